using System.Globalization;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;

namespace Ridgeline.Hunt;

/// <summary>
/// Turns the meadow into the level being played: every stag or rabbit level whose flag is 1 shows its groups, hides
/// the rest of the controller's groups and puts the hunter on its vantage. Levels are tested one after another and
/// each that is set applies, so a later one overrides an earlier one. With no flag set the meadow stays as built.
/// </summary>
public sealed class StagInstantiate : Component
{
    /// <summary>The stag groups Stag1 to Stag10, by number (index 0 unused).</summary>
    public GameObject?[] Stag = new GameObject?[11];
    /// <summary>The rabbit groups Rabbit0 to Rabbit7.</summary>
    public GameObject?[] Rabbit = new GameObject?[8];
    public Transform? campoint1, campoint2, Rabbitcampoint, Rabbitcampoint2;
    /// <summary>The hunter's rig.</summary>
    public Transform? player;
    /// <summary>The rig's view turner, told the vantage's facing so the view keeps it.</summary>
    public FirstPersonController? motor;

    protected internal override void Start()
    {
        Time.timeScale = 1f;
        Log(Store.GetInt(AnimalFamilies.Stag.Flag(1)).ToString(CultureInfo.InvariantCulture));
        var stag = AnimalFamilies.Stag;
        var rabbit = AnimalFamilies.Rabbit;
        Row(stag.Flag(3), campoint1, Stags(1, 2));
        Row(stag.Flag(4), campoint1, Stags(1, 2, 3, 4, 5, 6, 8, 10));
        Row(stag.Flag(7), campoint2, Stags(1, 2, 3, 4, 5, 6, 7, 8));
        Row(rabbit.Flag(1), Rabbitcampoint, Rabbits(0, 1));
        Row(rabbit.Flag(2), Rabbitcampoint2, Rabbits(0, 4, 5, 6, 7));
        Row(rabbit.Flag(4), Rabbitcampoint, Rabbits(0, 1, 2, 3, 4));
        Row(rabbit.Flag(6), Rabbitcampoint2, Rabbits(2, 3, 4, 5, 6, 7));
        Row(rabbit.Flag(7), Rabbitcampoint2, Rabbits(0, 1, 2, 3, 4, 5, 6, 7));
    }

    private IEnumerable<GameObject?> Stags(params int[] numbers) => numbers.Select(n => Stag[n]);
    private IEnumerable<GameObject?> Rabbits(params int[] numbers) => numbers.Select(n => Rabbit[n]);

    private void Row(string flag, Transform? vantage, IEnumerable<GameObject?> shown)
    {
        if (Store.GetInt(flag) != 1) return;
        var keep = shown.Where(g => g != null).ToHashSet();
        foreach (var group in Stag.Concat(Rabbit))
            group?.SetActive(keep.Contains(group));
        if (vantage != null) Vantage.Take(vantage, player, motor);
    }
}
