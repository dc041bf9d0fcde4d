using System.Numerics;
using Ridgeline.Art.Career;
using Ridgeline.Art.FrontEnd;
using Ridgeline.Art.Journal;
using Ridgeline.Art.Menu;
using Ridgeline.FrontEnd;
using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>
/// The scene "Newmenu": the main menu over the dusk backdrop, birds in its sky, with the cash chip, the picture buttons (PLAY and
/// RIFLES and CAREER on the left, journal, settings, review and developer tiles along the bottom), the music, the settings panel and
/// the loading picture.
/// </summary>
public static class MenuScene
{
    public const string Name = "Newmenu";

    public const float FieldOfView = 50f;
    private const float SkyDistance = 300f;

    public static void Build(World world)
    {
        Sky(world);
        MenuFlocks.Add(world, MenuFlocks.Main);
        world.CreateObject("Backdrop").AddComponent(new ScreenImage { rect = new Rect(0, 0, 1024, 768), sprite = FrontEndArt.OpenSkyBackdrop });
        world.CreateObject("Coins").AddComponent<Coins>();
        world.CreateObject("Cash").AddComponent(new CashReadout { chip = FrontEndArt.CashChip, textStyle = FrontEndArt.CashText });
        var music = world.CreateObject("Music");
        // Under the clicks: the pads are sustained and would sound louder than they measure.
        music.AddComponent(new AudioSource { group = AudioGroup.Music, volume = 0.6f });
        music.AddComponent(new bgmusic { bgmusicaud = MenuArt.bgmusicaud });
        // Made during the splash as a rule; when the menu is the first screen, on a worker all the same.
        music.AddComponent(new ClipPreload { clips = [MenuArt.bgmusicaud] });

        var menu = world.CreateObject("Menu");
        menu.AddComponent<AudioSource>();
        var script = menu.AddComponent(new MenuScript
        {
            btnaudio = MenuArt.btnaudio,
            playstyle = MenuArt.playstyle, ratestyle = MenuArt.ratestyle, morestyle = MenuArt.morestyle,
            freecoins = MenuArt.freecoins, freecoinswait = MenuArt.freecoinswait, freecoinswaitstyle = MenuArt.freecoinswaitstyle,
            yesstyle = MenuArt.yesstyle, nostyle = MenuArt.nostyle,
            closestyle = MenuArt.closestyle, quitstyle = MenuArt.quitstyle,
            logo = MenuArt.logo, exitbg = MenuArt.exitbg, exitbgquit = MenuArt.exitbgquit,
            quitRect = Tile(4), linkNote = MenuArt.linkNote, exitStayNote = MenuArt.exitStayNote,
        });

        var buttons = world.CreateObject("Buttons");
        var settings = SettingsPanel(world);
        var about = AboutPanel(world);
        PictureButton(world, buttons, "PlayButton", new Rect(48, 300, 320, 110), MenuArt.play, new PlayButton()).focusStart = true;
        PictureButton(world, buttons, "WeaponButton", new Rect(48, 422, 320, 90), MenuArt.rifles, new WeaponButton());
        PictureButton(world, buttons, "CareerButton", new Rect(48, 524, 320, 90), CareerArt.careerButton, new CareerButton());
        PictureButton(world, buttons, "JournalButton", Tile(0), JournalArt.menuTile, new JournalButton());
        PictureButton(world, buttons, "SettingButton", Tile(1), MenuArt.settings, new SettingButton { settingsPanel = settings });
        PictureButton(world, buttons, "RateButton", Tile(2), MenuArt.review, new RateButton { noteStyle = MenuArt.linkNote });
        PictureButton(world, buttons, "MoreButton", Tile(3), MenuArt.developer, new MoreButton { aboutPanel = about });
        script.settingsPanel = settings;
        script.aboutPanel = about;
        script.pictureButtons = buttons;

        // The settings panel starts hidden, so it first draws when opened: over everything else.
        var loading = world.CreateObject("LoadingImage");
        loading.AddComponent(new ScreenImage { rect = new Rect(0, 0, 1024, 768), sprite = MenuArt.loading });
        loading.AddComponent<LoadingImage>();
    }

