/*
 * Creates a MissReplay, fills its styles and pictures from MissReplayArt, and attaches it to a rig
 * object the caller supplies.
 */
using Ridgeline.Art.Hud;
using Ridgeline.Hunt.Replay;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Scenes;

/// <summary>Puts the missed-shot replay on a rifle rig, dressed in its art.</summary>
public static class MissReplayKit
{
    /// <summary>
    /// A null follow is accepted and handed on unchanged, so followCamera may be null. Nothing here
    /// checks for a replay already on the rig.
    /// </summary>
    public static MissReplay Add(GameObject rig, BulletCamera? follow) => rig.AddComponent(new MissReplay
    {
        followCamera = follow,
        hint = MissReplayArt.hint,
        keystyle = MissReplayArt.keystyle,
        keysmallstyle = MissReplayArt.keysmallstyle,
        bar = MissReplayArt.bar,
        titlestyle = MissReplayArt.titlestyle,
        skipstyle = MissReplayArt.skipstyle,
        causestyle = MissReplayArt.causestyle,
        markstyle = MissReplayArt.markstyle,
        arrivalstyle = MissReplayArt.arrivalstyle,
    });
}
