using Ridgeline.Art.FrontEnd;
using Ridgeline.Art.Menu;
using Ridgeline.FrontEnd;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>
/// The scene "Splash", first in the build: the title card over the menu's backdrop, which its fade-out reveals just
/// before the menu loads over the same backdrop. "Spl" carries the splash; "Splash" is the card, "fade" the black
/// layer, and the title rides above the fade so it stays while the card darkens.
/// </summary>
public static class SplashScene
{
    public const string Name = "Splash";

    private static readonly Rect Canvas = new(0, 0, 1024, 768);

    public static void Build(World world)
    {
        // The backdrop covers the screen: no 3D view is drawn under it.
        world.Render.showWorld = false;
        world.CreateObject("Backdrop").AddComponent(new ScreenImage { rect = Canvas, sprite = FrontEndArt.Backdrop });
        var spl = world.CreateObject("Spl");
        var card = world.CreateObject("Splash", spl).AddComponent(new ScreenImage { rect = Canvas, sprite = MenuArt.splashCard });
        // The title is part of the picture: under the black layer, so the two darken together, and hidden with it.
        world.CreateObject("Title", card.gameObject).AddComponent(new ScreenImage { rect = Canvas, sprite = MenuArt.splashTitle });
        var fade = world.CreateObject("fade", spl).AddComponent(new ScreenImage { rect = Canvas, sprite = MenuArt.fade, color = Color.black });
        var sound = spl.AddComponent(new AudioSource { clip = MenuArt.splashSound });
        spl.AddComponent(new splashArt
        {
            Splashimg = card,
            Fade = fade,
            Sound = sound,
            tiempo = 9f,
            // The fade steps are per frame: at 60 frames a second the card and its title show at once, darken
            // together over about a second, and the black lifts off the menu's backdrop over another.
            VelocidadFade = 50f,
            Showing = true,
            CargarEscena = true,
            NombreEscena = MenuScene.Name,
        });
        // The menu's music is made while the splash plays.
        spl.AddComponent(new ClipPreload { clips = [MenuArt.bgmusicaud] });
        AdmobKit.Add(world);
    }
}
