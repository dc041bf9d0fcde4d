using Ridgeline.Platform;

namespace Ridgeline.FrontEnd;

/// <summary>
/// One animal's page of the journal screen: the name its figures are filed under, and its side view, as the hit map's
/// figure and as the list's icon on a dark and on a lit row, with the view's width over its height.
/// </summary>
public sealed record JournalPage(string animal, Picture figure, Picture icon, Picture iconOn, float ratio);
