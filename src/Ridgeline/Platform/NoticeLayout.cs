namespace Ridgeline.Platform;

/// <summary>
/// Where the host shows a notice, in pixels: a band in the top centre just under the banner's place (which ends 50
/// units down the 768-unit ad canvas), narrow enough to leave the cash chips in the top-right corner and the hunt's
/// readouts, which start 105 units down on either side, uncovered. A notice never rises above the band's top.
/// </summary>
public static class NoticeLayout
{
    private const float Left = 0.26f, Right = 0.74f, Top = 56f / 768f, Bottom = 104f / 768f;

    public static Rect Band(int width, int height) =>
        new(width * Left, height * Top, width * (Right - Left), height * (Bottom - Top));
}
