using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>When a host draws a mesh's coarse version (<see cref="MeshData.coarse"/>) in place of the mesh.</summary>
public static class CoarseChoice
{
    /// <summary>
    /// Below this radius on screen, in pixels of the 3D view, a model with a coarse version is drawn with that: its
    /// facets are then a few pixels each and the coarse one's differ from them by less than the fog and light do.
    /// Judged in pixels, so through the scope's magnification the fine version shows from much farther.
    /// </summary>
    public const float BelowPixels = 48f;

    /// <summary>
    /// Below this radius on screen the coarse version's own coarse version (the far one) is drawn: a tree is then
    /// some sixty pixels tall, its tiers and lumps ten or so each, its limbs about a pixel wide. Screenshots of the
    /// far tree lines at three times their size showed nothing but the limbs go; by 16 px hardly a tree went far.
    /// </summary>
    public const float FarBelowPixels = 32f;

    /// <summary>
    /// Below this radius on screen an animal is drawn from its rig's coarse rest mesh: lower than for scenery, since its
    /// thin legs and antlers are cut in three sides once coarse, and a moving animal draws the eye to any change.
    /// </summary>
    public const float AnimalBelowPixels = 32f;

    /// <summary>
    /// A lone model goes coarse once its radius on screen is under <see cref="BelowPixels"/> at its centre; a patch
    /// merged from many pieces once its largest piece's is, at the patch's nearest point, so the pieces nearest the
    /// eye stay as fine as they would alone.
    /// </summary>
    /// <param name="radius">The model's radius, or for a patch its largest piece's (<see cref="MeshData.pieceRadius"/>).</param>
    /// <param name="pixelsPerUnit">Pixels on screen of one unit of width one unit in front of the eye.</param>
    /// <param name="belowPixels">The radius on screen to judge by: <see cref="BelowPixels"/>, or <see cref="FarBelowPixels"/> for the far version.</param>
    public static bool Coarse(bool patch, float radius, Vector3 center, Vector3 boxMin, Vector3 boxMax, Vector3 eye, float pixelsPerUnit,
        float belowPixels = BelowPixels) =>
        ScreenRadius(patch, radius, center, boxMin, boxMax, eye, pixelsPerUnit) < belowPixels;

    /// <summary>
    /// The radius on screen, in pixels, that <see cref="Coarse(bool, float, Vector3, Vector3, Vector3, Vector3, float, float)"/>
    /// judges by: worked out once, it serves both the coarse and the far threshold. At the eye itself it is not a number,
    /// so nothing there goes coarse.
    /// </summary>
    public static float ScreenRadius(bool patch, float radius, Vector3 center, Vector3 boxMin, Vector3 boxMax, Vector3 eye, float pixelsPerUnit)
    {
        var distance = patch ? Vector3.Distance(Vector3.Clamp(eye, boxMin, boxMax), eye) : Vector3.Distance(center, eye);
        return distance > 0f ? radius * pixelsPerUnit / distance : float.NaN;
    }

    /// <summary>
    /// Whether an animal is drawn from its rig's coarse rest mesh (<see cref="Platform.Rig.coarseMesh"/>): once its rest
    /// radius, its object's scale included, is under <see cref="AnimalBelowPixels"/> on screen at its centre.
    /// </summary>
    public static bool Coarse(Rig rig, in Matrix4x4 world, float scale, Vector3 eye, float pixelsPerUnit)
    {
        if (rig.coarseMesh == null) return false;
        var center = Vector3.Transform(rig.restCenter, world);
        return Coarse(false, rig.restRadius * scale, center, center, center, eye, pixelsPerUnit, AnimalBelowPixels);
    }
}
