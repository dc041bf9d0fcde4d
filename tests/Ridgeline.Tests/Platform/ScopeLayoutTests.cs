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

    // Rain on the lens: a drop shows only where the glass is, so one touching the black round it is left out. The
    // lens on a 1024 x 768 screen is 0.42 of its height across each way from the middle (512, 384): about 322 px.
    [Theory]
    [InlineData(512f, 384f, 10f, true)]       // the middle
    [InlineData(512f + 300f, 384f, 10f, true)] // just inside the rim to the right
    [InlineData(512f + 318f, 384f, 10f, false)] // across the rim
    [InlineData(512f + 400f, 384f, 4f, false)]  // on the black at the side
    [InlineData(512f, 30f, 4f, false)]          // on the black above
    [InlineData(60f, 60f, 4f, false)]           // in a corner
    [InlineData(512f + 210f, 384f + 210f, 8f, true)]  // down and right, 297 px out
    [InlineData(512f + 230f, 384f + 230f, 8f, false)] // down and right, 325 px out
    public void Only_a_mark_wholly_on_the_glass_is_within_the_lens(float x, float y, float radius, bool within) =>
        Assert.Equal(within, ScopeLayout.WithinLens(1024, 768, x, y, radius));
}
