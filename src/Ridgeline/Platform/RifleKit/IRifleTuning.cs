namespace Ridgeline.Platform.RifleKit;

/// <summary>
/// The game's say over the rig's authored values. Each answer may decline (null), and the authored
/// bullet or magazine stays as it was.
/// </summary>
public interface IRifleTuning
{
    BulletTuning? ForBullet();
    int? RoundsAfterReload();
}
