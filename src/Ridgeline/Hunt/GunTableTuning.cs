using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;

namespace Ridgeline.Hunt;

/// <summary>
/// Ties the rig to a rifle of <see cref="GunTable"/>, read at each launch and reload: in a hunt the equipped rifle,
/// at the range the rifle on trial, which the store never hears of.
/// </summary>
public sealed class GunTableTuning(Func<int> gun) : IRifleTuning
{
    public GunTableTuning(ProgressStore store) : this(() => EquippedRifle.Of(store)) { }

    public BulletTuning? ForBullet() => GunTable.For(gun())?.bullet;

    public int? RoundsAfterReload() => GunTable.For(gun())?.roundsAfterReload;
}
