using Ridgeline.Platform;

namespace Ridgeline.FrontEnd;

/// <summary>
/// The screens that page sideways turn a page with the page actions; left and right move the focus, which reaches
/// the page arrows too.
/// </summary>
public static class Paging
{
    public static bool Earlier(InputState input) => input.GetActionDown(GameAction.PagePrevious);

    public static bool Later(InputState input) => input.GetActionDown(GameAction.PageNext);
}
