using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Animals;

/// <summary>
/// Two stags on flat ground, 60 units apart, each with its own circuit and run points, live in a hunt. Stag B's head
/// receiver was struck while it belonged to someone else, which makes B unkillable: a loop fault that carries one
/// stag's state to the other shows up as a second kill or a missing one.
/// </summary>
internal sealed class TwoStags
{
    public HeadlessHost Host { get; } = new();
    public World World => Host.World;
    public Stag_Controller A { get; }
    public Stag_Controller B { get; }

    public TwoStags(float waypointSpacing = 12f)
    {
        var label = ScoreLabel.Template(World);
        A = Make("Stag A", new Vector3(0, 0, 0), waypointSpacing, label);
        B = Make("Stag B", new Vector3(60, 0, 0), waypointSpacing, label);
        // Past the head receivers' owner look-up, then into the hunt.
        Host.StepSeconds(0.5f);
        B.headhit!.headshoot = true;
        B.headhit.headname = "Stag Elsewhere";
        GUI_Controller.gameover = false;
    }

    private Stag_Controller Make(string name, Vector3 at, float spacing, GameObject label)
    {
        var stag = StagKit.Build<Stag_Controller>(World, name, at, 0f, label);
        Transform Point(string n, float x, float z)
        {
            var p = World.CreateObject($"{name} {n}");
            p.transform.position = at + new Vector3(x, 0, z);
            return p.transform;
        }
        stag.starttarget = Point("W1", 0, spacing);
        stag.target2 = Point("W2", spacing, spacing);
        stag.target3 = Point("W3", spacing, 0);
        // The last waypoint is all but the first: the walk between them takes less than a dwell's late timers.
        stag.target4 = Point("W4", 0.2f, spacing);
        stag.runpoint1 = Point("R1", 0, -20);
        stag.runpoint2 = Point("R2", 0, -40);
        stag.runpoint3 = Point("R3", 0, -60);
        return stag;
    }

    public static string Clip(StagBehaviour stag) => stag.myTransform!.gameObject.GetComponent<Animation>()!.currentClip!;

    public static Vector3 At(StagBehaviour stag) => stag.myTransform!.position;

    /// <summary>What a bullet in the body does to its receiver.</summary>
    public static void HitBody(StagBehaviour stag)
    {
        stag.bodyhit!.bodyshoot = true;
        stag.bodyhit.bodyname = stag.transformname;
        Hit_Body.name = stag.transformname;
    }

    public static void HitHead(StagBehaviour stag) => stag.headhit!.headshoot = true;

    public IEnumerable<string> Labels() =>
        World.FindObjectsOfType<ScoreLabel>().Select(l => l.text);
}
