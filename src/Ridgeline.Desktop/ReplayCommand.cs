using System.Diagnostics;
using Ridgeline.Platform;
using Ridgeline.Replays;
using Ridgeline.Scenes;

namespace Ridgeline.Desktop;

/// <summary>
/// --replay FILE --verify: plays a recorded hunt again with no window and says whether it went the same way.
/// Exit 0 when it matched, 1 when it departed, 2 when the file cannot be replayed (one line says why).
/// </summary>
public static class ReplayCommand
{
    public static int Verify(string path, TextWriter output, TextWriter errors)
    {
        if (Load(path, errors) is not { } rec) return 2;
        var clock = Stopwatch.StartNew();
        ReplayCheck check;
        try
        {
            check = HuntReplayer.Verify(rec, w => SceneCatalogue.RegisterAll(w.Scenes));
        }
        catch (RecordingException e)
        {
            errors.WriteLine(DiagnosticLog.Escape($"Ridgeline: cannot replay {path}: {e.Message}"));
            return 2;
        }
        output.WriteLine($"replay: {rec.scene}, {rec.frames.Count} frames recorded by Ridgeline {rec.gameVersion}, played in {clock.Elapsed.TotalSeconds:0.00} s");
        foreach (var line in check.Lines()) output.WriteLine(line);
        return check.matched ? 0 : 1;
    }

    /// <summary>Reads a recording, or tells in one line why it cannot be replayed.</summary>
    public static Recording? Load(string path, TextWriter errors)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) throw new RecordingException("there is no such file");
            if (info.Length > Recording.MaxBytes) throw new RecordingException("it is far too big to be a recorded hunt");
            var rec = Recording.FromBytes(File.ReadAllBytes(path));
            if (rec.gameVersion != FrontEnd.AboutPanel.Version)
                errors.WriteLine(DiagnosticLog.Escape($"Ridgeline: {path} was recorded by Ridgeline {rec.gameVersion}; this is {FrontEnd.AboutPanel.Version}, so it may go another way"));
            return rec;
        }
        catch (Exception e) when (e is RecordingException or IOException or UnauthorizedAccessException)
        {
            errors.WriteLine(DiagnosticLog.Escape($"Ridgeline: cannot replay {path}: {e.Message}"));
            return null;
        }
    }
}
