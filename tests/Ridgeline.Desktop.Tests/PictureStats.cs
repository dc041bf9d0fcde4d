namespace Ridgeline.Desktop.Tests;

/// <summary>How varied a picture is: enough to tell a rendered scene from a blank or flat window.</summary>
public sealed record PictureStats(int DistinctColours, double LargestShare)
{
    public static PictureStats Of(PngImage image)
    {
        var counts = new Dictionary<uint, int>();
        foreach (var p in image.Pixels)
            counts[p] = counts.GetValueOrDefault(p) + 1;
        return new PictureStats(counts.Count, (double)counts.Values.Max() / image.Pixels.Length);
    }
}
