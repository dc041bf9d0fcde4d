/*
 * Checks link opening, the phases of a touch and key presses on objects built directly, with no
 * host or world. Links go to a list in place of the system opener. Touches and keys are fed one
 * frame at a time, because each result depends on the frame before.
 */
using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Tests.Platform;

public sealed class DeviceAndInputTests
{
    /// <summary>
    /// An address needs an explicit http or https scheme; "example.org" has none and is refused
    /// along with "--help" and the empty text.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/ridgeline", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.org/x", false)]
    [InlineData("--help", false)]
    [InlineData("example.org", false)]
    [InlineData("", false)]
    public void Only_http_and_https_links_reach_the_system_opener(string address, bool opens)
    {
        var handed = new List<Uri>();
        var log = new DiagnosticLog();
        var device = new DeviceServices(log, new Notices(), handed.Add);

        Assert.Equal(opens, device.OpenLink(address));
        Assert.Equal(opens ? 1 : 0, handed.Count);
        if (!opens) Assert.Contains(log.Recent, l => l.StartsWith("refused to open link", StringComparison.Ordinal));
    }

    [Fact]
    public void A_pointer_held_moved_and_released_gives_one_touch_with_every_phase()
    {
        var finger = new PointerTouch(0);
        var a = new Vector2(10, 10);
        var b = new Vector2(30, 15);
        // Each frame is judged against the last: down at the same spot is Stationary, a new spot
        // is Moved, and the first frame up gives Ended once before the touch is gone.
        var frames = new (bool down, Vector2 at)[] { (false, a), (true, a), (true, a), (true, b), (false, b), (false, b) };

        var phases = frames.Select(f => finger.Next(f.down, f.at)).Select(t => t?.phase).ToArray();

        Assert.Equal(new TouchPhase?[] { null, TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended, null }, phases);
    }

    [Fact]
    public void Keys_report_press_and_release_against_the_last_frame()
    {
        var input = new InputState();
        input.SetFrame([], [Key.Escape], Vector2.Zero, 0);
        Assert.True(input.backPressed);
        // The key is still held, so it no longer counts as pressed although GetKey stays true.
        input.SetFrame([], [Key.Escape], Vector2.Zero, 0);
        Assert.False(input.backPressed);
        Assert.True(input.GetKey(Key.Escape));
        input.SetFrame([], [], Vector2.Zero, 0);
        Assert.True(input.GetKeyUp(Key.Escape));
        Assert.False(input.GetKey(Key.Escape));
    }
}
