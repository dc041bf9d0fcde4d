namespace Ridgeline.FrontEnd;

/// <summary>The journal picture button: on to the hunter's journal.</summary>
public sealed class JournalButton : PictureButton
{
    protected override void Act() => LoadWithPicture(JournalScreen.SceneName);
}
