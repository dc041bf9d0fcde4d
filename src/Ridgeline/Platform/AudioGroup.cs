namespace Ridgeline.Platform;

/// <summary>Which volume a source's sounds follow besides the master volume.</summary>
public enum AudioGroup { Effects, Music }
