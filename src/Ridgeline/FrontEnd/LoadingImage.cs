using Ridgeline.Platform;

namespace Ridgeline.FrontEnd;

/// <summary>The loading picture: hidden when it starts, shown from the frame a picture button starts a scene load.</summary>
public sealed class LoadingImage : Component
{
    /// <summary>A scene load was started from a picture button.</summary>
    public static bool loadingstart;

    private ScreenImage? _picture;

    [ResetOnNewProcess]
    internal static void ResetStatics() => loadingstart = false;

    protected internal override void Start()
    {
        loadingstart = false;
        _picture = GetComponent<ScreenImage>();
        if (_picture != null) _picture.enabled = false;
    }

    protected internal override void Update()
    {
        if (loadingstart && _picture != null) _picture.enabled = true;
    }
}
