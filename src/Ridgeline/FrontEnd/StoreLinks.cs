using System.Reflection;
using Ridgeline.Platform;

namespace Ridgeline.FrontEnd;

/// <summary>
/// The web pages this build links to, all in one place: the project's settings write them into the game's assembly
/// (see Directory.Build.props), and only http and https addresses count. A button whose page the build does not have
/// is drawn disabled with a short reason, so no press leads nowhere.
/// </summary>
public static class StoreLinks
{
    /// <summary>The game's store page (the menu's RATE US and the exit dialog's).</summary>
    public static string GameStorePage { get; private set; } = "";
    /// <summary>The maker's page (the menu's MORE GAMES and the About panel's).</summary>
    public static string DeveloperPage { get; private set; } = "";
    /// <summary>Where a player reviews the game (the REVIEW picture button).</summary>
    public static string ReviewPage { get; private set; } = "";

    public const string NoStorePage = "No store page yet";
    public const string NoDeveloperPage = "No maker's page yet";
    public const string NoReviewPage = "No review page yet";

    [ResetOnNewProcess]
    internal static void ResetStatics() => Use(Built("StorePage"), Built("DeveloperPage"), Built("ReviewPage"));

    /// <summary>Sets the links, as a build's settings would; one that is not an http or https address counts as none.</summary>
    internal static void Use(string store, string developer, string review) =>
        (GameStorePage, DeveloperPage, ReviewPage) = (Checked(store), Checked(developer), Checked(review));

    static StoreLinks() => ResetStatics();

    public static bool Has(string link) => link.Length > 0;

    /// <summary>
    /// A button that opens <paramref name="link"/>: pressable when the build has the page, otherwise drawn disabled
    /// with <paramref name="reason"/>, in its disabled art when the style has one, else along its foot. True on a
    /// press of an enabled one.
    /// </summary>
    public static bool Button(Gui gui, Rect rect, GuiStyle? style, string link, string reason, GuiStyle? reasonStyle)
    {
        if (Has(link)) return gui.Button(rect, style);
        var kept = gui.enabled;
        gui.enabled = false;
        gui.Button(rect, style);
        gui.enabled = kept;
        if (style?.disabled != null) return false;
        var foot = MathF.Min(26f, rect.height * 0.36f);
        gui.Label(new Rect(rect.x, rect.yMax - foot - 2f, rect.width, foot), reason, reasonStyle);
        return false;
    }

    /// <summary>Opens a link the build has; says so when the system could not open it.</summary>
    public static void Open(DeviceServices device, string address)
    {
        if (Has(address) && !device.OpenLink(address)) device.Notices.Post($"The page could not be opened. Its address is {address}");
    }

    private static string Built(string key) =>
        typeof(StoreLinks).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(a => a.Key == key)?.Value ?? "";

    private static string Checked(string link) =>
        Uri.TryCreate(link.Trim(), UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? link.Trim() : "";
}
