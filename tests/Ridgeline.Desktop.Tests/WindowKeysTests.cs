namespace Ridgeline.Desktop.Tests;

/// <summary>The host's own keys in a real window.</summary>
[Collection(DesktopCollection.Name)]
public sealed class WindowKeysTests
{
    /// <summary>
    /// F12 however short the press: a run given its own data folder keeps its pictures there and leaves the player's
    /// pictures folder alone; a plain run puts them in the pictures folder. Either way the log says where, and the
    /// player's own pictures beside the game, fresh ones under the names raylib's own capture uses too, stay as they were.
    /// </summary>
    [SkippableTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void F12_saves_screenshots_where_the_run_keeps_them_and_says_where(bool ownDataFolder)
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        Skip.IfNot(Xdotool.Available, "xdotool is not installed (.ci/run installs it)");
        using var temp = new TempFolder();
        var home = temp.File("home");
        Directory.CreateDirectory(home);
        // Without --data-dir the data goes where the desktop keeps it, under this test's own home.
        var data = ownDataFolder ? temp.File("data") : Path.Join(home, ".local", "share", "ridgeline");
        string[] args = ["--scene", "Newmenu", "--frames", "240"];
        if (ownDataFolder) args = [.. args, "--data-dir", data];
        var mine = new Dictionary<string, byte[]>();
        foreach (var name in new[] { "screenshot000.png", "screenshot001.png", "screenshot002.png", "screenrec000.gif" })
        {
            mine[temp.File(name)] = System.Text.Encoding.UTF8.GetBytes($"the player's own {name}");
            File.WriteAllBytes(temp.File(name), mine[temp.File(name)]);
        }

        using var program = DesktopProgram.Start(args, temp.Path, environment: new Dictionary<string, string>
        {
            ["HOME"] = home, ["XDG_CONFIG_HOME"] = Path.Join(home, ".config"), ["XDG_DATA_HOME"] = Path.Join(home, ".local", "share"),
        });
        var window = Xdotool.WaitForWindow("Ridgeline", TimeSpan.FromSeconds(60));
        Xdotool.Focus(window);
        Thread.Sleep(1000);
        Xdotool.Tap("F12");
        Thread.Sleep(1200);
        Xdotool.Hold("F12");
        Thread.Sleep(1200);
        Xdotool.Tap("ctrl+F12");
        var run = program.WaitForExit(DesktopProgram.Timeout);
        Assert.True(run.ExitCode == 0, run.ToString());

        // With no pictures folder set for the desktop, it is ~/Pictures.
        var pictures = Path.Join(home, "Pictures", "Ridgeline");
        var folder = ownDataFolder ? Path.Join(data, "screenshots") : pictures;
        var saved = Directory.GetFiles(folder, "*.png");
        Assert.Equal(3, saved.Length);
        Assert.True(PngImage.Load(saved[0]).Width > 0);
        Assert.Contains($"screenshot written to {saved[0]}", File.ReadAllText(Path.Join(data, "ridgeline.log")));
        if (ownDataFolder) Assert.False(Directory.Exists(Path.Join(home, "Pictures")), "a run with its own data folder wrote into the pictures folder");
        foreach (var (path, bytes) in mine) Assert.True(File.Exists(path) && File.ReadAllBytes(path).SequenceEqual(bytes), $"{path} was changed or removed");
        Assert.Equal(mine.Keys.Order(), Directory.GetFiles(temp.Path, "screen*").Order());
    }
}