    // The 3D view is only the sky, row for row the backdrop's, and the birds in it; the backdrop's land lies over both.
    // The dusk light comes from the low sun ahead, so the birds show dark against the glow with a warm edge.
    private static void Sky(World world)
    {
        var render = world.Render;
        render.fog = false;
        render.showSky = false;
        render.ambient = Color.FromHex(0x4A4660);
        render.sunColor = Color.FromHex(0xFFC98A);
        render.sunDirection = Vector3.Normalize(new Vector3(-0.25f, -0.35f, -1f));
        var camera = world.CreateObject("Main Camera");
        camera.AddComponent(new Camera { fieldOfView = FieldOfView, nearClip = 0.5f, farClip = SkyDistance * 1.5f });
        world.CreateObject("Sky").AddComponent(new MeshRenderer { mesh = MenuSky.Sheet(FieldOfView, SkyDistance), lit = false });
    }

    // The bottom row of tiles, the quit tile last: between the free-coins button and the more-games tab.
    private static Rect Tile(int n) => new(237 + n * (MenuArt.TileWidth + 6), 664, MenuArt.TileWidth, MenuArt.TileHeight);

    private static ScreenImage PictureButton(World world, GameObject parent, string name, Rect rect, (Picture normal, Picture hover) art, PictureButton button)
    {
        var go = world.CreateObject(name, parent);
        var image = go.AddComponent(new ScreenImage { rect = rect, sprite = art.normal, raycastTarget = true });
        go.AddComponent<AudioSource>();
        button.normalTexture = art.normal;
        button.hoverTexture = art.hover;
        button.btnClick = MenuArt.btnaudio;
        go.AddComponent(button);
        return image;
    }

    private static GameObject AboutPanel(World world)
    {
        var go = world.CreateObject("About");
        go.AddComponent<AudioSource>();
        go.AddComponent(new AboutPanel
        {
            veil = MenuArt.settingsVeil, panel = MenuArt.aboutPanel, headStyle = MenuArt.aboutHead, lineStyle = MenuArt.aboutLine,
            pageStyle = MenuArt.makerPage, backStyle = MenuArt.aboutBack, noteStyle = MenuArt.linkNote, btnaudio = MenuArt.btnaudio,
        });
        go.SetActive(false);
        return go;
    }

    private static GameObject SettingsPanel(World world)
    {
        var go = world.CreateObject("Settings");
        go.AddComponent<AudioSource>();
        var controls = go.AddComponent(new ControlsPage
        {
            veil = MenuArt.settingsVeil, panel = MenuArt.controlsPanel, rowStripe = MenuArt.settingsStripe, waiting = MenuArt.bindingWaiting,
            labelStyle = MenuArt.settingLabel, headStyle = MenuArt.bindingHead, lockedStyle = MenuArt.bindingLocked, waitingStyle = MenuArt.settingValueOn, noteStyle = MenuArt.bindingNote,
            cell = MenuArt.bindingCell, huntTab = MenuArt.huntTab, screensTab = MenuArt.screensTab, resetStyle = MenuArt.resetControls,
            doneStyle = MenuArt.controlsDone, swapStyle = MenuArt.swapStyle, keepStyle = MenuArt.keepStyle, btnaudio = MenuArt.btnaudio,
        });
        go.AddComponent(new SettingsPanel
        {
            controls = controls, controlsStyle = MenuArt.controlsStyle,
            veil = MenuArt.settingsVeil, panel = MenuArt.settingsPanel, rowStripe = MenuArt.settingsStripe,
            labelStyle = MenuArt.settingLabel, noteStyle = MenuArt.settingNote, valueStyle = MenuArt.settingValue, valueOnStyle = MenuArt.settingValueOn, doneStyle = MenuArt.doneStyle,
            switchOn = MenuArt.switchOn, switchOff = MenuArt.switchOff, minus = MenuArt.minus, plus = MenuArt.plus,
            btnaudio = MenuArt.btnaudio,
        });
        go.SetActive(false);
        return go;
    }
}
