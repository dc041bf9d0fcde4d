using System.Text.Json;

namespace Ridgeline.Desktop.Tests;

/// <summary>Reads a value back from the progress a run saved in its data folder.</summary>
internal static class SavedValues
{
    public static int Of(string data, string key)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Join(data, "progress.json")));
        return json.RootElement.GetProperty("values").TryGetProperty(key, out var v) ? v.GetInt32() : 0;
    }
}
