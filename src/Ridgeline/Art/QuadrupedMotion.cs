namespace Ridgeline.Art;

/// <summary>The kinds of movement a four-legged rig can show; each family names its clips and picks one for each.</summary>
public enum QuadrupedMotion
{
    Walk,
    Run,
    /// <summary>Standing at rest, breathing, the tail swaying.</summary>
    Stand,
    /// <summary>Head up, looking one way and then the other.</summary>
    LookAround,
    /// <summary>Muzzle to the sky, jaw open.</summary>
    Howl,
    /// <summary>Standing, lunging and snapping at something in front.</summary>
    Bite,
    /// <summary>Half reared, raking with the fore paws.</summary>
    Claw,
    /// <summary>Up on the hind legs, biting down.</summary>
    RearBite,
    /// <summary>Flinching from a hit.</summary>
    Hit,
    /// <summary>Head thrown up and forward, jaw wide: a roar.</summary>
    Scream,
    /// <summary>Falls onto its side and lies still.</summary>
    Death,
}
