using Ridgeline.Progress;

namespace Ridgeline.FrontEnd;

/// <summary>The picture play button: on to the animal selection.</summary>
public sealed class PlayButton : PictureButton
{
    protected internal override void Start()
    {
        base.Start();
        // Effects come on here as on the menu, but a player who switched them off (2) keeps them off.
        if (Store.GetInt(Keys.FX) != 2) Store.SetInt(Keys.FX, 1);
        Time.timeScale = 1f;
    }

    protected override void Act() => LoadWithPicture("AnimalSelection");
}
