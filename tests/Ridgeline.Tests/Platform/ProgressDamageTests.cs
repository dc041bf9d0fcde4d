/*
 * Puts a damaged save in a fresh folder, opens the store on it, and checks that the damaged data
 * is moved aside unchanged while play starts with no values. Damaged builds the bytes for each
 * named kind, and OpenDamagedAndCheck holds the checks that the file and folder cases share,
 * returning the set-aside name so that each test can compare the contents. Two further tests cover
 * name clashes between set-aside files and unusual saves that must still load.
 */
using System.Text;
using System.Text.RegularExpressions;
using Ridgeline.Platform;

namespace Ridgeline.Tests.Platform;

/// <summary>
/// xUnit creates a new instance for each test case, so each kind of damage gets its own
/// StoreFolder, and Dispose runs after each one.
/// </summary>
public sealed class ProgressDamageTests : IDisposable
{
    private readonly StoreFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    private static byte[] Utf8(string s) => Encoding.UTF8.GetBytes(s);

    /// <summary>
    /// Only names are listed here; the bytes come from Damaged. A new kind needs an entry in both
    /// places: one missing there throws, and one missing here is simply not tested.
    /// </summary>
    public static TheoryData<string> DamagedKinds() =>
    [
        "empty", "truncated", "not json", "string value", "fractional value", "above 32 bits",
        "below 32 bits", "values not an object", "root not an object", "missing version",
        "unknown version", "duplicate key", "huge", "bad UTF-8 in a key", "bad UTF-8 in a value",
        "bad UTF-8 in the version", "half a surrogate pair in a key", "half a surrogate pair in the version's name",
        "half a surrogate pair in a name beside the values",
    ];

    // The JSON with its one '#' replaced by a byte that is no UTF-8.
    private static byte[] WithByte(string json, byte bad)
    {
        // Without a '#' the index is -1 and the slice below throws, so a mistyped case fails
        // instead of passing as undamaged JSON.
        int at = json.IndexOf('#');
        return [.. Utf8(json[..at]), bad, .. Utf8(json[(at + 1)..])];
    }

