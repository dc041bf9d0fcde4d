/*
 * Checks where the game keeps its data and whether a path there may be used for one of its files.
 * Choose takes the override, the system and a lookup for environment variables as arguments, so
 * each system's rule can be tested on any machine. Resolve and PlainFileOrNothing touch the real
 * disk and work inside a StoreFolder.
 */
using Ridgeline.Platform;
using static Ridgeline.Platform.DataFolder;

namespace Ridgeline.Tests.Platform;

public sealed class DataFolderTests
{
    /// <summary>
    /// XDG_DATA_HOME counts only on Linux and only as an absolute path: empty or relative values
    /// fall back to .local/share under HOME. The folder's name is lower case on Linux and
    /// capitalised on macOS.
    /// </summary>
    [Theory]
    [InlineData("Linux", "/home/player/xdg", "/home/player/xdg/ridgeline")]
    [InlineData("Linux", "", "/home/player/.local/share/ridgeline")]
    [InlineData("Linux", "relative/xdg", "/home/player/.local/share/ridgeline")]
    [InlineData("MacOS", "/home/player/xdg", "/home/player/Library/Application Support/Ridgeline")]
    public void Unix_like_systems_use_their_usual_per_user_folder(string os, string xdg, string expected)
    {
        var env = new Dictionary<string, string?> { ["HOME"] = "/home/player", ["XDG_DATA_HOME"] = xdg };
        // A variable missing from the table reads as null, like one that is not set.
        Assert.Equal(expected, Choose(null, Enum.Parse<HostOs>(os), k => env.GetValueOrDefault(k)));
    }

    [Fact]
    public void Windows_uses_app_data_and_an_override_wins_everywhere()
    {
        var env = new Dictionary<string, string?> { ["APPDATA"] = "C:/Users/player/AppData/Roaming", ["USERPROFILE"] = "C:/Users/player" };
        Assert.Equal(Path.Join("C:/Users/player/AppData/Roaming", "Ridgeline"), Choose(null, HostOs.Windows, k => env.GetValueOrDefault(k)));

        // A relative override is made absolute from the current directory, and it wins even where
        // the table lacks the variables that system would use.
        string custom = Path.GetFullPath("custom-data");
        foreach (var os in Enum.GetValues<HostOs>())
            Assert.Equal(custom, Choose("custom-data", os, k => env.GetValueOrDefault(k)));
    }

    [Fact]
    public void Resolve_creates_the_override_folder()
    {
        using var dir = new StoreFolder();
        // Neither "nested" nor "data" exists yet, so the whole chain of folders has to be created.
        string wanted = Path.Join(dir.Path, "nested", "data");
        Assert.Equal(wanted, Resolve(wanted));
        Assert.True(Directory.Exists(wanted));
    }

    // Files the runtime itself reads and writes there (the start's compile profile) are used only when this says so:
    // it must answer at once for a named pipe, which an ordinary open would wait on forever.
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("plain file", true)]
    [InlineData("empty file", true)]
    [InlineData("link to nowhere", true)]
    [InlineData("folder", false)]
    [InlineData("named pipe", false)]
    [InlineData("socket", false)]
    [InlineData("device", false)]
    public async Task Only_nothing_or_a_plain_file_is_free_for_a_file_of_the_game(string what, bool free)
    {
        using var dir = new StoreFolder();
        string path = Path.Join(dir.Path, "startup-hunt.jitprofile");
        // Stays null for the cases made with plain file calls; the using statement below accepts
        // null.
        IDisposable? made = null;
        switch (what)
        {
            case "plain file": File.WriteAllText(path, "profile"); break;
            case "empty file": File.WriteAllText(path, ""); break;
            // The link's target is never created: a link that leads nowhere counts as free, just
            // like no file at all.
            case "link to nowhere": File.CreateSymbolicLink(path, Path.Join(dir.Path, "gone")); break;
            case "folder": Directory.CreateDirectory(path); break;
            case "nothing": break;
            default:
                // Ends the case without a check on a system where such objects cannot be made.
                if (!OddFile.Supported) return;
                made = OddFile.Make(path, what);
                break;
        }
        // Keeps the pipe, socket or device in place until the answer has been compared.
        using (made)
        {
            // Asked on another thread, so that a call stuck on a pipe fails this test after 20 s
            // instead of hanging the whole run.
            var answer = Task.Run(() => PlainFileOrNothing(path));
            if (await Task.WhenAny(answer, Task.Delay(TimeSpan.FromSeconds(20))) != answer)
            {
                // Has to come before Assert.Fail, which throws.
                OddFile.Release(path);
                Assert.Fail($"{what}: still no answer after 20 s");
            }
            Assert.Equal(free, await answer);
        }
    }
}
