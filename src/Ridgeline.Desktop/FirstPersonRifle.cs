using System.Numerics;
using Raylib_cs;
using Ridgeline.Art;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using RColor = Raylib_cs.Color;

namespace Ridgeline.Desktop;

/// <summary>
/// The carried rifle, drawn unscoped in the lower right of the view. It has its own narrow depth range at the very
/// front of the depth buffer, so it always sits over the scenery without clearing it (and, drawn first, spares the
/// scenery it hides), and its own field of view, so the scope's zoom never stretches it. It kicks back with the recoil, dips and rolls through a reload, breathes
/// a little at rest, and shows a muzzle flash for a moment after each shot.
/// </summary>
public sealed class FirstPersonRifle
{
    public const float FlashSeconds = 0.06f;
    private const float FieldOfView = 50f;
    private static readonly Vector3 Hold = new(0.16f, -0.19f, 0.46f);

    private readonly SceneShader _scene;
    private readonly MeshCache _meshes;

    public FirstPersonRifle(SceneShader scene, MeshCache meshes) => (_scene, _meshes) = (scene, meshes);

    /// <summary>How bright the muzzle flash is now, 1 at the shot and 0 once it is over; the overlay lights the view by it.</summary>
    public static float FlashStrength(Rifle rifle, float now)
    {
        if (rifle.lastShotTime < 0f) return 0f;
        var age = now - rifle.lastShotTime;
        return age is < 0f or >= FlashSeconds ? 0f : 1f - age / FlashSeconds;
    }

    /// <summary>Whether the rifle shows this frame: a rig with a rifle in hand, no scope up, no bullet or miss replay.</summary>
    public static bool Shown(RigFinder rig) =>
        rig.handler is { current: { } rifle, scope.active: false, view: not null } && rifle.gameObject.activeInHierarchy
        && rig.follow is not { active: true } && rig.replay is not { playing: true };

    /// <summary>
    /// Draws the rifle inside the 3D pass, before the scenery: its depth lies in front of everything, so the scenery
    /// behind it is never shaded. Leaves the rifle's matrices set; returns the triangles it drew.
    /// </summary>
    public int DrawBody(RigFinder rig, float aspect, int frame, float now)
    {
        if (!Shown(rig)) return 0;
        var rifle = rig.handler!.current!;
        var model = RifleModels.For(Math.Max(0, Array.IndexOf(rig.handler.rifles, rifle)));
        var gpu = _meshes.Get(model.mesh, frame);
        if (gpu == null) return 0;
        var eye = Use(rig, aspect);
        var world = Pose(rifle, now) * eye.WorldMatrix;
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(gpu.cull == FaceCull.Front ? 0 : 1);
        if (gpu.cull == FaceCull.None) Rlgl.DisableBackfaceCulling();
        _scene.Draw(gpu, world, Platform.Color.white, true);
        Rlgl.DisableBackfaceCulling();
        return gpu.triangleCount;
    }

    /// <summary>Draws the muzzle flash, after the see-through scenery; leaves the rifle's matrices set.</summary>
    public void DrawFlash(RigFinder rig, float aspect, float now)
    {
        if (!Shown(rig)) return;
        var rifle = rig.handler!.current!;
        var flash = FlashStrength(rifle, now);
        if (flash <= 0f) return;
        var model = RifleModels.For(Math.Max(0, Array.IndexOf(rig.handler.rifles, rifle)));
        var eye = Use(rig, aspect);
        var world = Pose(rifle, now) * eye.WorldMatrix;
        var view = new ViewCamera(eye.position, eye.rotation, FieldOfView, Near, Far, aspect);
        DrawFlash(Vector3.Transform(model.muzzle + new Vector3(0, 0, 0.015f), world), view, rifle.lastShotTime, flash);
        Rlgl.DrawRenderBatchActive();
    }

    private const float Near = 0.01f, Far = 4f;

