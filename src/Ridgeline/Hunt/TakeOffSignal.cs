using Ridgeline.Animals;
using Ridgeline.Platform;

namespace Ridgeline.Hunt;

/// <summary>
/// Gives the resting ducks their signal: the hunter's first shot of the hunt puts them up. The signal is raised at the
/// end of the frame of the shot and let go at the end of the next, so every duck sees it once, whatever order the
/// frame runs them in.
/// </summary>
public sealed class TakeOffSignal : Component
{
    public bool given;

    protected internal override void Start()
    {
        given = false;
        DuckFly.fire = false;
    }

    protected internal override void LateUpdate()
    {
        if (given)
        {
            DuckFly.fire = false;
            return;
        }
        if (!FPSInputController.firestatus) return;
        DuckFly.fire = true;
        given = true;
    }
}
