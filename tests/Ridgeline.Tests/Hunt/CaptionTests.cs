/*
 * Checks the on-screen captions for animal calls at three levels. CallSides.Of is first fed bare
 * positions and view directions, then a real stag hunt is played and its drawn texts are compared
 * with sides worked out from the camera and the alarmed stags, and last the hunting scenes are
 * searched for animal sounds without caption words. The hunt reads static state such as
 * HeardCalls, so the class joins the "Statics" collection, whose tests xUnit does not run in
 * parallel with each other.
 */
using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Hunt;

[Collection("Statics")]
public sealed class CaptionTests
{
    private static readonly Vector3 Ear = new(0f, 1.7f, 0f);

    // Left-handed axes: +X lies to the right of +Z.
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 50f, CallSide.Ahead)]
    [InlineData(0f, 0f, 1f, -50f, 0f, CallSide.Left)]
    [InlineData(0f, 0f, 1f, 50f, 0f, CallSide.Right)]
    [InlineData(0f, 0f, 1f, 0f, -50f, CallSide.Behind)]
    [InlineData(0f, 0f, 1f, 30f, 40f, CallSide.Ahead)] // 37° off the view
    [InlineData(0f, 0f, 1f, 40f, 30f, CallSide.Right)] // 53° off the view
    [InlineData(1f, 0f, 0f, 0f, 50f, CallSide.Left)] // turned right: what was ahead is now on the left
    [InlineData(1f, 0f, 0f, 50f, 0f, CallSide.Ahead)]
    [InlineData(1f, 0f, 0f, 0f, -50f, CallSide.Right)]
    [InlineData(1f, 0f, 0f, -50f, 0f, CallSide.Behind)]
    [InlineData(0f, 0f, -1f, 0f, 50f, CallSide.Behind)] // turned about
    [InlineData(0f, 0f, -1f, 50f, 0f, CallSide.Left)]
    [InlineData(0f, -0.6f, 0.8f, -50f, 0f, CallSide.Left)] // looking down at the ground does not change the side
    [InlineData(0f, 0.97f, 0.24f, 0f, -50f, CallSide.Behind)] // nor looking up at the sky
    public void The_side_of_a_sound_follows_the_view(float fx, float fy, float fz, float x, float z, CallSide side) =>
        Assert.Equal(side, CallSides.Of(Ear, new Vector3(fx, fy, fz), new Vector3(x, 0f, z)));

    /// <summary>
    /// Height alone does not decide. From the ear at 1.7, the first sound rises 38.3 over a
    /// distance of 5, about 83° up, and the second 18.3 over 40, about 25° up.
    /// </summary>
    [Theory]
    [InlineData(5f, 40f, 0f, CallSide.Above)] // a bird overhead is above whichever way the hunter faces
    [InlineData(40f, 20f, 0f, CallSide.Right)] // a bird high but off to the side still comes from that side
    public void A_sound_from_high_overhead_is_above(float x, float y, float z, CallSide side)
    {
        foreach (var forward in new[] { Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ })
        {
            // Right in the data only means "not above": the real expectation is the side of the
            // same spot at ground height. For x = 40 that is Right when facing +Z, Ahead when
            // facing +X and Left when facing -Z.
            var expected = side == CallSide.Above ? side : CallSides.Of(Ear, forward, new Vector3(x, 0f, z));
            Assert.Equal(expected, CallSides.Of(Ear, forward, new Vector3(x, y, z)));
        }
    }

    /// <summary>
    /// Stores the captions setting before the level is played, so the hunt runs with it from its
    /// first frame, and returns with the briefing already over.
    /// </summary>
    private static HuntRun StagHunt(bool captions, bool fx)
    {
        var run = new HuntRun(fx);
        run.Store.SetInt(SettingsKeys.Captions, captions ? 1 : 0);
        LevelHandOver.Play(run.Host.World, AnimalLevels.Get(AnimalFamilies.Stag, 3));
        run.Host.Step(2);
        run.Begin();
        return run;
    }

    /// <summary>
    /// Picks the captions out of the drawn texts by their form, known words followed by a comma and
    /// a side, so other HUD texts drop out.
    /// </summary>
    private static string[] Captions(HuntRun run) =>
        run.Host.DrawnTexts().Where(t => CaptionWords.All.Values.Any(words => t.StartsWith(words + ", ", StringComparison.Ordinal))).ToArray();

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)] // the captions stand in for the sound, so they show with sound effects off too
    [InlineData(false, true)]
    public void A_shot_that_alarms_the_stags_is_captioned_with_the_side_only_while_captions_are_on(bool captions, bool fx)
    {
        var run = StagHunt(captions, fx);
        run.Host.StepSeconds(1f);
        Assert.Empty(Captions(run));

        // A shot into the ground alarms the stags by its noise without killing one.
        new Marksman(run).AimAtTheGround();
        new Marksman(run).Fire();
        run.Host.Step();
        var shown = Captions(run);
        if (!captions)
        {
            Assert.Empty(shown);
            // The calls were made all the same, so the empty screen comes from the setting and not
            // from silent stags.
            Assert.NotEmpty(HeardCalls.All);
            return;
        }
        var eye = run.Host.World.Find("Main Camera")!.transform;
        var alarmed = run.Host.World.FindObjectsOfType<Stag_Controller>().Where(s => s.bulletfire).ToList();
        Assert.NotEmpty(alarmed);
        // Stags barking from the same side share one line, hence Distinct. Both lists are sorted
        // before comparing because the order on screen is not part of the rule.
        var expected = alarmed.Select(s => "Stag alarm call, " + CallSides.Words(CallSides.Of(eye.position, eye.forward, s.myTransform!.position)))
            .Distinct().Order().ToArray();
        Assert.Equal(expected, shown.Order().ToArray());
        Assert.InRange(shown.Length, 1, CallCaptions.MostLines);

        // Turned about, the same barks come from the other side.
        new Marksman(run).AimAt(eye.position - eye.forward * 30f);
        // No new shot is fired, so captions already showing must follow the view as it turns.
        Assert.Equal(expected.Select(Opposite).Order(), Captions(run).Order());

        run.Host.StepSeconds(CallCaptions.ShowSeconds);
        Assert.Empty(Captions(run));
    }

    private static string Opposite(string caption)
    {
        // Cuts after the last comma and space, so only the side is swapped: in "Stag alarm call,
        // left" the cut is 15 + 2 = 17 and the result ends in "right". A side with no opposite
        // here, such as above, stays as it is.
        var cut = caption.LastIndexOf(", ", StringComparison.Ordinal) + 2;
        var side = caption[cut..] switch { "ahead" => "behind you", "behind you" => "ahead", "left" => "right", "right" => "left", var s => s };
        return caption[..cut] + side;
    }

    [Fact]
    public void Every_sound_an_animal_of_a_hunting_ground_makes_has_its_caption()
    {
        var run = new HuntRun();
        foreach (var scene in new[] { "Level1", "Level2", "Level3", "Level4", "Level5", "Level6", "Level8", "Level9" })
        {
            run.Load(scene, timeLimit: 60, target: 1);
            var animals = run.Host.World.objects.Where(o => !o.destroyed).SelectMany(o => o.GetComponents<AnimalBehaviour>()).ToList();
            // Without this, a scene that loaded no animals would pass with nothing checked.
            Assert.NotEmpty(animals);
            // The casts give null for animals of another kind, and OfType drops those along with
            // sounds that are not set.
            var sounds = animals.SelectMany(a => new[] { a.deathsound, (a as PredatorBehaviour)?.growl, (a as PredatorBehaviour)?.alarmcall,
                (a as StagBehaviour)?.alarmcall }).OfType<AudioClip>().Distinct();
            foreach (var clip in sounds) Assert.True(CaptionWords.All.ContainsKey(clip), $"{scene}: \"{clip.name}\" has no caption");
        }
    }
}
