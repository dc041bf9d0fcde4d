namespace Ridgeline.Scenes.Grounds;

/// <summary>
/// What the hunter stands on: a raised wooden stand, the bare top of a rocky rise with boulders at his back, or a
/// summit he can turn all round on, its stones low and a few steps off, or a rifle range's covered firing point.
/// </summary>
public enum LookoutKind
{
    Stand,
    Rise,
    Summit,
    FiringPoint,
}
