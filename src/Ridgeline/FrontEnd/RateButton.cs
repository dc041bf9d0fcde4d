namespace Ridgeline.FrontEnd;

/// <summary>The review picture button: opens the running application's store page.</summary>
public sealed class RateButton : PictureButton
{
    protected override void Act() => StoreLinks.Open(Device, StoreLinks.RunningAppStorePage);
}
