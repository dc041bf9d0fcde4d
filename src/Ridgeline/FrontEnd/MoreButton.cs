namespace Ridgeline.FrontEnd;

/// <summary>The developer picture button: opens the maker's page.</summary>
public sealed class MoreButton : PictureButton
{
    protected override void Act() => StoreLinks.Open(Device, StoreLinks.DeveloperPageButton);
}
