using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Tests.Platform;

/// <summary>Where the scope's readout sits beside the lens, against the night levels' goggles panel.</summary>
public sealed class ScopeLayoutTests
{
    // The goggles panel on its 1024 x 768 canvas, stretched onto the window on each axis: the button (and the taller
    // one of the sixth boar level) and the label shown while the goggles are off.
    private static readonly (float x, float y, float w, float h)[] GogglesPanel =
    [
        (874f, 240f, 112f, 112f),
        (874f, 240f, 116f, 155f),
        (864f, 300f, 150f, 100f),
    ];

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(768, 1024)]
    [InlineData(640, 400)]
    public void The_readout_stays_inside_the_window_and_clear_of_the_goggles_panel(int width, int height)
    {
        var readout = ScopeLayout.ReadoutArea(width, height);

        Assert.InRange(readout.x, 0f, width - readout.width);
        Assert.InRange(readout.y, 0f, height - readout.height);
        foreach (var (x, y, w, h) in GogglesPanel)
        {
            float left = x * width / 1024f, top = y * height / 768f, right = (x + w) * width / 1024f, bottom = (y + h) * height / 768f;
            var meets = readout.x < right && left < readout.x + readout.width && readout.y < bottom && top < readout.y + readout.height;
            Assert.False(meets, $"readout {readout} meets the goggles panel from {left},{top} to {right},{bottom}");
        }
    }
}
