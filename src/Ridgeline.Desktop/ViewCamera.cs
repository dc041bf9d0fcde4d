using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// The view the scene is drawn from this frame, taken from the world's first active camera.
/// The game's axes are left-handed (+Z forward, +X right, +Y up), so the view keeps the camera's
/// right on the right of the screen; that mirror flips triangle winding, which the renderer allows for.
/// </summary>
public readonly struct ViewCamera
{
    public readonly Vector3 eye;
    public readonly Vector3 forward;
    public readonly Vector3 right;
    public readonly Vector3 up;
    public readonly float tanHalfY;
    public readonly float aspect;
    public readonly float near;
    public readonly float far;

    public ViewCamera(Vector3 eye, Quaternion rotation, float fieldOfViewDegrees, float near, float far, float aspect)
    {
        this.eye = eye;
        forward = Vector3.Normalize(Vector3.Transform(Vector3.UnitZ, rotation));
        right = Vector3.Normalize(Vector3.Transform(Vector3.UnitX, rotation));
        up = Vector3.Normalize(Vector3.Transform(Vector3.UnitY, rotation));
        tanHalfY = MathF.Tan(MathX.Rad(Math.Clamp(fieldOfViewDegrees, 1f, 170f)) / 2f);
        this.aspect = aspect;
        this.near = Math.Max(0.01f, near);
        this.far = Math.Max(this.near + 0.1f, far);
    }

    /// <summary>The first active camera of the world, or a view over the origin when there is none.</summary>
    public static ViewCamera From(World world, float aspect)
    {
        foreach (var go in world.objects)
        {
            if (go.destroyed || !go.activeInHierarchy) continue;
            var cam = go.GetComponent<Camera>();
            if (cam == null || !cam.enabled) continue;
            return new ViewCamera(go.transform.position, go.transform.rotation, cam.fieldOfView, cam.nearClip, cam.farClip, aspect);
        }
        return new ViewCamera(new Vector3(0, 10, -30), MathX.LookRotation(new Vector3(0, -0.2f, 1), Vector3.UnitY), 60f, 0.3f, 1000f, aspect);
    }

    /// <summary>World to view space (row vectors, as System.Numerics does it); the view looks down -Z.</summary>
    public Matrix4x4 View => new(
        right.X, up.X, -forward.X, 0,
        right.Y, up.Y, -forward.Y, 0,
        right.Z, up.Z, -forward.Z, 0,
        -Vector3.Dot(eye, right), -Vector3.Dot(eye, up), Vector3.Dot(eye, forward), 1);

    /// <summary>An OpenGL perspective (depth -1 … 1), row-vector form.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var f = 1f / tanHalfY;
            return new Matrix4x4(
                f / aspect, 0, 0, 0,
                0, f, 0, 0,
                0, 0, (far + near) / (near - far), -1,
                0, 0, 2 * far * near / (near - far), 0);
        }
    }

    /// <summary>Whether any part of a sphere may be in view: a test against the frustum's six planes.</summary>
    public bool SphereVisible(Vector3 center, float radius)
    {
        var d = center - eye;
        var z = Vector3.Dot(d, forward);
        if (z < near - radius || z > far + radius) return false;
        var x = MathF.Abs(Vector3.Dot(d, right));
        var y = MathF.Abs(Vector3.Dot(d, up));
        var tanX = tanHalfY * aspect;
        // Distance from the point to a side plane is (x - z·tan) / sqrt(1 + tan²).
        if (x - z * tanX > radius * MathF.Sqrt(1 + tanX * tanX)) return false;
        if (y - z * tanHalfY > radius * MathF.Sqrt(1 + tanHalfY * tanHalfY)) return false;
        return true;
    }

    /// <summary>
    /// Whether any part of an axis-aligned box may be in view: for each of the frustum's six planes, the box's corner
    /// farthest inside it is tested. Much tighter than a sphere for a flat, wide box such as a patch of ground.
    /// </summary>
    public bool BoxVisible(Vector3 min, Vector3 max)
    {
        var tanX = tanHalfY * aspect;
        return !Outside(forward, far, min, max) && !Outside(-forward, -near, min, max)
            && !Outside(right - forward * tanX, 0f, min, max) && !Outside(-right - forward * tanX, 0f, min, max)
            && !Outside(up - forward * tanHalfY, 0f, min, max) && !Outside(-up - forward * tanHalfY, 0f, min, max);
    }

    // The box lies wholly on the far side of the plane dot(p - eye, outward) = offset.
    private bool Outside(Vector3 outward, float offset, Vector3 min, Vector3 max)
    {
        var nearest = new Vector3(outward.X >= 0 ? min.X : max.X, outward.Y >= 0 ? min.Y : max.Y, outward.Z >= 0 ? min.Z : max.Z);
        return Vector3.Dot(nearest - eye, outward) > offset;
    }
}
