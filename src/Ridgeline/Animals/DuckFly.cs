using System.Collections;
using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Animals;

/// <summary>
/// A decorative duck that sits where it is placed until it is given the signal to take off, then flies a loop of
/// four points for good. Nothing in a hunt gives that signal, so it stays put; it cannot be shot.
/// </summary>
public sealed class DuckFly : Component
{
    public const float Within = 2f;

    public float rotationSpeed = 3f;
    public float flyspeed = 8f;
    public Transform? one, two, three, four;
    public Transform? target;
    public float distance;
    public bool flystate;
    /// <summary>The take-off signal.</summary>
    public static bool fire;

    [ResetOnNewProcess]
    internal static void ResetStatics() => fire = false;

    protected internal override void Start()
    {
        flystate = false;
        fire = false;
        target = one;
    }

    protected internal override void Update()
    {
        if (fire) StartCoroutine(wait());
        if (!flystate || target == null) return;
        GetComponent<Animation>()?.CrossFade("fly");
        var d = target.position - transform.position;
        if (d.LengthSquared() > 1e-12f)
            transform.rotation = MathX.Slerp(transform.rotation, MathX.LookRotation(d, Vector3.UnitY), rotationSpeed * Time.deltaTime);
        transform.position += transform.forward * (flyspeed * Time.deltaTime);
        if (Near(one)) target = two;
        if (Near(two)) target = three;
        if (Near(three)) target = four;
        if (Near(four)) target = one;
    }

    private bool Near(Transform? point) => point != null && Vector3.Distance(point.position, transform.position) < Within;

    public IEnumerator wait()
    {
        yield return new WaitForSeconds(1f);
        flystate = true;
    }
}
