using System.Collections;
using Ridgeline.Platform;

namespace Ridgeline.Animals;

/// <summary>
/// An animal that walks a four-waypoint circuit: once to the start waypoint, then round waypoints 2, 3, 4 and the
/// start again, dwelling at each. On legs 1 to 4 the dwell timer is armed again on every frame spent inside the
/// arrival radius, so with waypoints close together a late timer can set the circuit back a leg.
/// </summary>
public abstract class PatrollingAnimal : AnimalBehaviour
{
    public float moveSpeed = 3f;
    public Transform? starttarget;
    public Transform? target2, target3, target4;
    /// <summary>The walk to the start waypoint is still to come.</summary>
    public bool starttar = true;
    /// <summary>Current leg of the circuit, 0 to 4.</summary>
    public float number;

    protected abstract PatrolCircuit Circuit { get; }

    /// <summary>One frame of the circuit; the legs are tested in order, so an arrival can open the next leg's test.</summary>
    protected void Patrol()
    {
        var circuit = Circuit;
        if (starttar && circuit.leg0 is { } first)
        {
            if (LegStep(starttarget!, circuit.walkClip, moveSpeed))
            {
                PlayClip(circuit.DwellClip(0));
                StartCoroutine(Waitone(first));
                starttar = false;
            }
        }
        if (number == 1f) Leg(target2!, 1, circuit);
        if (number == 2f) Leg(target3!, 2, circuit);
        if (number == 3f) Leg(target4!, 3, circuit);
        if (number == 4f) Leg(starttarget!, 4, circuit);
    }

    private void Leg(Transform destination, int leg, PatrolCircuit circuit)
    {
        if (!LegStep(destination, circuit.walkClip, moveSpeed)) return;
        PlayClip(circuit.DwellClip(leg));
        var wait = circuit.DwellSeconds(leg);
        StartCoroutine(leg switch
        {
            1 => Waittwo(wait),
            2 => Waitthree(wait),
            3 => Waitfour(wait),
            _ => Waitone(wait),
        });
    }

    public IEnumerator Waitone(float waitTime) => SetLegAfter(waitTime, 1f);
    public IEnumerator Waittwo(float waitTime) => SetLegAfter(waitTime, 2f);
    public IEnumerator Waitthree(float waitTime) => SetLegAfter(waitTime, 3f);
    public IEnumerator Waitfour(float waitTime) => SetLegAfter(waitTime, 4f);

    private IEnumerator SetLegAfter(float waitTime, float leg)
    {
        yield return new WaitForSeconds(waitTime);
        number = leg;
    }
}
