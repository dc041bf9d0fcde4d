/*
 * Stores each object's pose relative to its parent and works out world values on every read by
 * climbing the parent chain, so moving a parent moves its descendants with no update pass. World
 * setters convert back to local values, and the turning and moving helpers go through them.
 * SetParent keeps both ends of a link, parent and child list, in step.
 */
using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// Where an object is: a position and rotation relative to its parent, and a scale used when drawn
/// (the hierarchy itself carries no scale, which keeps world positions cheap and exact).
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();

    internal Transform(GameObject owner) => gameObject = owner;

    public GameObject gameObject { get; }
    public Transform? parent { get; private set; }
    public IReadOnlyList<Transform> children => _children;
    public int childCount => _children.Count;

    public Vector3 localPosition { get; set; }
    public Quaternion localRotation { get; set; } = Quaternion.Identity;
    public Vector3 localScale { get; set; } = Vector3.One;

    public Vector3 position
    {
        // A parent at (10, 0, 0) yawed 90 degrees puts a child with local (0, 0, 2) at (12, 0, 0).
        get => parent == null ? localPosition : parent.position + Vector3.Transform(localPosition, parent.rotation);
        // The conjugate undoes the parent's rotation only while that rotation has unit length.
        set => localPosition = parent == null
            ? value
            : Vector3.Transform(value - parent.position, Quaternion.Conjugate(parent.rotation));
    }

    public Quaternion rotation
    {
        get => parent == null ? localRotation : Quaternion.Normalize(parent.rotation * localRotation);
        set => localRotation = parent == null
            ? value
            : Quaternion.Normalize(Quaternion.Conjugate(parent.rotation) * value);
    }

    /// <summary>Euler angles in degrees (pitch about x, yaw about y, roll about z).</summary>
    public Vector3 eulerAngles
    {
        get => MathX.ToEuler(rotation);
        set => rotation = MathX.FromEuler(value);
    }

    // Objects face +Z, y is up.
    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    /// <summary>The world matrix used for drawing, scale included.</summary>
    public Matrix4x4 WorldMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    public void SetParent(Transform? newParent, bool keepWorld = true)
    {
        if (newParent == parent) return;
        // The climb starts at the new parent itself, so self-parenting is refused too. It runs
        // before any link changes, and a cycle would make the world getters recurse without end.
        for (var p = newParent; p != null; p = p.parent)
            if (p == this) throw new InvalidOperationException($"{gameObject.name} cannot be its own ancestor");
        // Read before relinking, because both getters depend on the current parent.
        var (pos, rot) = (position, rotation);
        parent?._children.Remove(this);
        parent = newParent;
        newParent?._children.Add(this);
        if (keepWorld)
        {
            position = pos;
            rotation = rot;
        }
        gameObject.RefreshActive();
    }

    public Transform GetChild(int index) => _children[index];

    public Transform? Find(string childName)
    {
        foreach (var c in _children)
            if (c.gameObject.name == childName) return c;
        return null;
    }

    public void LookAt(Vector3 target)
    {
        var dir = target - position;
        // The limit is a squared length, so a target within about 1e-6 units leaves the rotation
        // as it was.
        if (dir.LengthSquared() > 1e-12f) rotation = MathX.LookRotation(dir, Vector3.UnitY);
    }

    /// <summary>
    /// Multiplying on the left turns about a world axis. The axis may have any length but zero.
    /// </summary>
    public void Rotate(Vector3 axis, float degrees) =>
        rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathX.Rad(degrees)) * rotation);

    public void Translate(Vector3 worldDelta) => position += worldDelta;
}
