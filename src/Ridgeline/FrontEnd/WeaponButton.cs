namespace Ridgeline.FrontEnd;

/// <summary>The rifles picture button: on to the rifle shop.</summary>
public sealed class WeaponButton : PictureButton
{
    protected override void Act() => LoadWithPicture("GunSelection");
}
