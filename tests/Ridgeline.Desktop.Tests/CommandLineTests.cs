namespace Ridgeline.Desktop.Tests;

/// <summary>The command line, checked before any window opens: what is refused and what is taken.</summary>
[Collection(DesktopCollection.Name)]
public sealed class CommandLineTests
{
    [Theory]
    [InlineData("a screenshot that is not a PNG", "--screenshot", "shot.txt")]
    [InlineData("a screenshot with no extension", "--screenshot", "shot")]
    // Bytes that are not UTF-8 reach the program as U+FFFD; the folder they name cannot be opened.
    [InlineData("a data folder that is not text", "--data-dir", "sav\uFFFDe")]
    [InlineData("a screenshot name that is not text", "--screenshot=sh\uFFFDot.png")]
    [InlineData("a value given to a switch", "--hidden=yes")]
    public void A_bad_line_is_refused_in_one_line_with_exit_code_2(string why, params string[] args)
    {
        using var temp = new TempFolder();
        var run = DesktopProgram.Run(args, temp.Path, withoutDisplay: true);

        Assert.True(run.ExitCode == 2, $"{why}: {run}");
        Assert.Single(run.Lines);
    }

    [Theory]
    [InlineData("--hunt=stag", "3")]
    [InlineData("--hunt=stag 3")]
    [InlineData("--scene=Sandbox", "--frames=5", "--screenshot=shot.PNG")]
    public void Every_option_with_a_value_takes_it_after_an_equals_sign(params string[] args)
    {
        using var temp = new TempFolder();
        // Accepted lines get as far as looking for a display.
        var run = DesktopProgram.Run([.. args, $"--data-dir={temp.File("data")}"], temp.Path, withoutDisplay: true);

        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Contains("needs a display", Assert.Single(run.Lines));
    }

    [Fact]
    public void Version_prints_the_builds_version_and_opens_no_window()
    {
        using var temp = new TempFolder();
        var run = DesktopProgram.Run(["--version"], temp.Path, withoutDisplay: true);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal($"Ridgeline {DesktopProgram.BuildVersion}", Assert.Single(run.Lines));
    }
}
