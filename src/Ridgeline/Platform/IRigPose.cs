namespace Ridgeline.Platform;

/// <summary>A model's clips as poses: where each part of its rig is at a time into a named clip.</summary>
public interface IRigPose
{
    /// <summary>The part's joint; a clip the model does not know should give <see cref="RigJoint.Rest"/>.</summary>
    RigJoint Joint(string clip, float time, int part);
}
