using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.FrontEnd;

/// <summary>
/// A clickable screen picture: it shows its hover picture while the pointer is over it, and when the pointer goes
/// down on it, clicks (with sound effects on) and does its action. The picture is the <see cref="ScreenImage"/> of
/// its object, the click plays through the object's audio source.
/// </summary>
public abstract class PictureButton : Component, IPointerHandler
{
    public Picture? normalTexture;
    public Picture? hoverTexture;
    public AudioClip? btnClick;

    private ScreenImage? _image;

    /// <summary>Whether the button can act in this build; one that cannot is shown dimmed and ignores the pointer.</summary>
    protected virtual bool available => true;

    protected internal override void Start()
    {
        _image = GetComponent<ScreenImage>();
        if (_image != null && !available) _image.color = DimmedColor;
        Show(normalTexture);
    }

    /// <summary>How a button that cannot act is tinted, as the GUI's disabled buttons are.</summary>
    public static Color DimmedColor => Gui.DisabledTint;

    public void OnPointerEnter() => Show(available ? hoverTexture ?? normalTexture : normalTexture);

    public void OnPointerExit() => Show(normalTexture);

    public bool takesFocus => available;

    public void OnPointerDown()
    {
        if (!available) return;
        // The menu's own buttons and every other screen click on "FX"; the unwritten "soundfx" would keep these silent.
        if (btnClick != null && Store.GetInt(Keys.FX) == 1) GetComponent<AudioSource>()?.PlayOneShot(btnClick);
        Act();
    }

    protected abstract void Act();

    /// <summary>Starts a scene load with the loading picture up.</summary>
    protected void LoadWithPicture(string scene)
    {
        LoadingImage.loadingstart = true;
        Scenes.LoadScene(scene);
    }

    private void Show(Picture? picture)
    {
        if (_image != null) _image.sprite = picture;
    }
}
