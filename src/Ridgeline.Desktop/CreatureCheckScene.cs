using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Scenes;

namespace Ridgeline.Desktop;

/// <summary>
/// Host scenes for looking at the night hollow's creatures as the hunter sees them: the hollow as built, the hunt
/// live, the view from the stand held on one creature, bare-eyed or through the scope, whole, reeling from a hit, or
/// down. Named "CreatureCheck-" + creature + "-" + what is shown ("CreatureCheck-Gorilla-struck"). Only there when
/// asked for by name.
/// </summary>
public static class CreatureCheckScene
{
    public const string Prefix = "CreatureCheck";

    public static readonly string[] Creatures = ["Monster", "Gorilla", "Winged", "Shambler"];
    public static readonly string[] Shows = ["stand", "scoped", "struck", "dead"];

    public static IEnumerable<(string name, Action<World> build)> All =>
        from c in Creatures from s in Shows select ($"{Prefix}-{c}-{s}", (Action<World>)(w => Build(w, c, s)));

    private static void Build(World world, string creature, string show)
    {
        // A long hunt with a target out of reach, so nothing ends it while the creature is watched.
        (GUI_Controller.time_Limit, DragonCounter.totalanimals, GUI_Controller.hint) = (600, 20, "");
        Level7Scene.Build(world);
        // The best rifle, whatever is saved, for the scope's full reach; nothing is written.
        var handler = world.FindObjectOfType<RifleHandler>()!;
        handler.selection = null;
        handler.currentIndex = handler.rifles.Length - 1;
        for (var i = 0; i < handler.rifles.Length; i++) handler.rifles[i].gameObject.SetActive(i == handler.currentIndex);
        world.CreateObject("Creature Check").AddComponent(new Watch { creature = creature, show = show });
    }

    /// <summary>Holds the view on the creature and does to it what the scene's name says.</summary>
    private sealed class Watch : Component
    {
        public string creature = "", show = "";
        private AnimalBehaviour? _target;
        private int _frame;

        protected override void Update()
        {
            if (_frame++ == 0)
            {
                world.FindObjectOfType<GUI_Controller>()?.overmethod();
                _target = world.FindObjectsOfType<AnimalBehaviour>().FirstOrDefault(Is);
            }
            if (_target == null) return;
            if (_frame == 5 && show != "stand" && world.FindObjectOfType<RifleHandler>() is { } rifle)
            {
                // Raised and turned up as far as it goes, as a hunter picks out a creature across the hollow.
                rifle.Zoom();
                for (var k = 0; k < 8; k++) rifle.ZoomAdjust(1);
            }
            if (show == "struck" && _frame == 40) Hit_Body.name = _target.transformname;
            if (show == "dead" && _frame > 20 && !_target.death) Hit_Body.name = _target.transformname;
            Aim(_target);
        }

        private bool Is(AnimalBehaviour a) => creature switch
        {
            "Monster" => a is MonsterAgressive { isGorila: false },
            "Gorilla" => a is MonsterAgressive { isGorila: true },
            "Winged" => a is MonsterFly,
            _ => a is MonsterController,
        };

        private void Aim(AnimalBehaviour target)
        {
            var eye = world.Find(Ridgeline.Scenes.Grounds.Lookout.CameraName)!.transform.position;
            var body = target.myTransform ?? target.transform;
            var at = body.position + Vector3.Transform(new Vector3(0f, target is MonsterFly ? 0f : 1f, 0f), body.rotation);
            var d = Vector3.Normalize(at - eye);
            world.FindObjectOfType<FirstPersonController>()?.Face(MathX.Deg(MathF.Atan2(d.X, d.Z)), -MathX.Deg(MathF.Asin(d.Y)));
        }
    }
}
