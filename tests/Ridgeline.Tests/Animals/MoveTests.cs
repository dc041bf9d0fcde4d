/*
 * Drives the Move preview with held and tapped keys and checks the clips, turning and walking that
 * follow. Preview builds a body with an Animation and a Move on a headless host, and can leave
 * chosen clips out. Each test then changes the keys and steps the host, since key input takes
 * effect only as frames run.
 */
using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;

namespace Ridgeline.Tests.Animals;

[Collection("Statics")]
public sealed class MoveTests
{
    private static (HeadlessHost host, Move move, Animation clips) Preview(params string[] missing)
    {
        var host = new HeadlessHost();
        var body = host.World.CreateObject("Preview");
        var clips = body.AddComponent(new Animation());
        foreach (var name in new[] { "walk", "run", Move.Settle }) clips.AddClip(name, 1f, loop: true);
        // The clip names come from Move's own key table, so a key added there gets a clip here
        // too. They last half a second and do not loop, which lets them run out within a test.
        foreach (var (_, clip, _, _) in Move.Keys)
            if (!missing.Contains(clip)) clips.AddClip(clip, 0.5f, loop: false);
        clips.Play(Move.Settle);
        var move = body.AddComponent(new Move());
        host.Step();
        return (host, move, clips);
    }

    /// <summary>
    /// After one second the half-second clip is over: a settling key is back on Move.Settle, and
    /// the two dead clips stay current.
    /// </summary>
    [Theory]
    [InlineData(Key.V, "damage away", true)]
    [InlineData(Key.C, "dead away", false)]
    [InlineData(Key.S, "damage", true)]
    [InlineData(Key.X, "dead", false)]
    [InlineData(Key.D, "idle02", true)]
    public void A_letter_key_plays_its_clip_and_the_settling_ones_go_back_to_idle01(Key key, string clip, bool settles)
    {
        var (host, _, clips) = Preview();
        host.TapKey(key);
        Assert.Equal(clip, clips.currentClip);
        host.StepSeconds(1f);
        Assert.Equal(settles ? Move.Settle : clip, clips.currentClip);
    }

    [Fact]
    public void A_key_without_its_clip_ends_the_frame_before_the_turn()
    {
        var (host, move, clips) = Preview(missing: "attack01");
        // Q asks for the missing clip in each frame it is held, so the turn by the right arrow is
        // not reached until Q is let go.
        host.HoldKey(Key.Q);
        host.HoldKey(Key.Right);
        host.StepSeconds(0.5f);
        Assert.Equal(Quaternion.Identity, move.transform.rotation);
        host.ReleaseKey(Key.Q);
        host.StepSeconds(0.9f);
        // 90 degrees in 0.9 seconds is a turn of 100 degrees a second, compared to the whole
        // degree.
        Assert.Equal(90f, move.transform.eulerAngles.Y, 0);
        Assert.Equal(Move.Settle, clips.currentClip);
    }

    [Fact]
    public void Holding_up_walks_then_runs_and_letting_go_of_a_run_glides_to_a_halt()
    {
        var (host, move, clips) = Preview();
        host.HoldKey(Key.Up);
        host.Step(10);
        Assert.Equal("walk", clips.currentClip);
        Assert.True(move.transform.position.Z > 0.5f);
        host.Step(200); // 20 × 1.015^n passes 250 after about 170 frames
        Assert.Equal("run", clips.currentClip);
        host.ReleaseKey(Key.Up);
        host.Step();
        Assert.True(move.stop);
        // Letting go puts the speed back to its starting 20, while stop marks the glide that
        // carries the body on.
        Assert.Equal(20f, move.move);
        var at = move.transform.position.Z;
        host.Step(45);
        Assert.False(move.stop);
        Assert.True(move.transform.position.Z > at);
        at = move.transform.position.Z;
        // Ten more frames must leave the position exactly as it was, which shows the glide has
        // ended and is not just slow.
        host.Step(10);
        Assert.Equal(at, move.transform.position.Z);
        Assert.Equal(Move.Settle, clips.currentClip);
    }
}
