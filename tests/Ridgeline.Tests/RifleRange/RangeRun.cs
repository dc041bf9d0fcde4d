using System.Numerics;
using Ridgeline.FrontEnd;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Platform.RifleKit;
using Ridgeline.RifleRange;
using Ridgeline.Scenes;
using Ridgeline.Tests.FrontEnd;

namespace Ridgeline.Tests.RifleRange;

/// <summary>The rifle shop of <see cref="ShopRun"/> and its range, driven through the buttons and the fire control.</summary>
internal sealed class RangeRun
{
    private readonly ShopRun _shop = new();

    public HeadlessHost Host => _shop.Host;
    public World World => Host.World;
    public ProgressStore Store => Host.Store;
    public string Scene => _shop.Scene;
    public Gun_Select Shop => _shop.Shop;
    public RangeController Range => World.FindObjectOfType<RangeController>()!;
    public RifleHandler Handler => World.FindObjectOfType<RifleHandler>()!;
    public Transform Eye => World.Find("Main Camera")!.transform;

    public RangeRun OpenShop(params (string key, int value)[] stored)
    {
        _shop.Open(stored);
        return this;
    }

    public RangeRun PageTo(int n)
    {
        _shop.PageTo(n);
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

    public bool Shows(string styleName) => _shop.Shows(styleName);

    public void Press(string styleName) => _shop.Press(styleName);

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
