using System.Numerics;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Hunt;

/// <summary>The practice meadow with the rig, driven with any number of fingers per frame.</summary>
internal sealed class RifleRun
{
    public HuntRun Hunt { get; }
    public World World => Hunt.Host.World;
    public RifleHandler Handler => World.FindObjectOfType<RifleHandler>()!;
    public FPSInputController Controls => World.FindObjectOfType<FPSInputController>()!;
    public FirstPersonController Motor => World.FindObjectOfType<FirstPersonController>()!;
    public ScreenTexture FireControl => Controls.fireControl!;
    public Vector2 FirePoint => FireControl.screenRect.center;
    public Transform Eye => World.Find("Main Camera")!.transform;

    /// <param name="owned">Whether the player bought the stored rifle; false leaves "Gun" naming a rifle not bought.</param>
    /// <param name="settings">Settings to store before the scene starts, as a player sets them beforehand.</param>
    public RifleRun(int gun = 0, bool begin = true, bool owned = true, float frameSeconds = 1f / 60f, Action<ProgressStore>? settings = null)
    {
        Hunt = new HuntRun(frameSeconds: frameSeconds);
        Hunt.Store.Equip(gun, owned);
        settings?.Invoke(Hunt.Store);
        Hunt.Load("Level5", timeLimit: 120, target: 3);
        if (begin) Hunt.Begin();
    }

    public void Frame(params Touch[] touches)
    {
        World.Input.SetFrame(touches, Array.Empty<Key>(), touches.Length > 0 ? touches[0].position : Vector2.Zero, 0f);
        World.Frame(Hunt.Host.FrameSeconds);
    }

    public static Touch Finger(int id, Vector2 at, TouchPhase phase) => new(id, at, Vector2.Zero, phase);

    /// <summary>Points the view at a world point (the rig applies it at the end of the next frame).</summary>
    public void AimAt(Vector3 point)
    {
        var d = Vector3.Normalize(point - Eye.position);
        Motor.Face(MathX.Deg(MathF.Atan2(d.X, d.Z)), -MathX.Deg(MathF.Asin(d.Y)));
        Frame();
    }

    /// <summary>Taps the fire control once and lets every bullet land.</summary>
    public void Fire()
    {
        Frame(Finger(0, FirePoint, TouchPhase.Began));
        Frame(Finger(0, FirePoint, TouchPhase.Ended));
        for (var i = 0; i < 240 && Handler.bullets.Any(b => !b.gameObject.destroyed); i++) Frame();
    }

    public Vector3 Centre(string objectName) => World.Find(objectName)!.transform.position;

    /// <summary>A spot of open ground between the hunter and the board.</summary>
    public Vector3 GroundAhead()
    {
        var board = Centre(PracticeTarget.Name);
        var p = Vector3.Lerp(Eye.position, board, 0.5f) + new Vector3(4f, 0f, 0f);
        return p with { Y = World.Physics.TerrainHeight(p.X, p.Z) };
    }
}
