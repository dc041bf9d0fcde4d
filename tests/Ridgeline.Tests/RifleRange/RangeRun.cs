using System.Numerics;
using Ridgeline.FrontEnd;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Platform.RifleKit;
using Ridgeline.RifleRange;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.RifleRange;

/// <summary>The rifle shop and its range on the headless host, with every scene behind them, driven through the buttons.</summary>
internal sealed class RangeRun
{
    public HeadlessHost Host { get; } = new(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));

    public World World => Host.World;
    public ProgressStore Store => Host.Store;
    public string Scene => World.Scenes.activeSceneName;
    public Gun_Select Shop => World.FindObjectOfType<Gun_Select>()!;
    public RangeController Range => World.FindObjectOfType<RangeController>()!;
    public RifleHandler Handler => World.FindObjectOfType<RifleHandler>()!;
    public Transform Eye => World.Find("Main Camera")!.transform;

    /// <summary>Opens the shop with these stored values, as if the player had them from earlier play.</summary>
    public RangeRun OpenShop(params (string key, int value)[] stored)
    {
        foreach (var (key, value) in stored) Store.SetInt(key, value);
        Host.Load(GunSelectionScene.Name);
        Host.Step();
        return this;
    }

    public RangeRun PageTo(int n)
    {
        while (Shop.no < n) Press("nextbtn");
        Assert.Equal(n, Shop.no);
        return this;
    }

    /// <summary>TRY on the rifle on show, then on until the range runs.</summary>
    public RangeRun Try()
    {
        Press("tryStyle");
        Until(RangeScene.Name);
        Host.Step();
        return this;
    }

    public bool Shows(string styleName) => Host.FindDrawn(styleName) != null;

    public void Press(string styleName) => Assert.True(Host.PressButton(styleName), $"no {styleName} button in {Scene}");

    public void Until(string scene, float seconds = 3f)
    {
        for (var t = 0f; t < seconds && Scene != scene; t += Host.FrameSeconds) Host.Step();
        Assert.Equal(scene, Scene);
    }

    /// <summary>Waits until the rifle is ready to fire, then turns the view onto the point (moving targets move meanwhile).</summary>
    public void AimAt(Vector3 point) => AimAt(() => point);

    public void AimAt(Func<Vector3> point)
    {
        for (var i = 0; i < 300 && Handler.current is { ready: false }; i++) Host.Step();
        var d = Vector3.Normalize(point() - Eye.position);
        World.FindObjectOfType<FirstPersonController>()!.Face(MathX.Deg(MathF.Atan2(d.X, d.Z)), -MathX.Deg(MathF.Asin(d.Y)));
        Host.Step();
    }

    /// <summary>Taps the fire control and lets the bullet land.</summary>
    public void Fire()
    {
        var at = World.FindObjectOfType<Ridgeline.Hunt.FPSInputController>()!.fireControl!.screenRect.center;
        var fired = Handler.shotsFired;
        World.Input.SetFrame([new Touch(0, at, Vector2.Zero, TouchPhase.Began)], [], at, 0f);
        World.Frame(Host.FrameSeconds);
        World.Input.SetFrame([new Touch(0, at, Vector2.Zero, TouchPhase.Ended)], [], at, 0f);
        World.Frame(Host.FrameSeconds);
        Assert.Equal(fired + 1, Handler.shotsFired);
        for (var i = 0; i < 240 && Handler.bullets.Any(b => !b.gameObject.destroyed); i++) Host.Step();
        Host.Step(2);
    }

    /// <summary>The face of a board ("Board 100"), where its receiver and spotters are.</summary>
    public GameObject Face(string board) => World.Find(board)!.transform.Find("Face")!.gameObject;
}
