using Raylib_cs;
using Ridgeline.Platform;
using GColor = Ridgeline.Platform.Color;

namespace Ridgeline.Desktop;

/// <summary>
/// Shows the game's notices one at a time as a banner, each for a few seconds, in the band under the ad banner that
/// <see cref="NoticeLayout"/> gives. Long notices get smaller type rather than a taller banner.
/// </summary>
public sealed class NoticeBanner(PictureRenderer pictures, TextPainter text)
{
    public const float ShowSeconds = 4f;
    private const float FadeSeconds = 0.35f;

    private const float SmallestType = 11f;

    private static readonly Picture Panel = new("notice",
        new BoxShape(new Rect(0, 0, 1, 1), GColor.FromHex(0x1E2A22, 0.92f), 0.22f, GColor.FromHex(0xE8D9A8, 0.95f), 0.035f, GColor.FromHex(0x111813, 0.92f)));

    private string? _current;
    private float _shownAt;
    // Fitting wraps the text several times; done again only when the notice or the screen size changes.
    private (string notice, (int, int) size, (float px, string wrapped, float width, float height) layout)? _fitted;

    /// <summary>Draws the current notice; times come from the world's unscaled clock so runs repeat exactly.</summary>
    public void Draw(Notices notices, float now, int width, int height)
    {
        if (_current != null && now - _shownAt >= ShowSeconds) _current = null;
        if (_current == null && notices.TryTake(out var next))
        {
            _current = next;
            _shownAt = now;
        }
        if (_current == null) return;

        var age = now - _shownAt;
        var alpha = Math.Clamp(MathF.Min(age, ShowSeconds - age) / FadeSeconds, 0f, 1f);
        var (bx, by, bw, bh) = NoticeLayout.Band(width, height);
        var band = new Rectangle(bx, by, bw, bh);
        if (_fitted is not { } fit || fit.notice != _current || fit.size != (width, height))
            _fitted = fit = (_current, (width, height), Fit(_current, band));
        var (px, wrapped, boxWidth, boxHeight) = fit.layout;
        // Rises into place as it fades in, never over the ad banner above the band.
        var slide = (1f - alpha) * px;
        var box = new Rectangle(band.X + (band.Width - boxWidth) / 2, band.Y + slide, boxWidth, boxHeight);
        pictures.Draw(Panel, box, GColor.white.WithAlpha(alpha));
        text.Draw(wrapped, new Rectangle(box.X + 1.2f * px, box.Y, box.Width - 2.4f * px, box.Height), px, false,
            TextAlign.MiddleCenter, GColor.FromHex(0xF4F0E2, alpha).ToRaylib());
    }

    /// <summary>The largest type, up to the usual size for this screen, at which the notice fits the band.</summary>
    private (float px, string wrapped, float width, float height) Fit(string notice, Rectangle band)
    {
        for (var px = Math.Clamp(band.Height / 3.5f, 14f, 30f); ; px -= 1f)
        {
            var boxWidth = MathF.Min(band.Width, px * 40f);
            var wrapped = text.Wrap(notice, px, false, boxWidth - 2.4f * px);
            var lines = wrapped.Count(c => c == '\n') + 1;
            var boxHeight = text.LineHeight(px) * (lines - 1) + px + 1.2f * px;
            if (boxHeight <= band.Height || px <= SmallestType) return (px, wrapped, boxWidth, boxHeight);
        }
    }
}
