using System.Globalization;

namespace Ridgeline.Progress;

/// <summary>
/// One of the night hollow's creature hunts: the panel's description and the mission text handed to the hunt, the kill
/// target, the advertised reward, the price, the time limit, and the keys of our own it keeps: the flag that stages it
/// in the hollow, whether it is bought, and whether it has been won.
/// </summary>
public sealed record CreatureHunt(int Number, string Title, string Description, string Mission, int Animals, int Reward, int Price, int TimeLimit)
{
    public const string KeyPrefix = "ridgeline.creatures.";

    private string N => Number.ToString(CultureInfo.InvariantCulture);

    /// <summary>1 while this hunt is the one the hollow stages.</summary>
    public string Flag => KeyPrefix + "hunt" + N;
    public string BoughtKey => KeyPrefix + "bought" + N;
    public string WonKey => KeyPrefix + "won" + N;

    public string RewardLine => "Reward : " + Reward.ToString(CultureInfo.InvariantCulture) + ".";
    public string PriceCaption => " " + Price.ToString(CultureInfo.InvariantCulture);

    /// <summary>The list row's figures: the kill target, the time limit and the reward.</summary>
    public string FiguresLine =>
        $"{NumberText.Cash(Animals)}{(Animals == 1 ? " kill   " : " kills   ")}{NumberText.Cash(TimeLimit)} s   $ {NumberText.Cash(Reward)}";

    public override string ToString() => "Creature hunt " + N;
}