    /// <summary>Sets the rifle's own view and squeezed projection; returns the eye.</summary>
    private static Platform.Transform Use(RigFinder rig, float aspect)
    {
        var eye = rig.handler!.view!.transform;
        var view = new ViewCamera(eye.position, eye.rotation, FieldOfView, Near, Far, aspect);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(view.Projection * FrontDepth));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view.View));
        return eye;
    }

    // Depth squeezed into the front twentieth of the buffer: clip z' = 0.05 z − 0.95 w.
    private static readonly Matrix4x4 FrontDepth = new(
        1, 0, 0, 0,
        0, 1, 0, 0,
        0, 0, 0.05f, 0,
        0, 0, -0.95f, 1);

    /// <summary>Where the rifle sits in the eye's space this frame.</summary>
    private static Matrix4x4 Pose(Rifle rifle, float now)
    {
        var kick = rifle.recoil * (0.6f + 0.4f * rifle.stats.recoil);
        var dip = 0f;
        if (rifle.reloading)
        {
            var clips = rifle.GetComponent<Animation>();
            var length = clips?.GetClip(Rifle.ReloadClip)?.length ?? rifle.stats.reloadSeconds;
            var t = clips?.currentClip == Rifle.ReloadClip && length > 0f ? Math.Clamp(clips.time / length, 0f, 1f) : 0.5f;
            dip = MathF.Sin(MathF.PI * MathF.Min(1f, t / Rifle.ReadyShare));
        }
        var breath = new Vector3(MathF.Sin(now * 1.1f) * 0.002f, MathF.Sin(now * 2.2f) * 0.0025f, 0f);
        var at = Hold + breath + new Vector3(0f, 0.012f * kick - 0.09f * dip, -0.07f * kick - 0.03f * dip);
        var turn = MathX.FromEuler(new Vector3(-7f * kick + 18f * dip, -1.5f - 6f * dip, 28f * dip));
        return Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(at);
    }

    /// <summary>A bright star facing the eye with a glow under it, turned a little differently each shot.</summary>
    private static void DrawFlash(Vector3 at, in ViewCamera view, float shotTime, float strength)
    {
        var spin = shotTime * 7.31f % MathF.Tau;
        var size = 0.05f + 0.03f * strength;
        Raylib.BeginBlendMode(BlendMode.Additive);
        var core = new RColor(255, 244, 214, (int)(230 * strength));
        var rim = new RColor(255, 140, 40, 0);
        const int glowSides = 14;
        for (var i = 0; i < glowSides; i++)
        {
            var a0 = MathF.Tau * i / glowSides;
            var a1 = MathF.Tau * (i + 1) / glowSides;
            Tri(at, at + Around(view, a0, size * 1.1f), at + Around(view, a1, size * 1.1f), core, rim, rim);
        }
        var tip = new RColor(255, 190, 90, 0);
        const int spikes = 6;
        for (var i = 0; i < spikes; i++)
        {
            var a = spin + MathF.Tau * i / spikes;
            var reach = size * (i % 2 == 0 ? 2.6f : 1.7f);
            var side = size * 0.18f;
            Tri(at + Around(view, a + MathF.PI / 2, side), at + Around(view, a, reach), at + Around(view, a - MathF.PI / 2, side), core, tip, core);
        }
        Raylib.EndBlendMode();
    }

    private static Vector3 Around(in ViewCamera view, float angle, float radius) =>
        (view.right * MathF.Cos(angle) + view.up * MathF.Sin(angle)) * radius;

    private static void Tri(Vector3 a, Vector3 b, Vector3 c, RColor ca, RColor cb, RColor cc)
    {
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(ca.R, ca.G, ca.B, ca.A); Rlgl.Vertex3f(a.X, a.Y, a.Z);
        Rlgl.Color4ub(cb.R, cb.G, cb.B, cb.A); Rlgl.Vertex3f(b.X, b.Y, b.Z);
        Rlgl.Color4ub(cc.R, cc.G, cc.B, cc.A); Rlgl.Vertex3f(c.X, c.Y, c.Z);
        Rlgl.End();
    }
}
