namespace Ridgeline.Platform;

/// <summary>A name the game keeps a file under holds something else: a named pipe, a socket, a device or a folder.</summary>
public sealed class NotPlainFileException(string path, string kind)
    : IOException($"{System.IO.Path.GetFileName(path)} is {kind}, not a file")
{
    public string Path { get; } = path;

    /// <summary>What is there instead, as words: "a named pipe", "a socket", ...</summary>
    public string Kind { get; } = kind;
}
