/*
 * Pins the exact text, order and number of the keys that progress is kept under. Two keys that
 * differ only in the case of one letter are different keys here, so the expected spellings are
 * written out as literals instead of being built from the constants under test. The tests share no
 * state and need no world or store; each asks the static catalogues AnimalFamilies and Keys
 * directly.
 */
using Ridgeline.Progress;

namespace Ridgeline.Tests.Progress;

public sealed class KeysTests
{
    [Fact]
    public void The_48_level_flags_are_distinct_in_family_order_with_rabbit_capital_L()
    {
        var flags = AnimalFamilies.AllFlags;
        Assert.Equal(48, flags.Count);
        Assert.Equal(48, flags.Distinct(StringComparer.Ordinal).Count());
        // Each family has eight flags in a row, so i * 8 lands on its level 1: index 0 is the
        // stag's, 8 the rabbit's, 40 the duck's.
        Assert.Equal(new[] { "Staglevel1", "RabbitLevel1", "Wolflevel1", "Boarlevel1", "Eaglelevel1", "Ducklevel1" },
            Enumerable.Range(0, 6).Select(i => flags[i * 8]));
        Assert.Equal("Ducklevel8", flags[^1]);
        Assert.All(flags.Skip(8).Take(8), f => Assert.StartsWith("RabbitLevel", f));
        // Ordinal, because the refused spelling differs from the right one only in the case of the
        // L.
        Assert.DoesNotContain(flags, f => f.StartsWith("Rabbitlevel", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, "Stag", 1, "Staglevel1", "StagLevelCompleted")]
    [InlineData(1, "Rabbit", 8, "RabbitLevel8", "RabbitLevelCompleted")]
    [InlineData(2, "Wolf", 3, "Wolflevel3", "WolfLevelCompleted")]
    [InlineData(3, "Boar", 5, "Boarlevel5", "BoarLevelCompleted")]
    [InlineData(4, "Eagle", 2, "Eaglelevel2", "EagleLevelCompleted")]
    [InlineData(5, "Duck", 1, "Ducklevel1", "DuckLevelCompleted")]
    public void Families_follow_the_selected_animal_index(int index, string name, int level, string flag, string counter)
    {
        var family = AnimalFamilies.ByIndex(index)!;
        Assert.Equal(index, family.Index);
        Assert.Equal(name, family.Name);
        Assert.Equal(flag, family.Flag(level));
        Assert.Equal(counter, family.CompletedKey);
        // Ties position to family: index 3 must own flags 24 to 31 of the whole list, in the same
        // order.
        Assert.Equal(AnimalFamilies.AllFlags.Skip(index * 8).Take(8), family.Flags);
    }

    [Theory]
    [InlineData(Keys.Earnings, "Earnings")]
    [InlineData(Keys.SoundFx, "soundfx")]
    [InlineData(Keys.ShowAds, "show_ads")]
    [InlineData(Keys.SelectedAnimal, "SelectedAnimal")]
    [InlineData(Keys.Career.BearLevel1, "BearLevel1")]
    [InlineData(Keys.Career.Bearlevel2, "Bearlevel2")]
    [InlineData(Keys.Career.DuckLevel1, "DuckLevel1")]
    [InlineData(Keys.Career.Bear_NightLevel1, "Bear_NightLevel1")]
    [InlineData(Keys.Career.Staglevel1Night, "Staglevel1Night")]
    [InlineData(Keys.Career.Lion_Snow_Level2, "Lion_Snow_Level2")]
    public void Catalogue_spellings_are_exact(string key, string expected) => Assert.Equal(expected, key);

    [Fact]
    public void The_whole_catalogue_has_each_key_once()
    {
        // 2 cash/rifle, 6 owned rifles, 5 switches and hand-over, 48 + 6 animal, 16 + 24 career, 4 other.
        Assert.Equal(111, Keys.All.Count);
        Assert.Equal(Keys.All.Count, Keys.All.Distinct(StringComparer.Ordinal).Count());
        // Both ends of each numbered range: rifles 2 to 7 and career unlocks 2 to 25.
        Assert.Equal(new[] { "Gun2", "Gun7", "Level2", "Level25" },
            new[] { Keys.GunOwned(2), Keys.GunOwned(7), Keys.CareerUnlock(2), Keys.CareerUnlock(25) });
        // The career key and the animal flag differ only in one capital, so merging them without
        // regard to case would lose one.
        Assert.Contains("DuckLevel1", Keys.All);
        Assert.Contains("Ducklevel1", Keys.All);
    }

    [Fact]
    public void Numbers_outside_a_family_are_refused()
    {
        // Each number is one step outside its range: levels run from 1 to 8, and neither rifle 1
        // nor career mission 1 has a key.
        Assert.Throws<ArgumentOutOfRangeException>(() => AnimalFamilies.Stag.Flag(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => AnimalFamilies.Duck.Flag(9));
        Assert.Throws<ArgumentOutOfRangeException>(() => Keys.GunOwned(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => Keys.CareerUnlock(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => Keys.CareerUnlock(26));
        // Stored values are not validated, so an odd "SelectedAnimal" must not throw.
        Assert.Null(AnimalFamilies.ByIndex(6));
        Assert.Null(AnimalFamilies.ByIndex(-1));
    }
}
