using Ridgeline.Platform;

namespace Ridgeline.Animals;

/// <summary>An eagle hanging on the wind over a menu screen: it plays its idle state where it was placed, and stays.</summary>
public sealed class MenuEagle : Component
{
    public float distance;
    public GameObject? Myself;
    public float moveSpeed = 6f;
    public float rotationSpeed = 3f;
    public Transform? point1, point2, point3;
    public float number;
    /// <summary>The state it plays.</summary>
    public string idle = "";

    protected internal override void Start()
    {
        number = 1f;
        Myself = gameObject;
        GetComponent<Animator>()?.Play(idle);
    }
}
