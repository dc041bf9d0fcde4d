/*
 * Carries the failure text from AdHandle.RaiseFailed to the OnAdFailedToLoad handlers.
 */
namespace Ridgeline.Platform.Ads;

public sealed class AdFailedToLoadEventArgs(string message) : EventArgs
{
    public string Message { get; } = message;
}
