using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;

namespace Ridgeline.Hunt;

/// <summary>Ties the rig to the stored rifle choice through <see cref="GunTable"/>, read at each launch and reload.</summary>
public sealed class StoredGunTuning(ProgressStore store) : IRifleTuning
{
    public BulletTuning? ForBullet() => GunTable.For(store.GetInt(Keys.Gun))?.bullet;

    public int? RoundsAfterReload() => GunTable.For(store.GetInt(Keys.Gun))?.roundsAfterReload;
}
