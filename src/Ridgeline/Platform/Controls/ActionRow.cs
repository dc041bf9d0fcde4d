namespace Ridgeline.Platform;

/// <summary>
/// One action of the Controls page: its caption, where it is read, and its default bindings. A locked primary
/// (Escape, for pause and back) is always there and can be neither moved nor taken by another action.
/// </summary>
public sealed record ActionRow(GameAction action, string label, ActionContext context, int primary, int secondary, int pad)
{
    public bool primaryLocked { get; init; }

    public int Default(BindingSlot slot) => slot switch
    {
        BindingSlot.Primary => primary,
        BindingSlot.Secondary => secondary,
        _ => pad,
    };

    /// <summary>The saved key of one slot, such as "ridgeline.settings.bind.fire.2".</summary>
    public string StoreKey(BindingSlot slot) =>
        "ridgeline.settings.bind." + char.ToLowerInvariant(action.ToString()[0]) + action.ToString()[1..] + slot switch
        {
            BindingSlot.Primary => ".1",
            BindingSlot.Secondary => ".2",
            _ => ".pad",
        };
}
