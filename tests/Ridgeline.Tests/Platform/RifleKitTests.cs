/*
 * Fires rifles and turns the view in a headless world, where time passes only when the host is
 * stepped. Rig builds a player, an eye camera and one gun, and steps once before handing them
 * over. The shot tests then face forward, step, shoot and step on, and compare what the receivers
 * and the shot listener were told with the record kept by the world's shot feed. The remaining
 * tests cover scope magnification, the zoom ladder and the camera that replays a hit.
 */
using System.Numerics;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Tests.Platform;

/// <summary>
/// xUnit does not run classes of one collection in parallel, so these tests and those of RigTests
/// take turns.
/// </summary>
[Collection("Statics")]
public sealed class RifleKitTests
{
    /// <summary>
    /// Counts calls so a test can tell one hit from several; it offers no effect or sound of its
    /// own.
    /// </summary>
    private sealed class CountingReceiver : Component, IBulletHitReceiver
    {
        public int calls;
        public GameObject? hitEffect => null;
        public void OnBulletHit(RaycastHit hit, Bullet bullet) => calls++;
        public void PlayHitSound(Vector3 point) { }
    }

    private sealed class Misses : IShotListener
    {
        public int count;
        public void Missed(RaycastHit hit) => count++;
    }

    /// <summary>
    /// The eye stands at height 2, which is why the shot tests place their targets at Y 2. The
    /// camera and the handler both start from 55 degrees, the base that zoom is worked out from.
    /// </summary>
    private static (HeadlessHost host, RifleHandler handler, FirstPersonController motor, Camera cam) Rig(int rifle)
    {
        var host = new HeadlessHost();
        var camObject = host.World.CreateObject("Eye");
        camObject.transform.position = new Vector3(0, 2, 0);
        var cam = camObject.AddComponent(new Camera { fieldOfView = 55f });
        var gun = host.World.CreateObject("Gun", camObject).AddComponent(new Rifle { stats = RifleCatalogue.All[rifle] });
        var rig = host.World.CreateObject("Player");
        rig.tag = Bullet.PlayerTag;
        var handler = rig.AddComponent(new RifleHandler { rifles = [gun], view = cam, baseFieldOfView = 55f });
        var motor = rig.AddComponent(new FirstPersonController { view = camObject.transform, handler = handler });
        host.Step();
        return (host, handler, motor, cam);
    }

    /// <summary>
    /// Each step moves one rung up the ladder from 1.5. The last case asks for 20 steps and must
    /// stop at the top, 12, instead of running off the end.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(1, 2f)]
    [InlineData(3, 4f)]
    [InlineData(5, 8f)]
    [InlineData(7, 12f)]
    [InlineData(20, 12f)]
    public void Scoped_look_turns_by_the_field_of_view_ratio(int steps, float magnification)
    {
        var (host, handler, motor, cam) = Rig(rifle: 6);
        motor.lookInput = new Vector2(10, 0);
        host.Step();
        // The yaw itself is taken as the unscoped turn for this input, which relies on the view
        // starting at yaw 0.
        var bare = motor.yaw;
        handler.Zoom();
        handler.ZoomAdjust(steps);
        host.Step();
        Assert.Equal(magnification, handler.scope.magnification);
        // Magnification divides the tangent of the half angle, not the angle. At 2x, tan 27.5° is
        // about 0.521, half of that is 0.260, and its arctangent doubled gives about 29.2°. The
        // same look input then turns the view by 29.2/55, about 0.53 of the bare amount, not 0.5.
        var expectedFov = 2f * MathX.Deg(MathF.Atan(MathF.Tan(MathX.Rad(27.5f)) / magnification));
        Assert.Equal(expectedFov, cam.fieldOfView, 3);
        var before = motor.yaw;
        motor.lookInput = new Vector2(10, 0);
        host.Step();
        Assert.Equal(bare * expectedFov / 55f, motor.yaw - before, 3);
    }

    [Theory]
    [InlineData(4f, 4f)]
    [InlineData(7f, 7f)]
    [InlineData(12f, 12f)]
    public void Every_scope_tops_out_at_its_rifles_zoom(float maxZoom, float top)
    {
        var steps = ScopeLadder.For(maxZoom);
        Assert.Equal(top, steps[^1]);
        Assert.Equal(steps.OrderBy(s => s), steps);
    }

