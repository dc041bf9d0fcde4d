namespace Ridgeline.Desktop.Tests;

/// <summary>Every scene the program knows opens in a real window and draws a picture.</summary>
[Collection(DesktopCollection.Name)]
public sealed class SceneScreenshotTests
{
    // A drawn 3D scene with light and fog has thousands of colours; a blank window, a clear colour
    // or a flat error panel has a handful.
    private const int MinDistinctColours = 50;
    private const double MaxShareOfOneColour = 0.95;

    public static TheoryData<string> Scenes() => new(DesktopProgram.ListScenes());

    [SkippableTheory]
    [MemberData(nameof(Scenes))]
    public void Scene_renders_a_varied_picture(string scene) => RendersAVariedPicture(scene);

    // The host's model previews, asked for by name: each draws its rigged animals posed by their clips.
    [SkippableTheory]
    [InlineData("StagCheck")]
    [InlineData("PredatorCheck")]
    [InlineData("CreatureCheck-Winged-scoped")]
    [InlineData("CreatureCheck-Gorilla-struck")]
    public void Model_preview_renders_a_varied_picture(string scene) => RendersAVariedPicture(scene);

    private static void RendersAVariedPicture(string scene)
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        using var temp = new TempFolder();
        var shot = temp.File("shot.png");

        var run = DesktopProgram.Run(
            ["--hidden", "--scene", scene, "--frames", "20", "--screenshot", shot, "--data-dir", temp.File("data")],
            temp.Path);

        Assert.True(run.ExitCode == 0, $"{scene}: {run}");
        Assert.True(File.Exists(shot), $"{scene}: no screenshot was written\n{run}");
        AssertVaried(scene, PngImage.Load(shot));
    }

    /// <summary>A drawn scene, not a blank window, a clear colour or a flat error panel.</summary>
    public static void AssertVaried(string scene, PngImage image)
    {
        var stats = PictureStats.Of(image);
        Assert.True(stats.DistinctColours >= MinDistinctColours,
            $"{scene}: only {stats.DistinctColours} colours in {image.Width}x{image.Height}");
        Assert.True(stats.LargestShare <= MaxShareOfOneColour,
            $"{scene}: one colour covers {stats.LargestShare:P1} of the picture");
    }
}
