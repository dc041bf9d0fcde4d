namespace Ridgeline.Platform;

/// <summary>
/// What a rigged model is posed from: the clip (or animator state) showing and its time and, while one fades into
/// another, the one being left, its time and how far the fade has gone. The clip player and the animator both give it.
/// </summary>
public interface IPoseSource
{
    (string? clip, float time, string? fromClip, float fromTime, float blend) PoseState { get; }
}
