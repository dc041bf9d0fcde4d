/*
 * Builds the art of the splash, the main menu, the exit dialog and the settings, Controls and
 * About panels once, when the type is set up, and hands out the same objects from then on.
 * MenuPictures, SplashPictures and SettingsPictures do the painting, while the private helpers at
 * the end turn one painter into a picture for each button state. Buttons come in two forms: a
 * GuiStyle that carries its own states, or a pair of normal and hover pictures between which the
 * caller picks. Initializers run in the order written, so one that reads another property of this
 * class must stand below it; TileWidth and TileHeight are constants and can be used anywhere.
 */
using Ridgeline.Art.FrontEnd;
using Ridgeline.Art.Hud;
using Ridgeline.FrontEnd;
using Ridgeline.Platform;
using State = Ridgeline.Art.GuiPictures.ButtonState;

namespace Ridgeline.Art.Menu;

/// <summary>
/// Every piece of the splash's and the main menu's art, one property per asset, named after the field it fills.
/// The two play buttons say where they go: the menu's own leads to the level grid (LEVELS), the picture one to the
/// animal selection (PLAY).
/// </summary>
public static class MenuArt
{
    /// <summary>The size of the small tiles along the bottom of the menu.</summary>
    public const float TileWidth = 96, TileHeight = 84;

    // The menu's own buttons: the three that slide in, the free coins, the exit dialog's and the quit tile.
    public static GuiStyle playstyle { get; } = Tab(nameof(playstyle), 342, 119, "LEVELS", "the last animal's levels", true);
    /// <summary>
    /// The last argument is the reason Tab paints on the disabled picture, where "on the store
    /// page" otherwise stands. If it is null, no disabled picture is made. It is read once, at
    /// set-up, so a later change would not reach the button.
    /// </summary>
    public static GuiStyle ratestyle { get; } = Tab(nameof(ratestyle), 278, 102, "RATE US", "on the store page", false, StoreLinks.NoStorePage);
    public static GuiStyle morestyle { get; } = Tab(nameof(morestyle), 278, 102, "MORE GAMES", "from the same maker", false, StoreLinks.NoDeveloperPage);
    public static GuiStyle freecoins { get; } = HudStyles.PictureButton(nameof(freecoins), MenuPictures.FreeCoins);
    /// <summary>
    /// A bare picture, so it has no hover or pressed look. It is painted once and cannot count down
    /// by itself, which is why the changing seconds have a text style of their own,
    /// freecoinswaitstyle.
    /// </summary>
    public static Picture freecoinswait { get; } = MenuPictures.FreeCoinsWaiting(nameof(freecoinswait));

    /// <summary>The seconds left on the waiting free-coins button, on its second line.</summary>
    public static GuiStyle freecoinswaitstyle { get; } = new(nameof(freecoinswaitstyle))
    {
        fontSize = 14f, textColor = Palette.AmberLight, alignment = TextAlign.MiddleLeft,
    };
    /// <summary>The exit dialog's line that names the control to stay with.</summary>
    public static GuiStyle exitStayNote { get; } = new(nameof(exitStayNote))
    {
        fontSize = 16f, textColor = Palette.TextMuted, alignment = TextAlign.MiddleLeft,
    };
    /// <summary>
    /// Takes its reason from the same place as ratestyle, so the two rating buttons agree on
    /// whether there is a store page.
    /// </summary>
    public static GuiStyle yesstyle { get; } = GuiStyles.AmberButton(nameof(yesstyle), "RATE US", StoreLinks.NoStorePage);
    public static GuiStyle nostyle { get; } = FrontEndArt.SecondaryButton(nameof(nostyle), "QUIT");
    public static GuiStyle closestyle { get; } = HudStyles.PictureButton(nameof(closestyle), MenuPictures.Close);
    /// <summary>
    /// Sets normal and hover but no active picture, unlike bindingCell. It uses the same painter
    /// and size as the Tiles helper, so it matches the settings, review and developer tiles.
    /// </summary>
    public static GuiStyle quitstyle { get; } = new(nameof(quitstyle))
    {
        normal = MenuPictures.Tile("quit tile", TileWidth, TileHeight, "QUIT", false, MenuIcons.Power),
        hover = MenuPictures.Tile("quit tile hover", TileWidth, TileHeight, "QUIT", true, MenuIcons.Power),
    };

