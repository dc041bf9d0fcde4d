namespace Ridgeline.Platform.RifleKit;

/// <summary>How a shot's flight ended.</summary>
public enum ShotEnd
{
    /// <summary>Still flying.</summary>
    InFlight,
    /// <summary>It struck something that takes hits: an animal's head or body, a target.</summary>
    Hit,
    /// <summary>It struck scenery or the ground.</summary>
    Missed,
    /// <summary>Its lifetime ran out in the air.</summary>
    Expired,
}
