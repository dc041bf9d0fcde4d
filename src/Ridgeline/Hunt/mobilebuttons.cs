using Ridgeline.Platform;

namespace Ridgeline.Hunt;

/// <summary>Lets several fingers count at once, so the hunter can aim and fire together.</summary>
public sealed class mobilebuttons : Component
{
    protected internal override void Start() => Input.multiTouchEnabled = true;
}
