namespace Ridgeline.Platform.Ads;

/// <summary>
/// One ad unit as the game holds it: loaded or not, and the events every format raises. Events are raised on the
/// main thread, by the network, at the start of a frame.
/// </summary>
public abstract class AdHandle
{
    private protected AdHandle(AdNetwork network, AdFormat format, string unitId)
    {
        this.network = network;
        this.format = format;
        this.unitId = unitId;
    }

    internal AdNetwork network { get; }
    public AdFormat format { get; }
    public string unitId { get; internal set; }
    /// <summary>What the network filled the last load with (for a house ad, its card); null until loaded.</summary>
    public object? creative { get; internal set; }
    public bool destroyed { get; private set; }
    internal bool loaded;
    internal int loadGeneration;

    public event EventHandler<EventArgs>? OnAdLoaded;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
    public event EventHandler<EventArgs>? OnAdOpening;
    public event EventHandler<EventArgs>? OnAdClosed;
    public event EventHandler<EventArgs>? OnAdLeavingApplication;

    /// <summary>Ends the unit: it shows nothing more and raises no more events.</summary>
    public virtual void Destroy()
    {
        destroyed = true;
        loaded = false;
        network.Forget(this);
    }

    private protected void Load(AdRequest request) => network.Load(this, request);

    internal void RaiseLoaded() => OnAdLoaded?.Invoke(this, EventArgs.Empty);
    internal void RaiseFailed(string message) => OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs(message));
    internal void RaiseOpening() => OnAdOpening?.Invoke(this, EventArgs.Empty);
    internal void RaiseClosed() => OnAdClosed?.Invoke(this, EventArgs.Empty);
    internal void RaiseLeaving() => OnAdLeavingApplication?.Invoke(this, EventArgs.Empty);
}
