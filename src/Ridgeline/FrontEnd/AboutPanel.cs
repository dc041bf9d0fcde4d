using System.Reflection;
using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.FrontEnd;

/// <summary>
/// The About panel over the menu, opened by DEVELOPER: the game's version, who made it and with what, the licences
/// of what it is built on, and the folders where this machine keeps the saves and the screenshots. The maker's page
/// button opens the build's link, or stands disabled with its reason; BACK (or the back key, through the menu)
/// closes the panel by hiding its object.
/// </summary>
public sealed class AboutPanel : Component
{
    public float originalWidth = 1024f;
    public float originalHeight = 768f;

    public Picture? veil, panel;
    public GuiStyle? headStyle, lineStyle, pageStyle, backStyle, noteStyle;
    public AudioClip? btnaudio;

    public Rect panelRect = new(192, 58, 640, 690);
    public Rect pageRect = new(232, 664, 260, 56);
    public Rect backRect = new(532, 664, 260, 56);

    /// <summary>The version the build was given, without the source revision a build may append.</summary>
    public static string Version { get; } =
        typeof(AboutPanel).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] ?? "unknown";

    /// <summary>The licences' full texts, shipped beside the program in every build and package.</summary>
    public const string NoticesFile = "THIRD-PARTY-NOTICES";

    public static string GameFolder => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    public const string NotSaved = "not kept: this run has no data folder";

    private AudioSource? _audio;

    protected internal override void Start() => _audio = GetComponent<AudioSource>();

    /// <summary>The panel's lines, a heading first in each group.</summary>
    public IReadOnlyList<(string text, bool head)> Lines() =>
    [
        ("RIDGELINE " + Version, true),
        ("A hunting game for the desktop, made by the Ridgeline developers.", false),
        ("Drawn with raylib 5.5 through Raylib-cs, running on .NET 10.", false),
        ("LICENCES", true),
        ("raylib: zlib licence, by Ramon Santamaria and contributors.", false),
        ("Raylib-cs: zlib licence.", false),
        ("DejaVu Sans font: Bitstream Vera licence (free to use and share).", false),
        (".NET: MIT licence, by the .NET Foundation and contributors.", false),
        ("Their full texts: " + NoticesFile + " in the game's folder,", false),
        (GameFolder, false),
        ("YOUR FILES", true),
        ("Saves and log: " + (Device.savesFolder ?? NotSaved), false),
        ("Screenshots (F12): " + (Device.picturesFolder ?? NotSaved), false),
    ];

    protected internal override void OnGUI()
    {
        var kept = GUI.matrix;
        GUI.matrix = Gui.CanvasScale(Screen, originalWidth, originalHeight);
        GUI.BeginPopup();
        GUI.DrawTexture(new Rect(0, 0, originalWidth, originalHeight), veil);
        GUI.DrawTexture(panelRect, panel);
        var y = panelRect.y + 96f;
        var left = panelRect.x + 36f;
        var width = panelRect.width - 72f;
        foreach (var (text, head) in Lines())
        {
            if (head && y > panelRect.y + 100f) y += 12f;
            GUI.Label(new Rect(left, y, width, head ? 34f : 30f), text, head ? headStyle : lineStyle);
            y += head ? 36f : 31f;
        }
        if (StoreLinks.Button(GUI, pageRect, pageStyle, StoreLinks.DeveloperPage, StoreLinks.NoDeveloperPage, noteStyle))
        {
            Click();
            StoreLinks.Open(Device, StoreLinks.DeveloperPage);
        }
        GUI.FocusStart();
        if (GUI.Button(backRect, backStyle))
        {
            Click();
            gameObject.SetActive(false);
        }
        GUI.matrix = kept;
    }

    private void Click()
    {
        if (btnaudio != null && Store.GetInt(Keys.FX) == 1) _audio?.PlayOneShot(btnaudio);
    }
}
