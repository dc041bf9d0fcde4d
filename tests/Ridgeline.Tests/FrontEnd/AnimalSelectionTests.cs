/*
 * Pages through the animal selection screen on a headless host, pressing buttons by their style
 * names, and checks what is drawn, stored and loaded. Each test builds its own FrontEndRun and
 * opens the scene, after writing any stored values the entry has to find. An arrow press moves the
 * screen's counter, and the active model, the arrows drawn and the camera's static target must all
 * follow it; the store learns the animal only from the hunt button. Those statics outlive a run,
 * so the class shares a collection with the other users of statics and does not run in parallel
 * with them.
 */
using System.Numerics;
using Ridgeline.FrontEnd;
using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Tests.FrontEnd;

[Collection("Statics")]
public sealed class AnimalSelectionTests
{
    /// <summary>
    /// Single throws unless exactly one model is active, so reading the name also proves that the
    /// other animals are hidden.
    /// </summary>
    private static string ShownModel(FrontEndRun run) => run.Selection.Models.Single(m => m!.activeSelf)!.name;

    [Fact]
    public void Entry_shows_the_stag_without_a_left_arrow_keeps_the_stored_animal_and_gives_a_fresh_store_its_rifle()
    {
        var run = new FrontEndRun();
        run.Store.SetInt(Keys.SelectedAnimal, 3);
        // The stored number is one more than the levels won, so 4 is drawn below as 3 of 8.
        run.Store.SetInt("StagLevelCompleted", 4);
        run.Open("AnimalSelection");

        Assert.Equal("Stag Model", ShownModel(run));
        Assert.False(run.Drawn("LeftArrowStyle"));
        Assert.True(run.Drawn("RightArrowStyle"));
        // Showing the stag must not overwrite the stored choice: 3 is still there although page 0
        // is on show.
        Assert.Equal(3, run.Store.GetInt(Keys.SelectedAnimal));
        // Nothing above writes the gun key, so the 1 read here was put there by the screen's
        // entry.
        Assert.Equal(1, run.Store.GetInt(Keys.Gun));
        Assert.Contains("STAG", run.Host.DrawnTexts());
        Assert.Contains("3 of 8 levels won", run.Host.DrawnTexts());
    }

    /// <summary>
    /// Pages run from 0 to 5. Three rights and one left go 0, 3, 2, where both arrows show; at 0
    /// the left one is gone and at 5 the right one.
    /// </summary>
    [Theory]
    // rights, lefts, animal on show, left arrow, right arrow
    [InlineData(1, 0, 1, true, true)]
    [InlineData(5, 0, 5, true, false)]
    [InlineData(5, 5, 0, false, true)]
    [InlineData(3, 1, 2, true, true)]
    public void The_arrows_page_one_animal_at_a_time_and_hide_at_the_ends(int rights, int lefts, int shown, bool left, bool right)
    {
        var run = new FrontEndRun().Open("AnimalSelection");
        for (var i = 0; i < rights; i++) run.Press("RightArrowStyle");
        for (var i = 0; i < lefts; i++) run.Press("LeftArrowStyle");

        Assert.Equal(shown, run.Selection.counter);
        Assert.Equal(AnimalFamilies.All[shown].Name + " Model", ShownModel(run));
        Assert.Equal((left, right), (run.Drawn("LeftArrowStyle"), run.Drawn("RightArrowStyle")));
        // The camera takes its target and its distance from statics, so they have to move with the
        // counter or it would circle an animal that is hidden.
        Assert.Equal(AnimalFamilies.All[shown].Name.ToLowerInvariant(), Cameramove_New.target!.gameObject.name);
        Assert.Equal(shown, Cameramove_New.what);
    }

