using System.Numerics;
using Raylib_cs;
using Ridgeline.Hunt.Replay;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// Draws the world's 3D view: terrain chunks in view, solid meshes, the sky where they leave it open,
/// then see-through meshes far to near and bullet tracers, the first-person rifle over it all, and the
/// night-vision pass when the scene asks for it. While the bullet-follow camera or the missed-shot replay runs, the view is theirs.
/// </summary>
public sealed class Renderer
{
    private const float FollowFieldOfView = 45f;
    private const float FlyingFieldOfView = 60f;

    private readonly SceneShader _scene = new();
    private readonly SkyRenderer _sky = new();
    private readonly NightVisionPass _nightVision = new();
    private readonly ViewTexture _scaled = new();
    private readonly MeshCache _meshes;
    private readonly TerrainMeshes _terrain;
    private readonly FirstPersonRifle _rifle;
    private readonly BulletTracers _tracers = new();
    private readonly ReplayMarks _replayMarks = new();
    private readonly RiggedMeshes _rigged;
    private readonly List<(float distance, GpuMesh mesh, Matrix4x4 world, Platform.Color tint, bool lit)> _translucent = new();
    private int _frame;

    /// <summary>What the last frame drew, for the log and the benchmark.</summary>
    public int trianglesDrawn { get; private set; }
    public int drawCalls { get; private set; }

    /// <param name="meshes">Model meshes, perhaps made ready ahead for the start scene.</param>
    /// <param name="terrain">Terrain chunks, likewise.</param>
    public Renderer(MeshCache meshes, TerrainMeshes terrain)
    {
        _meshes = meshes;
        _rigged = new RiggedMeshes(meshes.pool);
        _terrain = terrain;
        _rifle = new FirstPersonRifle(_scene, meshes);
    }

    public bool ready => _scene.valid;

    /// <summary>
    /// Draws one small triangle through each of the 3D view's shaders, as rigid, stretched, unlit and posed meshes, and the sky, into one
    /// pixel of the back buffer: a driver that builds its shader variants on first use (a software renderer does) builds
    /// them now, while the main thread waits for the start scene anyway. The first frame clears the pixel.
    /// </summary>
    public void WarmUp()
    {
        var corners = new Vector3[] { new(0, 0, 0.5f), new(0.5f, 0, 0.5f), new(0, 0.5f, 0.5f) };
        var facing = new[] { -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ };
        var grey = new[] { Raylib_cs.Color.Gray, Raylib_cs.Color.Gray, Raylib_cs.Color.Gray };
        var plain = GpuMesh.Upload(MeshUpload.Of(corners, facing, grey, [0, 1, 2]));
        var posed = GpuMesh.Upload(MeshUpload.Of(corners, facing, grey, [0, 1, 2], parts: [0, 0, 0]));
        var view = new ViewCamera(new Vector3(0, 0, -1), Quaternion.Identity, 60f, 0.1f, 100f, 1f);
        Raylib.BeginScissorMode(0, 0, 1, 1);
        Raylib.BeginMode3D(new Camera3D(view.eye, view.eye + view.forward, view.up, 60f, CameraProjection.Perspective));
        _scene.BeginFrame(new RenderSettings(), view.eye);
        Use(view);
        _scene.Draw(plain, Matrix4x4.Identity, Platform.Color.white, lit: true);
        // A stretched mesh takes the world-space light.
        _scene.Draw(plain, Matrix4x4.CreateScale(1f, 0.5f, 1f), Platform.Color.white, lit: true);
        _scene.Draw(plain, Matrix4x4.Identity, Platform.Color.white, lit: false);
        if (_scene.posesRigs)
        {
            _scene.DrawPosed(posed, [Matrix4x4.Identity], Matrix4x4.Identity, Platform.Color.white, lit: true);
            _scene.DrawPosed(posed, [Matrix4x4.Identity], Matrix4x4.CreateScale(1f, 0.5f, 1f), Platform.Color.white, lit: true);
        }
        _sky.Draw(view, new RenderSettings(), 1, 1);
        Raylib.EndMode3D();
        Raylib.EndScissorMode();
        plain.Unload();
        posed.Unload();
    }

    /// <summary>The 3D view's resolution as a share of the window's, 0.5 to 1; the HUD is drawn at full size over it.</summary>
    public float renderScale { get; set; } = 1f;

