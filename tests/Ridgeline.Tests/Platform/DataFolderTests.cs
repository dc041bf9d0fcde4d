using Ridgeline.Platform;
using static Ridgeline.Platform.DataFolder;

namespace Ridgeline.Tests.Platform;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData("Linux", "/home/player/xdg", "/home/player/xdg/ridgeline")]
    [InlineData("Linux", "", "/home/player/.local/share/ridgeline")]
    [InlineData("Linux", "relative/xdg", "/home/player/.local/share/ridgeline")]
    [InlineData("MacOS", "/home/player/xdg", "/home/player/Library/Application Support/Ridgeline")]
    public void Unix_like_systems_use_their_usual_per_user_folder(string os, string xdg, string expected)
    {
        var env = new Dictionary<string, string?> { ["HOME"] = "/home/player", ["XDG_DATA_HOME"] = xdg };
        Assert.Equal(expected, Choose(null, Enum.Parse<HostOs>(os), k => env.GetValueOrDefault(k)));
    }

    [Fact]
    public void Windows_uses_app_data_and_an_override_wins_everywhere()
    {
        var env = new Dictionary<string, string?> { ["APPDATA"] = "C:/Users/player/AppData/Roaming", ["USERPROFILE"] = "C:/Users/player" };
        Assert.Equal(Path.Join("C:/Users/player/AppData/Roaming", "Ridgeline"), Choose(null, HostOs.Windows, k => env.GetValueOrDefault(k)));

        string custom = Path.GetFullPath("custom-data");
        foreach (var os in Enum.GetValues<HostOs>())
            Assert.Equal(custom, Choose("custom-data", os, k => env.GetValueOrDefault(k)));
    }

    [Fact]
    public void Resolve_creates_the_override_folder()
    {
        using var dir = new StoreFolder();
        string wanted = Path.Join(dir.Path, "nested", "data");
        Assert.Equal(wanted, Resolve(wanted));
        Assert.True(Directory.Exists(wanted));
    }
}
