namespace Ridgeline.Platform;

/// <summary>
/// Keeps a second running copy of the game from saving over the first one's progress.
/// The lock file stays open without sharing for the life of the store; on Linux and macOS
/// that is an advisory lock (flock) on the open file, which the system drops when the process
/// dies, even by SIGKILL, so a crash never leaves a stale lock behind.
/// </summary>
internal sealed class ProgressLock : IDisposable
{
    public const string FileName = "progress.lock";

    private FileStream? _stream;

    private ProgressLock(FileStream stream) => _stream = stream;

    public enum Outcome { Taken, HeldElsewhere, Unavailable, NotAFile }

    /// <summary>Tries to take the lock; <paramref name="problem"/> says why when it fails.</summary>
    public static ProgressLock? TryTake(string folder, out Outcome outcome, out string? problem)
    {
        string path = Path.Join(folder, FileName);
        try
        {
            var stream = PlainFile.Open(path, FileAccess.ReadWrite, create: true, exclusive: true);
            outcome = Outcome.Taken;
            problem = null;
            return new ProgressLock(stream);
        }
        catch (NotPlainFileException e)
        {
            // Left alone: whatever it is, it is not ours to remove.
            outcome = Outcome.NotAFile;
            problem = e.Message;
        }
        catch (IOException e) when (PlainFile.IsTaken(e))
        {
            outcome = Outcome.HeldElsewhere;
            problem = e.Message;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            outcome = Outcome.Unavailable;
            problem = e.Message;
        }
        return null;
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
