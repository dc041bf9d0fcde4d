namespace Ridgeline.Platform.RifleKit;

/// <summary>Hears about the rig's shots that the game cares about.</summary>
public interface IShotListener
{
    /// <summary>A bullet struck something that takes no hits: scenery, the ground.</summary>
    void Missed(RaycastHit hit);
}
