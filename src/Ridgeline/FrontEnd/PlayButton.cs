using Ridgeline.Progress;

namespace Ridgeline.FrontEnd;

/// <summary>The picture play button: on to the animal selection.</summary>
public sealed class PlayButton : PictureButton
{
    protected internal override void Start()
    {
        base.Start();
        Store.SetInt(Keys.FX, 1);
        Time.timeScale = 1f;
    }

    protected override void Act() => LoadWithPicture("AnimalSelection");
}
