namespace Ridgeline.Platform.Ads;

/// <summary>A banner's size on the 1024 × 768 reference canvas the network lays its ads out on.</summary>
public readonly record struct AdSize(float width, float height)
{
    /// <summary>The standard banner: a slim strip.</summary>
    public static readonly AdSize Banner = new(360f, 46f);
}