    public static Picture logo { get; } = MenuPictures.Logo(nameof(logo));
    /// <summary>
    /// This picture and exitbgquit are both painted at set-up and differ only in name and the
    /// rating flag. Choosing between them is left to the code that draws the dialog.
    /// </summary>
    public static Picture exitbg { get; } = MenuPictures.ExitDialog(nameof(exitbg), rating: true);
    /// <summary>The exit dialog of a build with no store page, which does not ask for a rating it cannot take.</summary>
    public static Picture exitbgquit { get; } = MenuPictures.ExitDialog(nameof(exitbgquit), rating: false);
    public static Picture loading { get; } = MenuPictures.Loading(nameof(loading));

    // The picture buttons: normal and hover pictures.
    public static (Picture normal, Picture hover) play { get; } = Wide("play", 320, 110, "PLAY", "choose your animal", true, MenuIcons.PlayTriangle);
    public static (Picture normal, Picture hover) rifles { get; } = Wide("rifles", 320, 90, "RIFLES", "the rifle shop", false, RifleIcon);
    public static (Picture normal, Picture hover) settings { get; } = Tiles("settings", "SETTINGS", GearIcon);
    public static (Picture normal, Picture hover) review { get; } = Tiles("review", "REVIEW", MenuIcons.Star);
    public static (Picture normal, Picture hover) developer { get; } = Tiles("developer", "DEVELOPER", MenuIcons.Tiles);

    // The splash.
    public static Picture splashCard { get; } = SplashPictures.Card(nameof(splashCard));
    public static Picture splashTitle { get; } = SplashPictures.Title(nameof(splashTitle));
    /// <summary>
    /// A shape's area is given in shares of the picture, so 0, 0, 1, 1 fills the whole of whatever
    /// rectangle this is drawn into.
    /// </summary>
    public static Picture fade { get; } = new(nameof(fade), new BoxShape(new Rect(0, 0, 1, 1), Color.white));

    // The settings panel.
    public static Picture settingsVeil { get; } = SettingsPictures.Veil(nameof(settingsVeil));
    /// <summary>
    /// Passes no caption, so Panel's defaults decide how it looks. Changing those defaults changes
    /// this panel, while controlsPanel and aboutPanel keep the captions they pass.
    /// </summary>
    public static Picture settingsPanel { get; } = SettingsPictures.Panel(nameof(settingsPanel));
    public static Picture settingsStripe { get; } = SettingsPictures.RowStripe(nameof(settingsStripe));
    /// <summary>
    /// On and off are two styles rather than two states of one, since each needs its own normal,
    /// hover and pressed pictures. The drawing code picks the style from the setting's value.
    /// </summary>
    public static GuiStyle switchOn { get; } = Styled(nameof(switchOn), (n, st) => SettingsPictures.Switch(n, true, st));
    public static GuiStyle switchOff { get; } = Styled(nameof(switchOff), (n, st) => SettingsPictures.Switch(n, false, st));
    public static GuiStyle minus { get; } = Styled(nameof(minus), (n, st) => SettingsPictures.Step(n, false, st));
    public static GuiStyle plus { get; } = Styled(nameof(plus), (n, st) => SettingsPictures.Step(n, true, st));
    public static GuiStyle doneStyle { get; } = GuiStyles.AmberButton(nameof(doneStyle), "DONE");
    public static GuiStyle controlsStyle { get; } = FrontEndArt.SecondaryButton(nameof(controlsStyle), "CONTROLS");

