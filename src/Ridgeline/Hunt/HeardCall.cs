using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Hunt;

/// <summary>One animal sound as it sounded: the clip, where it came from and when (game time).</summary>
public readonly record struct HeardCall(AudioClip clip, Vector3 from, float at);
