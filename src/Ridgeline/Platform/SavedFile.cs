using System.Globalization;

namespace Ridgeline.Platform;

/// <summary>
/// One of the game's own small files in the data folder (the saved progress, the journal), read whole and written
/// crash-safe: saving never touches the old file until the new one is complete on disk, and a damaged file is moved
/// aside under a dated name rather than lost. What the bytes mean is the caller's business.
/// </summary>
internal sealed class SavedFile(string fileName)
{
    /// <summary>A real file of ours is a few kilobytes; anything this big is not one of ours.</summary>
    public const long MaxBytes = 4 * 1024 * 1024;

    private readonly string _tempPrefix = fileName + ".";
    private const string TempSuffix = ".tmp";

    public string FileName { get; } = fileName;

    public enum State { Missing, Loaded, Damaged, Unreadable }

    public sealed record LoadResult(State State, byte[] Bytes, string? Problem);

    public string PathIn(string folder) => Path.Join(folder, FileName);

    /// <summary>The file's bytes; <see cref="State.Damaged"/> only for what is no plain file or is far too big.</summary>
    public LoadResult Load(string folder)
    {
        string path = PathIn(folder);
        if (Directory.Exists(path))
            return new(State.Damaged, [], "a folder is in the place of the file");
        try
        {
            using var stream = PlainFile.Open(path, FileAccess.Read, create: false, exclusive: false);
            if (stream.Length > MaxBytes)
                return new(State.Damaged, [], $"the file is {stream.Length} bytes, more than it can be");
            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return new(State.Loaded, bytes, null);
        }
        catch (NotPlainFileException e)
        {
            return new(State.Damaged, [], e.Message);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return new(State.Missing, [], null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new(State.Unreadable, [], e.Message);
        }
    }

    /// <summary>
    /// Replaces the file atomically with <paramref name="bytes"/>: they go to a temporary file in the same folder,
    /// are forced to disk, and only then renamed over the old file. A crash at any point leaves either the old or
    /// the new file whole. Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when the
    /// folder cannot be written. In a folder whose store writes off the frame, the write takes its turn among the
    /// store's and this waits for it.
    /// </summary>
    public void Write(string folder, byte[] bytes)
    {
        if (DiskWriter.Of(folder) is { } writer) writer.WriteAndWait(this, bytes);
        else WriteNow(folder, bytes);
    }

    /// <summary>The write itself, on the calling thread.</summary>
    internal void WriteNow(string folder, byte[] bytes)
    {
        // A file bigger than the loader takes would be thrown away at the next start.
        if (bytes.Length > MaxBytes) throw new ArgumentException($"{bytes.Length} bytes is more than {FileName} can be", nameof(bytes));
        string temp = Path.Join(folder, _tempPrefix + Guid.NewGuid().ToString("N") + TempSuffix);
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, PathIn(folder), overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        DiskSync.Folder(folder);
    }

    /// <summary>Leftovers of saves cut short by a crash; never read as the file itself.</summary>
    public void RemoveLeftoverTemps(string folder)
    {
        try
        {
            foreach (string temp in Directory.EnumerateFiles(folder, _tempPrefix + "*" + TempSuffix))
                TryDelete(temp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>
    /// Moves a damaged file (or a folder in its place) out of the way as "name.corrupt-stamp.ext", keeping its bytes
    /// for the player or a developer to look at. Returns the new name.
    /// </summary>
    public string SetAside(string folder, DateTime utcNow)
    {
        string stamp = utcNow.ToUniversalTime().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string stem = Path.GetFileNameWithoutExtension(FileName), extension = Path.GetExtension(FileName);
        string source = PathIn(folder);
        for (int n = 1; ; n++)
        {
            string name = n == 1 ? $"{stem}.corrupt-{stamp}{extension}" : $"{stem}.corrupt-{stamp}-{n}{extension}";
            string target = Path.Join(folder, name);
            if (File.Exists(target) || Directory.Exists(target)) continue;
            if (Directory.Exists(source)) Directory.Move(source, target);
            else File.Move(source, target, overwrite: false);
            DiskSync.Folder(folder);
            return name;
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
