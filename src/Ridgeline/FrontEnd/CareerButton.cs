using Ridgeline.Progress;

namespace Ridgeline.FrontEnd;

/// <summary>The career picture button: on to the career map.</summary>
public sealed class CareerButton : PictureButton
{
    protected override void Act() => LoadWithPicture(CareerMissions.MapScene);
}
