using Ridgeline.Platform;

namespace Ridgeline.FrontEnd;

/// <summary>
/// The store and maker links of this build, all in one place. An empty link is one this build does not have yet;
/// pressing its button tells the player so instead of doing nothing.
/// </summary>
public static class StoreLinks
{
    /// <summary>The game's store page, in its web form (the menu's rate button and the exit dialog).</summary>
    public static readonly string GameStorePage = "";

    /// <summary>The maker's page as the menu's more button opens it.</summary>
    public static readonly string DeveloperPageMenu = "";

    /// <summary>The maker's page as the developer picture button opens it.</summary>
    public static readonly string DeveloperPageButton = "";

    /// <summary>The store's prefix for an application's own page, and this application's identifier.</summary>
    public static readonly string AppLinkPrefix = "";
    public static readonly string ApplicationId = "";

    /// <summary>The store page of the running application (the review picture button).</summary>
    public static string RunningAppStorePage => AppLinkPrefix.Length == 0 ? "" : AppLinkPrefix + ApplicationId;

    public const string NoPageNotice = "This build has no store page to open yet.";

    /// <summary>Opens a link, or posts a notice saying why nothing opened.</summary>
    public static void Open(DeviceServices device, string address)
    {
        if (address.Length == 0) device.Notices.Post(NoPageNotice);
        else if (!device.OpenLink(address)) device.Notices.Post($"The page could not be opened. Its address is {address}");
    }
}
