using System.Collections;
using Ridgeline.Platform;

namespace Ridgeline.Bench;

/// <summary>Keeps iterators pending: each waits its own period in a loop.</summary>
public sealed class WaitingRoutines(float[] periods) : Component
{
    public int resumes;

    protected override void Start()
    {
        foreach (var period in periods) StartCoroutine(Loop(period));
    }

    private IEnumerator Loop(float period)
    {
        while (true)
        {
            yield return new WaitForSeconds(period);
            resumes++;
        }
    }
}
