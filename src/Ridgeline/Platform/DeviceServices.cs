namespace Ridgeline.Platform;

public enum BusyStyle { Large, Small }

/// <summary>What the device offers: links, quitting, the diagnostic log, notices and the busy indicator.</summary>
public sealed class DeviceServices
{
    private readonly Func<Uri, bool> _openLink;

    public DeviceServices(DiagnosticLog log, Notices notices, Action<Uri>? openLink = null)
        : this(log, notices, uri => { openLink?.Invoke(uri); return true; })
    {
    }

    /// <param name="openLink">Hands an address to the system; false when the system could not take it.</param>
    public DeviceServices(DiagnosticLog log, Notices notices, Func<Uri, bool> openLink)
    {
        Log = log;
        Notices = notices;
        _openLink = openLink;
    }

    public DiagnosticLog Log { get; }
    /// <summary>Where this machine keeps the saves and the log, and the player's screenshots; null when nothing is kept.</summary>
    public string? savesFolder { get; set; }
    public string? picturesFolder { get; set; }
    public Notices Notices { get; }
    public bool quitRequested { get; private set; }
    /// <summary>The busy indicator on show until the next scene is loaded, if any.</summary>
    public BusyStyle? busy { get; private set; }
    public List<Uri> openedLinks { get; } = new();

    public void Quit() => quitRequested = true;

    public void ShowBusy(BusyStyle style) => busy = style;

    internal void SceneLoaded() => busy = null;

    /// <summary>
    /// Opens an http or https address with the system's opener. Anything else (files, other schemes,
    /// text that is not an absolute address) is refused and logged, never handed to the system.
    /// False when the link was refused or the system could not open it.
    /// </summary>
    public bool OpenLink(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Tell($"refused to open link: {address}");
            return false;
        }
        openedLinks.Add(uri);
        return _openLink(uri);
    }
}