    private static byte[] Damaged(string kind) => kind switch
    {
        "empty" => [],
        "truncated" => Utf8("""{ "version": 1, "values": { "Earnings": 6"""),
        "not json" => Utf8("Earnings=600\nGun=2\n"),
        "string value" => Utf8("""{ "version": 1, "values": { "Earnings": "600" } }"""),
        "fractional value" => Utf8("""{ "version": 1, "values": { "Earnings": 1.5 } }"""),
        "above 32 bits" => Utf8("""{ "version": 1, "values": { "Earnings": 2147483648 } }"""),
        "below 32 bits" => Utf8("""{ "version": 1, "values": { "Earnings": -2147483649 } }"""),
        "values not an object" => Utf8("""{ "version": 1, "values": [600] }"""),
        "root not an object" => Utf8("""[{ "version": 1, "values": {} }]"""),
        "missing version" => Utf8("""{ "values": { "Earnings": 600 } }"""),
        "unknown version" => Utf8("""{ "version": 2, "values": { "Earnings": 600 } }"""),
        "duplicate key" => Utf8("""{ "version": 1, "values": { "Gun": 1, "Gun": 2 } }"""),
        // Well-formed, but far bigger than any save: the size alone rules it out.
        "huge" => Utf8("""{ "version": 1, "values": { "Earnings": 600 }""" + new string(' ', 4 * 1024 * 1024) + "}"),
        // Valid JSON structure around a byte that is no text; the JSON reader alone lets these through.
        "bad UTF-8 in a key" => WithByte("""{ "version": 1, "values": { "Earn#ings": 5 } }""", 0xFF),
        "bad UTF-8 in a value" => WithByte("""{ "version": 1, "values": { "Earnings": "6#0" } }""", 0xC0),
        "bad UTF-8 in the version" => WithByte("""{ "version": "1#", "values": { "Earnings": 600 } }""", 0xFE),
        "half a surrogate pair in a key" => Utf8("""{ "version": 1, "values": { "Earn\ud800ings": 5 } }"""),
        // Found by fuzzing: the first stopped the game at start-up; the second was read as if whole.
        "half a surrogate pair in the version's name" => Utf8("""{ "ver\udc00sion": 1, "values": { "Earnings": 600 } }"""),
        "half a surrogate pair in a name beside the values" => Utf8("""{ "version": 1, "values": { "Earnings": 600 }, "no\ud800te": 0 }"""),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    [Theory]
    [MemberData(nameof(DamagedKinds))]
    public void A_damaged_file_is_kept_aside_byte_for_byte_and_play_starts_fresh(string kind)
    {
        byte[] original = Damaged(kind);
        File.WriteAllBytes(_dir.SaveFile, original);

        string aside = OpenDamagedAndCheck();
        Assert.Equal(original, File.ReadAllBytes(Path.Join(_dir.Path, aside)));
    }

    /// <summary>
    /// The folder must be moved whole, with the file inside it, and gets the same kind of name as a
    /// damaged file, ending in .json.
    /// </summary>
    [Fact]
    public void A_folder_in_place_of_the_file_is_kept_aside_too()
    {
        Directory.CreateDirectory(_dir.SaveFile);
        File.WriteAllText(Path.Join(_dir.SaveFile, "inside.txt"), "keep me");

        string aside = OpenDamagedAndCheck();
        Assert.Equal("keep me", File.ReadAllText(Path.Join(_dir.Path, aside, "inside.txt")));
    }

    /// <summary>
    /// Expects the damaged item to be in place already. It returns the set-aside name relative to
    /// the folder, not a full path.
    /// </summary>
    private string OpenDamagedAndCheck()
    {
        var log = new DiagnosticLog();
        var notices = new Notices();
        var store = ProgressStore.Open(_dir.Path, log, notices);

        Assert.True(store.IsSaving);
        Assert.Empty(store.Snapshot());
        Assert.Contains("damaged", Assert.Single(notices.All));
        Assert.Contains(log.Recent, l => l.Contains("damaged", StringComparison.Ordinal));
        // Has to be checked before the SetInt below, since saving that value puts a new file under
        // this name.
        Assert.False(Path.Exists(_dir.SaveFile));
        string aside = Assert.Single(_dir.Entries("progress.corrupt-*"));
        Assert.Matches(new Regex(@"^progress\.corrupt-\d{8}T\d{6}Z\.json$"), aside);
        Assert.Contains(aside, notices.All[0]);

        // The fresh start saves normally and never touches what was set aside.
        store.SetInt("Earnings", 600);
        // Closing comes before the second Open, which must find 600 on disk and raise no notice,
        // proving that the new save is sound.
        store.Close();
        var reopenedNotices = new Notices();
        var reopened = ProgressStore.Open(_dir.Path, new DiagnosticLog(), reopenedNotices);
        Assert.Equal(600, reopened.GetInt("Earnings"));
        Assert.Empty(reopenedNotices.All);
        reopened.Close();
        // Still a single entry with the same name, so neither the save nor the second start set
        // anything else aside.
        Assert.Equal(aside, Assert.Single(_dir.Entries("progress.corrupt-*")));
        return aside;
    }

    [Fact]
    public void Setting_aside_twice_in_one_second_keeps_both()
    {
        // A fixed time makes both calls want the same name. The first gets it plain and the second
        // gets "-2"; reading the first file back shows that it was not overwritten.
        var when = new DateTime(2026, 12, 22, 21, 15, 0, DateTimeKind.Utc);
        File.WriteAllText(_dir.SaveFile, "first");
        Assert.Equal("progress.corrupt-20261222T211500Z.json", ProgressFile.SetAside(_dir.Path, when));
        File.WriteAllText(_dir.SaveFile, "second");
        Assert.Equal("progress.corrupt-20261222T211500Z-2.json", ProgressFile.SetAside(_dir.Path, when));
        Assert.Equal("first", File.ReadAllText(Path.Join(_dir.Path, "progress.corrupt-20261222T211500Z.json")));
    }

    /// <summary>
    /// Both ends of the int range are allowed, next to the values one step beyond that count as
    /// damage above. The three leading bytes are the UTF-8 byte order mark, which some editors add
    /// and which must be skipped before the JSON is read.
    /// </summary>
    [Fact]
    public void The_extremes_of_32_bits_and_a_byte_order_mark_are_not_damage()
    {
        File.WriteAllBytes(_dir.SaveFile,
            [0xEF, 0xBB, 0xBF, .. Utf8("""{ "version": 1, "values": { "lo": -2147483648, "hi": 2147483647 } }""")]);
        var notices = new Notices();
        var store = ProgressStore.Open(_dir.Path, new DiagnosticLog(), notices);
        Assert.Equal(int.MinValue, store.GetInt("lo"));
        Assert.Equal(int.MaxValue, store.GetInt("hi"));
        Assert.Empty(notices.All);
        store.Close();
    }
}
