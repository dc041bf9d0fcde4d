namespace Ridgeline.Journal;

/// <summary>The journal's counting: one more, stopping at the largest count its file holds instead of wrapping.</summary>
internal static class Counts
{
    public static int More(int n) => n == int.MaxValue ? n : n + 1;
}
