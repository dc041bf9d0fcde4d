using System.Globalization;

namespace Ridgeline.Progress;

/// <summary>
/// Every key of the saved progress store, spelled exactly as stored. Keys are case-sensitive:
/// "DuckLevel1" (a career mission) and "Ducklevel1" (duck level 1) are different keys, so code
/// must use these names instead of typing keys by hand. The 48 animal-level flags and the six
/// level-completed counters come from <see cref="AnimalFamilies"/>.
/// </summary>
public static class Keys
{
    /// <summary>Cash balance in whole dollars.</summary>
    public const string Earnings = "Earnings";

    /// <summary>Equipped rifle, 1 to 7 in rifle-shop order.</summary>
    public const string Gun = "Gun";

    /// <summary>Sound effects switch: 1 = on.</summary>
    public const string FX = "FX";

    /// <summary>Background music: 1 = play, 2 = stop.</summary>
    public const string Music = "Music";

    /// <summary>Click sound of the menu's object buttons: plays only when 1.</summary>
    public const string SoundFx = "soundfx";

    /// <summary>Animal category picked on the selection screen (see <see cref="AnimalFamilies"/>).</summary>
    public const string SelectedAnimal = "SelectedAnimal";

    /// <summary>Career progress: build index of the last scene won plus 1.</summary>
    public const string LastLevel = "LastLevel";

    /// <summary>Touch-control flags: written 1, never read.</summary>
    public const string Shoot = "Shoot";
    public const string Aim = "Aim";
    public const string Zoom = "Zoom";

    /// <summary>1 = the ad set-up is skipped. Read once, as the game starts; the settings panel's Ads switch writes it.</summary>
    public const string ShowAds = "show_ads";

    public const int FirstOwnableRifle = 2;
    public const int LastRifle = 7;
    public const int FirstLockedMission = 2;
    public const int LastMission = 25;

    /// <summary>"Gun2" … "Gun7": 1 = that rifle is owned. Rifle 1 is always owned and has no key.</summary>
    public static string GunOwned(int rifle)
    {
        if (rifle < FirstOwnableRifle || rifle > LastRifle)
            throw new ArgumentOutOfRangeException(nameof(rifle), rifle, "only rifles 2 to 7 have an owned flag");
        return Gun + rifle.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>"Level2" … "Level25": 1 = that career mission was bought. Mission 1 needs no key.</summary>
    public static string CareerUnlock(int mission)
    {
        if (mission < FirstLockedMission || mission > LastMission)
            throw new ArgumentOutOfRangeException(nameof(mission), mission, "only missions 2 to 25 are bought");
        return "Level" + mission.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Flags of the career missions that have no animal-level flag of their own.
    /// Names keep the stored spelling, odd case included ("BearLevel1" but "Bearlevel2").
    /// </summary>
    public static class Career
    {
        public const string BearLevel1 = "BearLevel1";
        public const string Bearlevel2 = "Bearlevel2";
        public const string Lionlevel1 = "Lionlevel1";
        public const string Lionlevel2 = "Lionlevel2";
        public const string DuckLevel1 = "DuckLevel1";
        public const string WolflevelNight = "WolflevelNight";
        public const string Bear_NightLevel1 = "Bear_NightLevel1";
        public const string Lion_NightLevel1 = "Lion_NightLevel1";
        public const string Staglevel1Night = "Staglevel1Night";
        public const string Ducklevel1Night = "Ducklevel1Night";
        public const string Stag_Snow_Level1 = "Stag_Snow_Level1";
        public const string Stag_Snow_Level2 = "Stag_Snow_Level2";
        public const string Bear_Snow_Level1 = "Bear_Snow_Level1";
        public const string Bear_Snow_Level2 = "Bear_Snow_Level2";
        public const string Lion_Snow_Level1 = "Lion_Snow_Level1";
        public const string Lion_Snow_Level2 = "Lion_Snow_Level2";

        public static IReadOnlyList<string> All { get; } =
        [
            BearLevel1, Bearlevel2, Lionlevel1, Lionlevel2, DuckLevel1, WolflevelNight,
            Bear_NightLevel1, Lion_NightLevel1, Staglevel1Night, Ducklevel1Night,
            Stag_Snow_Level1, Stag_Snow_Level2, Bear_Snow_Level1, Bear_Snow_Level2,
            Lion_Snow_Level1, Lion_Snow_Level2,
        ];
    }

    /// <summary>Every key the game knows, each once.</summary>
    public static IReadOnlyList<string> All { get; } = BuildAll();

    private static string[] BuildAll()
    {
        var all = new List<string> { Earnings, Gun };
        for (int r = FirstOwnableRifle; r <= LastRifle; r++) all.Add(GunOwned(r));
        all.AddRange([FX, Music, SoundFx, SelectedAnimal, LastLevel]);
        all.AddRange(AnimalFamilies.AllFlags);
        all.AddRange(AnimalFamilies.AllCompletedKeys);
        all.AddRange(Career.All);
        for (int m = FirstLockedMission; m <= LastMission; m++) all.Add(CareerUnlock(m));
        all.AddRange([Shoot, Aim, Zoom, ShowAds]);
        return all.ToArray();
    }
}
