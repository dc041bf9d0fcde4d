using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Animals;

/// <summary>
/// Two predators of one kind on flat ground, 30 units apart, each with its own circuit and an attack route of five
/// points toward the hunter, who stands 50 units ahead of A. Live in a hunt. A loop fault that carries one animal's
/// state to the other shows up as a second kill, a second alarm or a missing one.
/// </summary>
internal sealed class TwoPredators<T> where T : PredatorBehaviour, new()
{
    public static readonly Vector3 HunterAt = new(0f, 0f, 50f);

    public HeadlessHost Host { get; } = new();
    public World World => Host.World;
    public Transform Hunter { get; }
    public T A { get; }
    public T B { get; }

    public TwoPredators(PredatorKit.Look look, Vector3? bAt = null, Action<World>? beforeStart = null)
    {
        beforeStart?.Invoke(World);
        var rig = World.CreateObject("Player");
        rig.tag = MonsterAgressive.PlayerTag;
        rig.transform.position = HunterAt;
        Hunter = rig.transform;
        A = Make(look, "Beast A", Vector3.Zero);
        B = Make(look, "Beast B", bAt ?? new Vector3(30f, 0f, 0f));
        // Past the head receivers' owner look-up, then into the hunt.
        Host.StepSeconds(0.5f);
        GUI_Controller.gameover = false;
    }

    private T Make(PredatorKit.Look look, string name, Vector3 at)
    {
        var p = PredatorKit.Build<T>(World, look, name, at, 0f);
        Transform Point(string n, Vector3 spot)
        {
            var o = World.CreateObject($"{name} {n}");
            o.transform.position = spot;
            return o.transform;
        }
        (p.starttarget, p.target2, p.target3, p.target4) =
            (Point("W1", at + new Vector3(0, 0, -10)), Point("W2", at + new Vector3(10, 0, -10)), Point("W3", at + new Vector3(10, 0, -20)), Point("W4", at + new Vector3(0, 0, -20)));
        (p.attackpoint1, p.attackpoint2, p.attackpoint3, p.attackpoint4, p.attackpoint5) =
            (Point("A1", at + new Vector3(0, 0, 8)), Point("A2", at + new Vector3(0, 0, 16)), Point("A3", at + new Vector3(0, 0, 24)),
                Point("A4", at + new Vector3(0, 0, 32)), Point("A5", at + new Vector3(0, 0, 40)));
        p.player = Hunter;
        return p;
    }

    /// <summary>The clip or animator state the body shows.</summary>
    public static string Clip(PredatorBehaviour p)
    {
        var body = p.myTransform!.gameObject;
        return body.GetComponent<Animation>()?.currentClip ?? body.GetComponent<Animator>()!.currentStateName!;
    }

    /// <summary>Puts a predator straight into the chase, at a distance from the hunter, facing him.</summary>
    public void ChaseFrom(PredatorBehaviour p, float metres)
    {
        p.bulletfire = p.attackmode = true;
        p.attacknumber = PredatorBehaviour.ChasePhase;
        p.myTransform!.position = Hunter.position - Vector3.UnitZ * metres;
        p.myTransform.rotation = Quaternion.Identity;
    }
}