    // The Controls page.
    public static Picture controlsPanel { get; } = SettingsPictures.Panel(nameof(controlsPanel), "CONTROLS", 800);
    /// <summary>
    /// JournalArt.cellstyle returns this same object, so a change to its font or pictures shows in
    /// the journal too. The suffixes keep the names of the three pictures apart.
    /// </summary>
    public static GuiStyle bindingCell { get; } = new(nameof(bindingCell))
    {
        normal = SettingsPictures.BindingCell(nameof(bindingCell), false, State.Normal),
        hover = SettingsPictures.BindingCell(nameof(bindingCell) + " hover", false, State.Hover),
        active = SettingsPictures.BindingCell(nameof(bindingCell) + " pressed", false, State.Pressed),
        fontSize = 16f, textColor = Palette.TextLight, alignment = TextAlign.MiddleCenter,
    };
    /// <summary>
    /// The true flag is what sets this apart from an ordinary cell. It is a picture without text
    /// settings, so words drawn over it need a style from elsewhere.
    /// </summary>
    public static Picture bindingWaiting { get; } = SettingsPictures.BindingCell(nameof(bindingWaiting), true, State.Normal);
    /// <summary>
    /// Has text settings but no pictures. Size and alignment equal bindingCell's, so locked and
    /// changeable entries line up; only the muted colour differs in the text.
    /// </summary>
    public static GuiStyle bindingLocked { get; } = new(nameof(bindingLocked))
    {
        fontSize = 16f, textColor = Palette.TextMuted, alignment = TextAlign.MiddleCenter,
    };
    public static GuiStyle bindingHead { get; } = new(nameof(bindingHead))
    {
        fontSize = 14f, bold = true, textColor = Palette.AmberLight, alignment = TextAlign.MiddleCenter,
    };
    public static GuiStyle bindingNote { get; } = new(nameof(bindingNote))
    {
        fontSize = 16f, textColor = Palette.AmberLight, alignment = TextAlign.MiddleCenter,
    };
    public static GuiStyle huntTab { get; } = FrontEndArt.SecondaryButton(nameof(huntTab), "HUNT");
    public static GuiStyle screensTab { get; } = FrontEndArt.SecondaryButton(nameof(screensTab), "SCREENS");
    public static GuiStyle resetControls { get; } = FrontEndArt.SecondaryButton(nameof(resetControls), "RESET");
    public static GuiStyle controlsDone { get; } = GuiStyles.AmberButton(nameof(controlsDone), "BACK");
    public static GuiStyle swapStyle { get; } = GuiStyles.AmberButton(nameof(swapStyle), "SWAP");
    public static GuiStyle keepStyle { get; } = FrontEndArt.SecondaryButton(nameof(keepStyle), "CANCEL");
    public static GuiStyle settingLabel { get; } = new(nameof(settingLabel))
    {
        fontSize = 21f, textColor = Palette.TextLight, alignment = TextAlign.MiddleLeft,
    };
    public static GuiStyle settingNote { get; } = new(nameof(settingNote))
    {
        fontSize = 15f, textColor = Palette.TextMuted, alignment = TextAlign.MiddleRight,
    };
    public static GuiStyle settingValue { get; } = new(nameof(settingValue))
    {
        fontSize = 19f, bold = true, textColor = Palette.TextLight, alignment = TextAlign.MiddleCenter, shadow = true,
    };

    /// <summary>
    /// Same size, weight and alignment as settingValue, so a value does not shift when one style
    /// replaces the other. It swaps the light text for ink and drops the shadow.
    /// </summary>
    public static GuiStyle settingValueOn { get; } = new(nameof(settingValueOn))
    {
        fontSize = 19f, bold = true, textColor = Palette.Ink, alignment = TextAlign.MiddleCenter,
    };

