using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.FrontEnd;

/// <summary>
/// Keeps an animal on show turned to the circling camera: after the camera has moved each frame, its object is
/// turned about the vertical so that its head points <see cref="offsetDegrees"/> off the line to the camera, and a
/// bird on its stone shows face and flank together wherever the camera is.
/// </summary>
public sealed class FaceTheViewer : Component
{
    public Transform? viewer;
    /// <summary>How far the head turns past the camera, so it is seen three-quarters rather than head-on.</summary>
    public float offsetDegrees = 35f;

    protected internal override void LateUpdate()
    {
        if (viewer == null) return;
        var toViewer = viewer.position - transform.position;
        if (toViewer.X * toViewer.X + toViewer.Z * toViewer.Z < 1e-6f) return;
        var bearing = MathX.Deg(MathF.Atan2(toViewer.X, toViewer.Z));
        transform.rotation = MathX.FromEuler(new Vector3(0f, bearing + offsetDegrees, 0f));
    }
}
