using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;

// Opens a 1024x768 window, draws one frame and exits: the least any raylib program pays to start.
// --hidden matches the desktop host's run for a fair side-by-side measure.
// --bench instead draws a fixed lit, fogged landscape for about 5 s and prints the desktop host's bench line:
// the reference scene that bench/rounds.sh runs between the game's scenes, so figures from a busy machine
// can be compared as ratios. It never changes with the game's renderer.
if (args.Contains("--hidden")) Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
var bench = args.Contains("--bench");
var (width, height) = (1024, 768);
var sizeAt = Array.IndexOf(args, "--size");
if (sizeAt >= 0 && sizeAt + 1 < args.Length && args[sizeAt + 1].Split('x') is [var w, var h])
    (width, height) = (int.Parse(w, CultureInfo.InvariantCulture), int.Parse(h, CultureInfo.InvariantCulture));
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(width, height, "bare window");
if (!bench)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.SkyBlue);
    Raylib.DrawText("first frame", 20, 20, 20, Color.Black);
    Raylib.EndDrawing();
    Raylib.CloseWindow();
    return;
}

const string vertex = """
    #version 330
    in vec3 vertexPosition;
    in vec3 vertexNormal;
    uniform mat4 mvp;
    uniform mat4 matModel;
    out vec3 fragWorld;
    out vec3 fragNormal;
    void main()
    {
        fragWorld = (matModel * vec4(vertexPosition, 1.0)).xyz;
        fragNormal = vertexNormal;
        gl_Position = mvp * vec4(vertexPosition, 1.0);
    }
    """;
// Per-pixel facet light and fog: a steady, pixel-bound load like a hunting scene's.
const string fragment = """
    #version 330
    in vec3 fragWorld;
    in vec3 fragNormal;
    out vec4 finalColor;
    void main()
    {
        vec3 facet = normalize(cross(dFdx(fragWorld), dFdy(fragWorld)));
        vec3 n = normalize(mix(normalize(fragNormal), facet, 0.65));
        float ndl = abs(dot(n, normalize(vec3(0.4, 0.8, 0.3))));
        vec3 rgb = vec3(0.43, 0.59, 0.31) * (0.35 + 0.75 * ndl);
        float f = clamp((length(fragWorld) - 40.0) / 160.0, 0.0, 1.0);
        finalColor = vec4(mix(rgb, vec3(0.7, 0.78, 0.85), f), 1.0);
    }
    """;
var shader = Raylib.LoadShaderFromMemory(vertex, fragment);
var image = Raylib.GenImagePerlinNoise(129, 129, 0, 0, 4f);
var mesh = Raylib.GenMeshHeightmap(image, new Vector3(400, 30, 400));
Raylib.UnloadImage(image);
var material = Raylib.LoadMaterialDefault();
material.Shader = shader;
var camera = new Camera3D(new Vector3(200, 40, 10), new Vector3(200, 10, 200), Vector3.UnitY, 55f, CameraProjection.Perspective);

var times = new List<double>();
var clock = new Stopwatch();
double measured = 0;
for (var frame = 0; measured < 5000 && !Raylib.WindowShouldClose(); frame++)
{
    clock.Restart();
    var turn = frame * 0.002f;
    camera.Target = new Vector3(200 + 150 * MathF.Sin(turn), 10, 10 + 190 * MathF.Cos(turn) * 0.5f + 95);
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(178, 199, 217, 255));
    Raylib.BeginMode3D(camera);
    Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);
    Raylib.EndMode3D();
    for (var i = 0; i < 20; i++) Raylib.DrawRectangle(20 + i * 48, 20, 40, 40, new Color(30, 30, 30, 160));
    Raylib.EndDrawing();
    if (frame < 30) continue;
    var ms = clock.Elapsed.TotalMilliseconds;
    times.Add(ms);
    measured += ms;
}
Raylib.UnloadMesh(mesh);
Raylib.UnloadShader(shader);
Raylib.CloseWindow();
var sorted = times.Order().ToArray();
var median = sorted.Length == 0 ? 0 : sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
var p95 = sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(sorted.Length * 0.95) - 1)];
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"median {median:0.00} ms, p95 {p95:0.00} ms"));
