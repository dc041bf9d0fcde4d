using Ridgeline.Platform;

namespace Ridgeline.FrontEnd;

/// <summary>The screens that page sideways turn a page with the page actions, or with left and right.</summary>
public static class Paging
{
    public static bool Earlier(InputState input) =>
        input.GetActionDown(GameAction.PagePrevious) || input.GetActionDown(GameAction.FocusLeft);

    public static bool Later(InputState input) =>
        input.GetActionDown(GameAction.PageNext) || input.GetActionDown(GameAction.FocusRight);
}
