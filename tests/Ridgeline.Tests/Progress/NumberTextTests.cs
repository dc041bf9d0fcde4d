using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Tests.Progress;

public sealed class NumberTextTests
{
    private static readonly GuiStyle Readout = new("readout") { fontSize = 20f, bold = true };

    [Theory]
    // value, grouped in thousands, and what a 20-point bold readout writes with room to spare, in a short room
    // (70 units, about six figures) and in none at all
    [InlineData(0, false, "0", "0", "0")]
    [InlineData(600, false, "600", "600", "600")]
    [InlineData(999, true, "999", "999", "999")]
    [InlineData(1000, false, "1000", "1000", "1 K")]
    [InlineData(12_345, false, "12345", "12345", "12 K")]
    [InlineData(999_999, true, "999,999", "999 K", "999 K")]
    [InlineData(1_000_000, true, "1,000,000", "1 M", "1 M")]
    [InlineData(1_299_999, false, "1299999", "1.2 M", "1 M")] // cut, never rounded up to more than there is
    [InlineData(12_345_678, false, "12345678", "12.3 M", "12 M")]
    [InlineData(123_456_789, true, "123,456,789", "123 M", "123 M")]
    [InlineData(int.MaxValue, false, "2147483647", "2.1 B", "2 B")]
    [InlineData(int.MaxValue, true, "2,147,483,647", "2.1 B", "2 B")]
    [InlineData(-1_234_567, false, "-1234567", "-1.2 M", "-1 M")]
    [InlineData(int.MinValue, false, "-2147483648", "-2.1 B", "-2 B")]
    public void A_number_is_written_in_full_where_it_fits_and_shortened_as_little_as_it_must_where_it_does_not(
        long value, bool grouped, string roomy, string short_, string none)
    {
        Assert.Equal(roomy, NumberText.Fit(value, 1000f, Readout, grouped));
        Assert.Equal(short_, NumberText.Fit(value, 70f, Readout, grouped));
        Assert.Equal(none, NumberText.Fit(value, 0f, Readout, grouped));
    }

    [Fact]
    public void The_same_number_is_shortened_sooner_in_a_narrower_room_or_a_larger_font()
    {
        var small = new GuiStyle("small") { fontSize = 13f };
        // Seven figures: a tile's worth of room holds them in a small font, not in the readout's.
        Assert.Equal("1234567", NumberText.Fit(1_234_567, 60f, small));
        Assert.Equal("1.2 M", NumberText.Fit(1_234_567, 60f, Readout));
        Assert.Equal("1234567", NumberText.Fit(1_234_567, 90f, Readout));
        // The kept text follows the room as the window changes, and the value as it changes.
        (long, float, string?) shown = default;
        Assert.Equal("1.2 M", NumberText.Fit(1_234_567, 60f, Readout, ref shown));
        Assert.Equal("1234567", NumberText.Fit(1_234_567, 90f, Readout, ref shown));
        Assert.Equal("12.3 M", NumberText.Fit(12_345_678, 90f, Readout, ref shown));
        // Where even the tenths are too wide, whole units.
        Assert.Equal("2 B", NumberText.Fit(int.MaxValue, 45f, Readout));
        Assert.Equal("2.1 B", NumberText.Fit(int.MaxValue, 60f, Readout));
    }
}
