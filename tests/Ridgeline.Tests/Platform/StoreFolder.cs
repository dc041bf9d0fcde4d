/*
 * Gives a test its own directory under the system's temp folder, with a GUID in the name so that
 * tests do not meet in one place.
 */
namespace Ridgeline.Tests.Platform;

/// <summary>A fresh, empty folder for one test's saved progress, removed afterwards.</summary>
internal sealed class StoreFolder : IDisposable
{
    public StoreFolder()
    {
        // Inside this class Path means the property, so the framework's class needs its full name.
        Path = System.IO.Path.Join(System.IO.Path.GetTempPath(), "ridgeline-progress-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string SaveFile => System.IO.Path.Join(Path, "progress.json");

    public string[] Entries(string pattern) =>
        Directory.GetFileSystemEntries(Path, pattern).Select(System.IO.Path.GetFileName).ToArray()!;

    public void Dispose()
    {
        // A locked or protected file leaves the folder behind instead of failing the test.
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
