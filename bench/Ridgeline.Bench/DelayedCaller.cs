using Ridgeline.Platform;

namespace Ridgeline.Bench;

/// <summary>Keeps delayed calls pending: each call re-arms itself, as a patrol timer would.</summary>
public sealed class DelayedCaller(float[] periods) : Component
{
    private int _next;

    protected override void Start()
    {
        foreach (var period in periods) Invoke(nameof(Tick), period);
    }

    private void Tick() => Invoke(nameof(Tick), periods[_next++ % periods.Length]);
}