    /// <summary>This frame drew only the scope's lens, on a window already cleared to the scope's black.</summary>
    public bool lensOnly { get; private set; }

    /// <summary>The stored render-scale setting (percent, 0 the default of 100) as a share.</summary>
    public static float RenderScaleSetting(Platform.ProgressStore store)
    {
        var percent = store.GetInt(Progress.SettingsKeys.RenderScale);
        return percent <= 0 ? 1f : Math.Clamp(percent, 50, 100) / 100f;
    }

    /// <param name="watch">A recorded hunt being watched: its free camera, when on, and its bullets' paths.</param>
    public void Draw(World world, RigFinder rig, int width, int height, Replays.ReplayWatch? watch = null)
    {
        _frame++;
        trianglesDrawn = drawCalls = 0;
        var rs = world.Render;
        lensOnly = false;
        if (!rs.showWorld)
        {
            Raylib.ClearBackground(rs.fogColor.ToRaylib());
            return;
        }
        var aspect = width / (float)Math.Max(1, height);
        var view = ViewCamera.From(world, aspect);
        if (rig.follow is { active: true } follow)
            view = new ViewCamera(follow.position, follow.rotation, FollowFieldOfView, 0.1f, view.far, aspect);
        var replay = rig.replay is { playing: true, film: not null } playing ? playing : null;
        if (replay?.film is { } film)
            view = new ViewCamera(film.CameraPosition(replay.elapsed), film.CameraRotation(replay.elapsed), ReplayFilm.FieldOfView, 0.1f, view.far, aspect);
        var flying = watch is { free: true };
        if (flying) view = new ViewCamera(watch!.freeEye, watch.freeTurn, FlyingFieldOfView, 0.1f, view.far, aspect);
        var goggles = NightVisionPass.LiveMaterial(rs);
        var nightVision = goggles != null || rs.effects.Contains("night vision");
        // Below full scale, or through the night-vision effect, the view is drawn into a texture of its own size.
        var scale = Math.Clamp(renderScale, 0.5f, 1f);
        var scaled = scale < 0.999f;
        var (viewWidth, viewHeight) = scaled ? (Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale))) : (width, height);
        if (nightVision) _nightVision.Begin(viewWidth, viewHeight);
        else if (scaled) _scaled.Begin(viewWidth, viewHeight);

        // Scoped, the black of the scope hides all but the lens: the rest is not worth shading.
        var lens = !nightVision && ScopeOverlay.Scoped(rig);
        lensOnly = lens && !scaled;
        if (lens)
        {
            // The black round the lens, in the one cheap full clear: the software renderer clears whole tiles far
            // faster than it fills the same pixels with shapes, so the overlay only has the ring left to draw.
            if (lensOnly) Raylib.ClearBackground(ScopeOverlay.Ink);
            var r = (int)MathF.Ceiling(ScopeOverlay.LensRadius(viewWidth, viewHeight)) + 2;
            Raylib.BeginScissorMode(viewWidth / 2 - r, viewHeight / 2 - r, 2 * r, 2 * r);
        }
        Raylib.ClearBackground(rs.fogColor.ToRaylib());

        Raylib.BeginMode3D(new Camera3D(view.eye, view.eye + view.forward, view.up, 60f, CameraProjection.Perspective));
        _scene.BeginFrame(rs, view.eye);
        // A free camera flies without the hunter's rifle.
        var rifle = flying ? 0 : _rifle.DrawBody(rig, aspect, _frame, world.Time.time);
        if (rifle > 0) (trianglesDrawn, drawCalls) = (trianglesDrawn + rifle, drawCalls + 1);
        Use(view);
        Rlgl.EnableBackfaceCulling();

        var pixelsPerUnit = viewHeight / 2f / view.tanHalfY;
        DrawTerrain(world, view, pixelsPerUnit);
        // The ground is most of the picture: its pixels are filled while the models are worked out.
        GpuFlush.Now();
        // The replay shows the missed animal as it was, not where it stands now.
        DrawMeshes(world, view, rs, replay?.film?.miss.body, pixelsPerUnit);
        Rlgl.DisableBackfaceCulling();
        if (rs.showSky) _sky.Draw(view, rs, viewWidth, viewHeight, world.FindObjectOfType<Terrain>());
        DrawTranslucent();
        if (replay != null)
        {
            var (replayView, frame) = (view, _frame);
            _replayMarks.Draw(replay, view, (look, pose, tint) => DrawGhost(look, pose, tint, replayView, rs, frame));
        }
        _tracers.Draw(rig, view);
        if (watch != null) BulletPaths.Draw(watch.bulletPaths, view);
        if (!flying) _rifle.DrawFlash(rig, aspect, world.Time.time);

        Rlgl.SetCullFace(1);
        Rlgl.DisableBackfaceCulling();
        Raylib.EndMode3D();
        if (lens) Raylib.EndScissorMode();

        if (nightVision) _nightVision.EndAndDraw(goggles, width, height);
        else if (scaled) _scaled.EndAndDraw(width, height);
    }

    /// <summary>
    /// A scene was loaded, at the end of its load's frame: the old scene's meshes are let go and the new one's made
    /// ready, so nothing is freed in a frame a player sees.
    /// </summary>
    public void SceneLoaded(World world)
    {
        _meshes.SceneLoaded(world);
        _rigged.SceneLoaded();
        _terrain.SceneLoaded(world.FindObjectOfType<Terrain>());
    }

    /// <summary>What the GPU holds as a scene loads, for the log: so a session's growth can be read from it.</summary>
    public string MeshesLine(string scene) =>
        $"meshes: {scene} loaded; {GpuMesh.uploads} uploaded since the start, {_meshes.pool.count} kept by content " +
        $"({_meshes.pool.bytes / (1024 * 1024)} MiB); managed heap {GC.GetTotalMemory(false) / (1024 * 1024)} MiB";

    // Our own view and projection replace the ones raylib set up: the game's axes are left-handed.
    private static void Use(in ViewCamera view)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(view.Projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view.View));
    }

    /// <param name="pixelsPerUnit">Pixels on screen of one unit of width one unit in front of the eye.</param>
    private void DrawTerrain(World world, in ViewCamera view, float pixelsPerUnit)
    {
        var chunks = _terrain.For(world.FindObjectOfType<Terrain>());
        var identity = Matrix4x4.Identity;
        foreach (var chunk in chunks)
        {
            // Chunks are in world space, wide and flat: their box is what bounds them tightly.
            var (min, max) = (chunk.fine.boundsMin, chunk.fine.boundsMax);
            if (!view.BoxVisible(min, max)) continue;
            // Its nearest point decides: the chunk's cells are no bigger on screen anywhere else. Turning leaves it be.
            var distance = Vector3.Distance(view.eye, Vector3.Clamp(view.eye, min, max));
            var mesh = chunk.coarse is { } coarse
                && TerrainChunkMesh.DrawCoarse(_terrain.cellSize, chunk.coarseError, distance, pixelsPerUnit) ? coarse : chunk.fine;
            Submit(mesh, identity, Platform.Color.white, true, mirrored: false);
        }
    }

    /// <param name="pixelsPerUnit">Pixels on screen of one unit of width one unit in front of the eye.</param>
    private void DrawMeshes(World world, in ViewCamera view, RenderSettings rs, GameObject? hidden, float pixelsPerUnit)
    {
        _translucent.Clear();
        foreach (var go in world.objects)
        {
            if (go.destroyed || !go.activeInHierarchy || go == hidden) continue;
            foreach (var c in go.components)
            {
                if (c is RiggedRenderer { enabled: true } rr)
                {
                    var wm = go.transform.WorldMatrix;
                    if (_rigged.Get(rr, wm, view, rs, _frame, _scene.posesRigs, pixelsPerUnit) is not { } posed) continue;
                    if (posed.onGpu) Submit(posed.mesh, wm, rr.tint, rr.lit, wm.GetDeterminant() < 0, rr.PartMatrices());
                    else Submit(posed.mesh, wm, rr.tint, rr.lit, wm.GetDeterminant() < 0);
                    continue;
                }
                if (c is not MeshRenderer { enabled: true, mesh: { } data } mr) continue;
                var gpu = _meshes.Get(data, _frame);
                if (gpu == null) continue;
                var m = go.transform.WorldMatrix;
                var center = Vector3.Transform(gpu.boundsCenter, m);
                var s = go.transform.localScale;
                var radius = gpu.boundsRadius * MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
                if (!view.SphereVisible(center, radius) || !BoxVisible(view, gpu, m)) continue;
                if (data.coarse is { } coarse)
                {
                    var (low, high) = WorldBox(gpu, m);
                    var patch = data.pieceRadius > 0f;
                    var size = patch ? data.pieceRadius * radius / gpu.boundsRadius : radius;
                    var pixels = CoarseChoice.ScreenRadius(patch, size, center, low, high, view.eye, pixelsPerUnit);
                    if (pixels < CoarseChoice.BelowPixels)
                        gpu = _meshes.Get(coarse.coarse is { } far && pixels < CoarseChoice.FarBelowPixels ? far : coarse, _frame) ?? gpu;
                }
                if (data.translucent || mr.tint.a < 0.999f)
                    _translucent.Add((Vector3.DistanceSquared(center, view.eye), gpu, m, mr.tint, mr.lit));
                else
                    Submit(gpu, m, mr.tint, mr.lit, m.GetDeterminant() < 0);
            }
        }
    }

    /// <summary>An animal's look at a pose of its own, see-through, over what is drawn already.</summary>
    private void DrawGhost(RiggedRenderer rr, Matrix4x4 pose, Platform.Color tint, ViewCamera view, RenderSettings rs, int frame)
    {
        if (_rigged.Get(rr, pose, view, rs, frame, _scene.posesRigs) is not { } posed) return;
        Rlgl.DisableDepthMask();
        if (posed.onGpu) Submit(posed.mesh, pose, tint, rr.lit, pose.GetDeterminant() < 0, rr.PartMatrices());
        else Submit(posed.mesh, pose, tint, rr.lit, pose.GetDeterminant() < 0);
        Rlgl.EnableDepthMask();
        Rlgl.DisableBackfaceCulling();
    }

    // The mesh's box turned into the world and boxed again there: tighter than its sphere for the wide, flat patches
    // of grass, flowers and reeds, which are what a narrow view mostly grazes.
    private static bool BoxVisible(in ViewCamera view, GpuMesh mesh, in Matrix4x4 m)
    {
        var (low, high) = WorldBox(mesh, m);
        return view.BoxVisible(low, high);
    }

    private static (Vector3 low, Vector3 high) WorldBox(GpuMesh mesh, in Matrix4x4 m)
    {
        var center = Vector3.Transform((mesh.boundsMin + mesh.boundsMax) / 2, m);
        var half = (mesh.boundsMax - mesh.boundsMin) / 2;
        var extent = new Vector3(
            MathF.Abs(m.M11) * half.X + MathF.Abs(m.M21) * half.Y + MathF.Abs(m.M31) * half.Z,
            MathF.Abs(m.M12) * half.X + MathF.Abs(m.M22) * half.Y + MathF.Abs(m.M32) * half.Z,
            MathF.Abs(m.M13) * half.X + MathF.Abs(m.M23) * half.Y + MathF.Abs(m.M33) * half.Z);
        return (center - extent, center + extent);
    }

    // Far to near, over the sky, without writing depth so what lies behind still shows.
    private void DrawTranslucent()
    {
        if (_translucent.Count == 0) return;
        _translucent.Sort((a, b) => b.distance.CompareTo(a.distance));
        Rlgl.DisableDepthMask();
        foreach (var t in _translucent) Submit(t.mesh, t.world, t.tint, t.lit, t.world.GetDeterminant() < 0);
        Rlgl.EnableDepthMask();
    }

    private void Submit(GpuMesh mesh, in Matrix4x4 world, Platform.Color tint, bool lit, bool mirrored, ReadOnlySpan<Matrix4x4> parts = default)
    {
        var cull = mesh.cull;
        if (mirrored) cull = cull == FaceCull.Front ? FaceCull.Back : cull == FaceCull.Back ? FaceCull.Front : cull;
        if (cull == FaceCull.None) Rlgl.DisableBackfaceCulling();
        else
        {
            Rlgl.EnableBackfaceCulling();
            Rlgl.SetCullFace(cull == FaceCull.Front ? 0 : 1);
        }
        if (parts.IsEmpty) _scene.Draw(mesh, world, tint, lit);
        else _scene.DrawPosed(mesh, parts, world, tint, lit);
        trianglesDrawn += mesh.triangleCount;
        drawCalls++;
    }
}