    [Fact]
    public void Paging_does_not_wrap_by_arrows_or_keys()
    {
        var run = new FrontEndRun().Open("AnimalSelection");
        run.Host.TapCode(InputCode.PageUp);
        Assert.Equal(0, run.Selection.counter);
        // Eight presses for five steps: the last three arrive at page 5 and must leave it there.
        for (var i = 0; i < 8; i++) run.Host.TapCode(InputCode.PageDown);
        Assert.Equal(5, run.Selection.counter);
        // False means there was no such button to press, as the right arrow is not drawn on the
        // last page.
        Assert.False(run.Host.PressButton("RightArrowStyle"));
        Assert.Equal("Duck Model", ShownModel(run));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Hunt_stores_the_animal_and_opens_its_grid_half_a_second_later(int animal)
    {
        var run = new FrontEndRun().Open("AnimalSelection");
        for (var i = 0; i < animal; i++) run.Press("RightArrowStyle");
        run.Press("huntbtn");
        Assert.Equal(animal, run.Store.GetInt(Keys.SelectedAnimal));

        // The two waits bracket the delay: no load yet at 0.4 s, and the grid loaded by 0.6 s.
        run.Host.StepSeconds(0.4f);
        Assert.Equal("AnimalSelection", run.Scene);
        run.Host.StepSeconds(0.2f);
        Assert.Equal(("LevelSelection", BusyStyle.Small), run.Loads.Last());
        run.Host.Step();
        Assert.Equal(AnimalFamilies.All[animal], run.Grid.Family);
    }

    /// <summary>
    /// The sound setting takes 0, 1 and 2 here, and the click count below is the same for each.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void Back_and_the_back_key_return_to_the_menu_at_once_with_a_click_whatever_the_sound_setting(bool key, int fx)
    {
        var run = new FrontEndRun();
        run.Store.SetInt(Keys.FX, fx);
        run.Open("AnimalSelection");
        run.Press("RightArrowStyle");
        if (key) run.Host.TapKey(Key.Escape);
        else run.Press("backbutton");

        Assert.Equal(("Newmenu", (BusyStyle?)null), run.Loads.Last());
        // The arrow press moved the page to 1, but leaving by back stores nothing, so the key
        // still reads 0.
        Assert.Equal(0, run.Store.GetInt(Keys.SelectedAnimal));
        // One click for the arrow and one for going back, by button or by key.
        Assert.Equal(2, run.Clicks);
    }

    [Fact]
    public void The_diagnostic_line_follows_the_animal_and_is_never_drawn()
    {
        var run = new FrontEndRun().Open("AnimalSelection");
        var notif = run.Host.World.FindObjectOfType<ScreenText>()!;
        Assert.Equal("Escena AnimalSelection, Valor: stag : 0", notif.text);
        run.Press("RightArrowStyle");
        run.Host.Step();
        Assert.EndsWith(" : 1", notif.text);
        // The text object exists in the world and is kept up to date, yet its line must not reach
        // the screen.
        Assert.DoesNotContain(run.Host.DrawnTexts(), t => t.StartsWith("Escena", StringComparison.Ordinal));
    }

    [Fact]
    public void The_camera_circles_the_animal_on_show_at_its_distance_looking_down_at_it()
    {
        var run = new FrontEndRun().Open("AnimalSelection");
        var orbit = run.Host.World.FindObjectOfType<Cameramove_New>()!;
        run.Press("RightArrowStyle");
        run.Press("RightArrowStyle");
        // Taken after the paging, so only the ten frames that follow count: 10 times 0.3 is 3
        // degrees.
        var x = orbit.x;
        run.Host.Step(10);

        // 0.3° a frame, whatever the frame takes: one turn in 20 s at 60 frames a second.
        Assert.Equal(x + 10 * 0.3f, orbit.x, 3);
        var eye = orbit.transform.position;
        var wolf = Cameramove_New.target!.position;
        // Distances are kept per animal, by the same index as the pages; 2 is the wolf.
        Assert.Equal(orbit.distance[2], Vector3.Distance(eye, wolf), 3);
        // Above it at the orbit's pitch, and facing it.
        Assert.Equal(MathF.Sin(MathX.Rad(42f)), (eye.Y - wolf.Y) / orbit.distance[2], 3);
        Assert.Equal(1f, Vector3.Dot(orbit.transform.forward, Vector3.Normalize(wolf - eye)), 3);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void A_bird_on_its_stone_keeps_turned_to_the_circling_camera(int bird)
    {
        var run = new FrontEndRun().Open("AnimalSelection");
        for (var i = 0; i < bird; i++) run.Press("RightArrowStyle");
        var model = run.Selection.Models[bird]!;
        var eye = run.Host.World.FindObjectOfType<Cameramove_New>()!.transform;
        // At 0.3 degrees a frame 300 frames are a quarter turn, so the bird is checked from three
        // sides of its stone.
        foreach (var steps in new[] { 1, 300, 300 })
        {
            run.Host.Step(steps);
            // Level, its head a little to one side of the camera: seen three-quarters, face and breast.
            var ahead = model.transform.forward;
            Assert.Equal(0f, ahead.Y, 3);
            var toEye = eye.position - model.transform.position;
            // The camera's height is flattened out first, leaving only the angle round the upright
            // axis. Acos gives no sign, so the bird may look to either side of the camera.
            var off = MathX.Deg(MathF.Acos(Vector3.Dot(Vector3.Normalize(ahead), Vector3.Normalize(toEye with { Y = 0f }))));
            Assert.InRange(off, 20f, 50f);
        }
        // The four-footed animals keep their own heading while the camera goes round them.
        var stag = run.Selection.Models[0]!.transform.rotation;
        run.Host.Step(100);
        Assert.Equal(stag, run.Selection.Models[0]!.transform.rotation);
    }
}