    /// <summary>
    /// An untagged screen stops the bullet and counts as a miss. Tagged as the player or as another
    /// bullet, it is flown through and the target behind it is struck.
    /// </summary>
    [Theory]
    [InlineData("Untagged", 0, 1, ShotEnd.Missed, "Screen")]
    [InlineData(Bullet.PlayerTag, 1, 0, ShotEnd.Hit, "Target")]
    [InlineData(Bullet.Tag, 1, 0, ShotEnd.Hit, "Target")]
    public void A_bullet_tells_a_receiver_once_and_ignores_the_shooter_and_other_bullets(string screenTag, int receiverCalls, int misses,
        ShotEnd end, string struck)
    {
        var (host, handler, motor, _) = Rig(rifle: 6);
        var ends = new List<ShotRecord>();
        host.World.Shots.ended += ends.Add;
        var listener = new Misses();
        handler.listener = listener;
        var screen = host.World.CreateObject("Screen");
        screen.tag = screenTag;
        screen.transform.position = new Vector3(0, 2, 10);
        screen.AddComponent(new BoxCollider { size = new Vector3(3, 3, 0.2f) });
        // Two shapes of one receiver in line, then another receiver behind.
        var target = host.World.CreateObject("Target");
        target.transform.position = new Vector3(0, 2, 30);
        // Along the line of fire the target's spheres span 29.5 to 30.5 and 31 to 32, and Behind
        // spans 33 to 35. A bullet that carried on after its first hit would therefore show up as
        // a second call on one of the receivers.
        target.AddComponent(new SphereCollider { radius = 0.5f });
        target.AddComponent(new SphereCollider { radius = 0.5f, center = new Vector3(0, 0, 1.5f) });
        var first = target.AddComponent(new CountingReceiver());
        var behind = host.World.CreateObject("Behind");
        behind.transform.position = new Vector3(0, 2, 34);
        behind.AddComponent(new SphereCollider { radius = 1f });
        var second = behind.AddComponent(new CountingReceiver());
        // Yaw and pitch of zero look along +Z, where the objects stand. The step lets the new
        // facing take hold before the shot.
        motor.Face(0, 0);
        host.Step();
        handler.Shoot();
        host.StepSeconds(4f);
        Assert.Equal(receiverCalls, first.calls);
        Assert.Equal(0, second.calls);
        Assert.Equal(misses, listener.count);
        // The feed hears the flight end once, however the bullet then dies.
        var shot = Assert.Single(ends);
        Assert.Same(host.World.Shots.last, shot);
        Assert.Equal((end, struck), (shot.end, shot.struck?.name));
        Assert.Equal((RifleCatalogue.All[6], 1), (shot.rifle, shot.rifleNumber));
        Assert.Equal(shot.strikePoint, shot.path[^1]);
        // The flight runs almost along Z, so the range should nearly equal the strike's Z; the 1
        // unit of slack allows for a start slightly ahead of the origin.
        Assert.InRange(shot.Range, shot.strikePoint.Z - 1f, shot.strikePoint.Z);
    }

    [Fact]
    public void A_bullet_drops_as_it_flies_and_dies_after_its_lifetime()
    {
        var (host, handler, motor, _) = Rig(rifle: 0);
        motor.Face(0, 0);
        host.Step();
        handler.Shoot();
        host.Step();
        var bullet = Assert.Single(handler.bullets);
        host.StepSeconds(1f);
        Assert.True(bullet.transform.position.Y < bullet.startPoint.Y - 0.5f);
        // After about one second of flight this range bounds the average forward speed, while the
        // line above requires a drop of more than 0.5.
        Assert.InRange(bullet.transform.position.Z, 300f, 500f);
        Assert.False(bullet.gameObject.destroyed);
        // A whole lifetime is added to the second already flown, so the bullet is certainly past
        // its end. With nothing in its way, the shot must finish as expired with nothing struck.
        host.StepSeconds(bullet.lifetime);
        Assert.True(bullet.gameObject.destroyed);
        var shot = Assert.Single(host.World.Shots.shots);
        Assert.Equal(ShotEnd.Expired, shot.end);
        Assert.Null(shot.struck);
        Assert.True(shot.path[^1].Y < shot.path[0].Y - 0.5f, "the recorded path keeps the drop");
    }

    [Fact]
    public void The_follow_camera_replays_a_receiver_hit_for_about_a_second_unless_skipped_or_switched_off()
    {
        var host = new HeadlessHost();
        var follow = host.World.CreateObject("Bullet Camera").AddComponent(new BulletCamera { presetIndex = 1 });
        host.Step();
        follow.Follow(Vector3.Zero, new Vector3(0, 0, 60));
        Assert.True(follow.active);
        // The replay must still run at 0.8 s and be over at 1.3 s, which pins "about a second"
        // between the two. By 0.8 s the camera has to be close to the hit point, 60 units from the
        // start.
        host.StepSeconds(0.8f);
        Assert.True(follow.active);
        Assert.True(Vector3.Distance(follow.position, new Vector3(0, 0, 60)) < follow.presets[1].startBack + 3f);
        host.StepSeconds(0.5f);
        Assert.False(follow.active);

        follow.Follow(Vector3.Zero, new Vector3(0, 0, 60));
        host.TapKey(Key.Space);
        Assert.False(follow.active);

        // With the camera switched off, Follow must do nothing at all, so active stays false
        // straight after the call.
        follow.allowed = false;
        follow.Follow(Vector3.Zero, new Vector3(0, 0, 60));
        Assert.False(follow.active);
    }
}
