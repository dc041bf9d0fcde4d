using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// A host scene for looking at the hunted animals other than the stag: each model once per clip in profile and
/// once facing the camera, and a camera that goes round them on its own (Tab skips ahead), near and then from
/// hunting range through the narrow view of a scope. Only there when asked for by name.
/// </summary>
public static class AnimalCheckScene
{
    public const string Name = "AnimalCheck";

    /// <summary>One model to show, the room each copy takes and how high a clip holds it.</summary>
    public sealed record Family(RiggedAnimal model, float spacing, Func<string, float> lift)
    {
        public string name => model.name;
        public IReadOnlyList<AnimationClipInfo> clips => model.clips;
    }

    private static float OnTheGround(string clip) => 0f;

    // A bird flies and falls well clear of the ground and lands where its fall would have stopped it.
    private static float InTheAir(string clip, string landing) => clip == landing ? BirdRig.RestHeight : 2.5f;

    public static readonly Family[] Families =
    [
        new(BoarModel.Model, 2.2f, OnTheGround),
        new(BearModel.Model, 3.4f, OnTheGround),
        new(RabbitModel.Model, 1.0f, OnTheGround),
        new(DuckModel.Model, 1.6f, clip => InTheAir(clip, DuckModel.Landing)),
        new(EagleModel.Model, 2.8f, clip => InTheAir(clip, EagleModel.Landing)),
        new(new RiggedAnimal("perched duck", () => DuckModel.Perched, PerchedBirdPoses.Clips, default), 1.2f, OnTheGround),
        new(new RiggedAnimal("perched eagle", () => EagleModel.Perched, PerchedBirdPoses.Clips, default), 1.6f, OnTheGround),
        new(WingedBeastModel.Model, 5f, clip => InTheAir(clip, WingedBeastModel.Landing)),
        new(new RiggedAnimal("perched winged beast", () => WingedBeastModel.Perched, PerchedBirdPoses.Clips, default), 2.4f, OnTheGround),
    ];

    /// <summary>Where family <paramref name="f"/>'s profile row starts; its facing row follows it.</summary>
    public static Vector3 RowStart(int f) => new(-150f + f * 48f, 0f, 0f);

    public static void Build(World world)
    {
        // 400 m of grass, so the far views never see its edge, and a slope behind the rows.
        CheckGround.Build(world, z => z > 105 ? (z - 105) * 0.5f : 0f, 200, new Vector3(-200, 0, -180));

        for (var f = 0; f < Families.Length; f++)
        {
            var family = Families[f];
            var start = RowStart(f);
            for (var i = 0; i < family.clips.Count; i++)
            {
                var clip = family.clips[i].name;
                var up = new Vector3(0f, family.lift(clip), 0f);
                Animal(world, family, clip, start + new Vector3(i * family.spacing, 0f, 0f) + up, 90f);
                Animal(world, family, clip, start + new Vector3((family.clips.Count + 1 + i) * family.spacing, 0f, 0f) + up, 180f);
            }
        }

        var cam = world.CreateObject("Main Camera");
        cam.AddComponent(new Camera());
        cam.AddComponent(new AnimalCheckCamera());
    }

    private static void Animal(World world, Family family, string clip, Vector3 at, float yaw)
    {
        var go = world.CreateObject($"{family.name} {clip}");
        go.transform.position = at;
        go.transform.rotation = MathX.FromEuler(new Vector3(0, yaw, 0));
        var a = go.AddComponent(new Animation());
        family.model.AddClips(a);
        a.Play(clip);
        go.AddComponent(new RiggedRenderer { rig = family.model.rig });
    }
}
