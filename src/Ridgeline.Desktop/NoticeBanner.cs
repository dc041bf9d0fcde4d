using Raylib_cs;
using Ridgeline.Platform;
using GColor = Ridgeline.Platform.Color;

namespace Ridgeline.Desktop;

/// <summary>Shows the game's notices one at a time as a banner at the top of the screen, each for a few seconds.</summary>
public sealed class NoticeBanner(PictureRenderer pictures, TextPainter text)
{
    public const float ShowSeconds = 4f;
    private const float FadeSeconds = 0.35f;

    private static readonly Picture Panel = new("notice",
        new BoxShape(new Rect(0, 0, 1, 1), GColor.FromHex(0x1E2A22, 0.92f), 0.22f, GColor.FromHex(0xE8D9A8, 0.95f), 0.035f, GColor.FromHex(0x111813, 0.92f)));

    private string? _current;
    private float _shownAt;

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
        var px = Math.Clamp(height / 34f, 14f, 30f);
        var boxWidth = MathF.Min(width - 2 * px, px * 34f);
        var wrapped = text.Wrap(_current, px, false, boxWidth - 2.4f * px);
        var lines = wrapped.Count(c => c == '\n') + 1;
        var boxHeight = text.LineHeight(px) * (lines - 1) + px + 1.6f * px;
        var slide = (1f - alpha) * px;
        var box = new Rectangle((width - boxWidth) / 2, px * 0.8f - slide, boxWidth, boxHeight);
        pictures.Draw(Panel, box, GColor.white.WithAlpha(alpha));
        text.Draw(wrapped, new Rectangle(box.X + 1.2f * px, box.Y, box.Width - 2.4f * px, box.Height), px, false,
            TextAlign.MiddleCenter, GColor.FromHex(0xF4F0E2, alpha).ToRaylib());
    }
}