    // The About panel.
    public static Picture aboutPanel { get; } = SettingsPictures.Panel(nameof(aboutPanel), "ABOUT");
    public static GuiStyle aboutHead { get; } = new(nameof(aboutHead))
    {
        fontSize = 17f, bold = true, textColor = Palette.AmberLight, alignment = TextAlign.MiddleLeft,
    };
    public static GuiStyle aboutLine { get; } = new(nameof(aboutLine))
    {
        fontSize = 15f, textColor = Palette.TextLight, alignment = TextAlign.MiddleLeft,
    };
    /// <summary>
    /// Shares its reason with morestyle, the menu's other button for the developer's page.
    /// </summary>
    public static GuiStyle makerPage { get; } = GuiStyles.AmberButton(nameof(makerPage), "MAKER'S PAGE", StoreLinks.NoDeveloperPage);
    public static GuiStyle aboutBack { get; } = FrontEndArt.SecondaryButton(nameof(aboutBack), "BACK");
    /// <summary>The reason along the foot of a link button this build has no page for.</summary>
    public static GuiStyle linkNote { get; } = new(nameof(linkNote))
    {
        fontSize = 13f, textColor = Palette.TextLight, alignment = TextAlign.MiddleCenter, shadow = true,
    };

    // Sounds.
    public static AudioClip btnaudio => Sounds.UiClick;
    /// <summary>
    /// The clip must carry the rate its samples were made at, or it would play at the wrong pitch
    /// and speed.
    /// </summary>
    public static AudioClip bgmusicaud { get; } = new(nameof(bgmusicaud), MenuSounds.Music, Synth.SampleRate);
    public static AudioClip splashSound { get; } = new(nameof(splashSound), MenuSounds.DistantShot, Synth.SampleRate);

    // A tab that may stand disabled shows its reason in place of its line.
    private static GuiStyle Tab(string name, float w, float h, string caption, string line, bool amber, string? reason = null) =>
        HudStyles.PictureButton(name, (n, st) => MenuPictures.EdgeTab(n, w, h, caption, line, amber, st),
            reason == null ? null : MenuPictures.EdgeTab(name + " disabled", w, h, caption, reason, amber, State.Normal));

    /// <summary>
    /// Fits painters that take just a name and a state. One with an extra flag is wrapped in a
    /// lambda that fixes it, as switchOn does with true. No disabled picture is passed, unlike in
    /// Tab.
    /// </summary>
    private static GuiStyle Styled(string name, Func<string, State, Picture> art) => HudStyles.PictureButton(name, art);

    /// <summary>
    /// Paints the same button twice, with the hover flag off and then on, and adds " hover" to the
    /// second name. The order must stay normal first, as the properties name the tuple's items by
    /// position.
    /// </summary>
    private static (Picture, Picture) Wide(string name, float w, float h, string caption, string line, bool amber,
        Action<HudSketch, float, float, float, Color> icon) =>
        (MenuPictures.WideButton(name, w, h, caption, line, amber, false, icon), MenuPictures.WideButton(name + " hover", w, h, caption, line, amber, true, icon));

    /// <summary>
    /// Like Wide, but always at the shared tile size of 96 × 84 and with no second line of text.
    /// </summary>
    private static (Picture, Picture) Tiles(string name, string caption, Action<HudSketch, float, float, float, Color> icon) =>
        (MenuPictures.Tile(name, TileWidth, TileHeight, caption, false, icon), MenuPictures.Tile(name + " hover", TileWidth, TileHeight, caption, true, icon));

    /// <summary>
    /// Turns the centre and radius that icon painters receive into the corner and size that
    /// HudIcons.Rifle takes. With the centre at 50, 40 and a radius of 20, the box starts at 20, 24
    /// and is 60 wide and 32 high, so it stays centred.
    /// </summary>
    private static void RifleIcon(HudSketch s, float cx, float cy, float r, Color color) => HudIcons.Rifle(s, cx - r * 1.5f, cy - r * 0.8f, r * 3f, r * 1.6f, color);

    /// <summary>
    /// MenuIcons.Gear takes one colour more than the icon signature allows, so this wrapper
    /// supplies it. It is the same value as the ink of the journal's Book icon; change both to keep
    /// the tiles alike.
    /// </summary>
    private static void GearIcon(HudSketch s, float cx, float cy, float r, Color color) => MenuIcons.Gear(s, cx, cy, r, color, Color.FromHex(0x23282D));
}
