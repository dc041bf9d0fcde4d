using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Tests.Platform;

/// <summary>Saves at the edge of what the store takes: the size limit, values below their floor, and folder names longer than the system takes.</summary>
public sealed class ProgressLimitTests : IDisposable
{
    private readonly StoreFolder _dir = new();
    private readonly DiagnosticLog _log = new();
    private readonly Notices _notices = new();

    public void Dispose() => _dir.Dispose();

    private ProgressStore Open() => ProgressStore.Open(_dir.Path, _log, _notices);

    [Fact]
    public void A_save_the_size_of_the_limit_loads_again_and_a_bigger_one_is_never_written()
    {
        var values = ValuesOfSize(ProgressFile.MaxBytes);
        var store = Open();
        foreach (var (key, value) in values) store.SetInt(key, value);
        store.Close();
        Assert.Equal(ProgressFile.MaxBytes, new FileInfo(_dir.SaveFile).Length);

        var reopened = Open();
        Assert.True(reopened.IsSaving);
        Assert.Empty(_notices.All);
        Assert.Equal(values, reopened.Snapshot());

        // One byte more would be set aside at the next start, losing everything: the old file stays instead.
        byte[] atLimit = File.ReadAllBytes(_dir.SaveFile);
        reopened.SetInt("k0000000", 10);
        reopened.Flush();
        reopened.SetInt("k0000001", 10);
        reopened.Flush();
        Assert.True(reopened.IsDirty);
        Assert.Contains("too large", Assert.Single(_notices.All));
        Assert.Equal(atLimit, File.ReadAllBytes(_dir.SaveFile));

        reopened.SetInt("k0000000", 0);
        reopened.SetInt("k0000001", 0);
        reopened.Flush();
        Assert.False(reopened.IsDirty);
        reopened.Close();
        Assert.Equal(ProgressFile.State.Loaded, ProgressFile.Load(_dir.Path).State);
    }

    /// <summary>Fixed-width keys up to nearly the size, then one key whose name takes up the rest exactly.</summary>
    private static Dictionary<string, int> ValuesOfSize(long size)
    {
        var values = new Dictionary<string, int>(StringComparer.Ordinal);
        int next = 0;
        long left;
        while ((left = size - ProgressFile.Serialize(values).Length) >= 200)
        {
            // Each of these entries takes 15 bytes, so a batch never overshoots.
            for (long i = left / 16; i > 0; i--) values[$"k{next++:D7}"] = 0;
        }
        values["pad"] = 0;
        left = size - ProgressFile.Serialize(values).Length;
        values.Remove("pad");
        values["pad" + new string('x', (int)left)] = 0;
        Assert.Equal(size, ProgressFile.Serialize(values).Length);
        return values;
    }

    [Theory]
    [InlineData(-500, 0)]
    [InlineData(int.MinValue, 0)]
    [InlineData(0, 0)]
    [InlineData(1234, 1234)]
    public void Cash_below_zero_reads_as_zero_and_the_file_keeps_its_value_until_the_next_save(int stored, int read)
    {
        string saved = $$"""{ "version": 1, "values": { "Earnings": {{stored}}, "Gun": -3 } }""";
        File.WriteAllText(_dir.SaveFile, saved);

        var store = Open();
        Assert.Equal(read, store.GetInt(Keys.Earnings));
        Assert.Equal(-3, store.GetInt(Keys.Gun)); // other values read as stored
        Assert.Empty(_notices.All);
        store.Close();
        Assert.Equal(saved, File.ReadAllText(_dir.SaveFile));

        store = Open();
        store.SetInt(Keys.FX, 1);
        store.Close();
        var onDisk = ProgressFile.Load(_dir.Path).Values;
        Assert.Equal(read, onDisk[Keys.Earnings]);
        Assert.Equal(-3, onDisk[Keys.Gun]);
    }

    public static TheoryData<string, string> FolderNames() => new()
    {
        // The longest name a folder may have saves as any other.
        { new string('a', 255), "" },
        { new string('a', 256), "the name \"aaaaaaaaaaaaaaaaaaaaaaaa…\" is too long for this system (256 characters; at most 255 fit)" },
        // Names are limited in bytes, and each of these letters takes two.
        { new string('é', 128), "the name \"éééééééééééééééééééééééé…\" is too long for this system (128 characters, 256 bytes; at most 255 bytes fit)" },
        // Each name fits, but all of them together do not.
        { string.Join('/', Enumerable.Repeat(new string('b', 250), 17)), "the path is too long for this system (" },
    };

    [Theory]
    [MemberData(nameof(FolderNames))]
    public void A_save_folder_name_too_long_for_the_system_is_reported_as_that_naming_the_part(string name, string problem)
    {
        var folder = Path.Join(_dir.Path, name);

        var store = ProgressStore.Open(folder, _log, _notices);
        store.SetInt("counter", 1);
        store.Close();

        if (problem.Length == 0)
        {
            Assert.True(File.Exists(Path.Join(folder, "progress.json")));
            Assert.Empty(_notices.All);
            return;
        }
        var notice = Assert.Single(_notices.All);
        Assert.StartsWith($"Your progress cannot be saved: {problem}", notice);
        Assert.EndsWith("You can keep playing.", notice);
        Assert.DoesNotContain("not writable", notice);
        Assert.Contains(_log.Recent, l => l.Contains(problem, StringComparison.Ordinal));
    }
}
