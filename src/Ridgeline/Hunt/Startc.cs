using System.Collections;
using Ridgeline.Platform;
using Ridgeline.Platform.RainDrops;

namespace Ridgeline.Hunt;

/// <summary>Starts the scene's rain on the lens <see cref="timing"/> seconds of game time after the scene begins.</summary>
public sealed class Startc : Component
{
    public RainDropEffect? controller;
    public float timing;

    protected internal override void Start()
    {
        controller = world.FindObjectOfType<RainDropEffect>();
        StartCoroutine(Begin());
    }

    private IEnumerator Begin()
    {
        yield return new WaitForSeconds(timing);
        controller?.Play();
    }
}
