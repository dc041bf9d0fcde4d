namespace Ridgeline.Platform.Ads;

/// <summary>What a finished rewarded ad says it earned; the game decides what, if anything, follows.</summary>
public sealed class Reward(string type, double amount) : EventArgs
{
    public string Type { get; } = type;
    public double Amount { get; } = amount;
}
