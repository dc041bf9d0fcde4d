using System.Numerics;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;

namespace Ridgeline.Tests.Hunt;

/// <summary>
/// The two components that turn a prop: one at a steady rate, one while an arrow key is held. Each prop starts tipped
/// over, so a turn about the world's axes instead of its own shows at once.
/// </summary>
[Collection("Statics")]
public sealed class TurningObjectsTests
{
    private static readonly Quaternion Tipped = Quaternion.CreateFromAxisAngle(Vector3.Normalize(new Vector3(1f, 0f, 1f)), MathF.PI / 3f);

    private static (HeadlessHost host, Transform prop) Prop(Component turner, float frameSeconds = 1f / 60f)
    {
        Transform? prop = null;
        var host = new HeadlessHost(frameSeconds: frameSeconds, registerScenes: w => w.Scenes.Register("Turn", world =>
        {
            var o = world.CreateObject("Prop");
            o.transform.rotation = Tipped;
            o.AddComponent(turner);
            prop = o.transform;
        }));
        host.Load("Turn");
        return (host, prop!);
    }

    /// <summary>
    /// How far the prop has turned about the axis it started with, in degrees, from its pose then; the axis itself
    /// must not have moved. Positive carries <paramref name="from"/> toward <paramref name="toward"/>.
    /// </summary>
    private static float TurnedAbout(Func<Transform, Vector3> axis, Func<Transform, Vector3> from, Func<Transform, Vector3> toward,
        Transform prop, (Vector3 axis, Vector3 from, Vector3 toward) start)
    {
        Assert.True(Vector3.Distance(start.axis, axis(prop)) < 1e-3f, $"the turning axis moved from {start.axis} to {axis(prop)}");
        var now = from(prop);
        return MathF.Atan2(Vector3.Dot(now, start.toward), Vector3.Dot(now, start.from)) * 180f / MathF.PI;
    }

    private static (Vector3, Vector3, Vector3) Pose(Transform t, Func<Transform, Vector3> axis, Func<Transform, Vector3> from, Func<Transform, Vector3> toward) =>
        (axis(t), from(t), toward(t));

    [Theory]
    // degrees a second about its own up, smooth, frame time, seconds, degrees turned
    [InlineData(90f, 1f, 1f / 60f, 1f, 90f)]
    [InlineData(90f, 0.5f, 1f / 60f, 1f, 45f)]
    [InlineData(90f, 1f, 1f / 20f, 1f, 90f)] // the same turn at a slower frame rate
    [InlineData(-60f, 2f, 1f / 60f, 0.5f, -60f)]
    [InlineData(0f, 1f, 1f / 60f, 1f, 0f)]
    public void The_axis_rotator_turns_about_the_prop_s_own_up_at_its_rate_times_smooth(float rate, float smooth, float frameSeconds, float seconds, float degrees)
    {
        var (host, prop) = Prop(new AxisRotator { Axis = new Vector3(0f, rate, 0f), smooth = smooth }, frameSeconds);
        var start = Pose(prop, t => t.up, t => t.forward, t => t.right);
        host.StepSeconds(seconds);
        Assert.Equal(degrees, TurnedAbout(t => t.up, t => t.forward, t => t.right, prop, start), 0);
    }

    [Fact]
    public void The_axis_rotator_turns_about_the_prop_s_own_sideways_axis_too()
    {
        var (host, prop) = Prop(new AxisRotator { Axis = new Vector3(30f, 0f, 0f) });
        var start = Pose(prop, t => t.right, t => t.forward, t => t.up);
        host.StepSeconds(1f);
        Assert.Equal(30f, MathF.Abs(TurnedAbout(t => t.right, t => t.forward, t => t.up, prop, start)), 0);
    }

    [Theory]
    // keys held, frame time, degrees turned in half a second: the left arrow turns it the way a positive turn does,
    // the right the other way
    [InlineData(new[] { Key.Left }, 1f / 60f, 50f)]
    [InlineData(new[] { Key.Left }, 1f / 20f, 50f)]
    [InlineData(new[] { Key.Right }, 1f / 60f, -50f)]
    [InlineData(new[] { Key.Left, Key.Right }, 1f / 60f, 0f)]
    [InlineData(new Key[0], 1f / 60f, 0f)]
    [InlineData(new[] { Key.Up, Key.Down }, 1f / 60f, 0f)]
    public void The_turning_light_turns_about_its_own_vertical_100_degrees_a_second_while_an_arrow_is_held(Key[] held, float frameSeconds, float degrees)
    {
        var (host, prop) = Prop(new PointLight(), frameSeconds);
        var start = Pose(prop, t => t.up, t => t.forward, t => t.right);
        foreach (var key in held) host.HoldKey(key);
        host.StepSeconds(0.5f);
        foreach (var key in held) host.ReleaseKey(key);
        host.StepSeconds(0.5f);
        Assert.Equal(degrees, TurnedAbout(t => t.up, t => t.forward, t => t.right, prop, start), 0);
    }
}
