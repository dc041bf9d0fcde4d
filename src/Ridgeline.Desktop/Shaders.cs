namespace Ridgeline.Desktop;

/// <summary>The GLSL 330 sources of the host: the lit scene, the sky and the night-vision pass.</summary>
public static class Shaders
{
    /// <summary>Most parts a rig may have to be posed on the GPU; a rig with more is posed on the CPU.</summary>
    public const int MaxPosedParts = 32;

    // Everything is worked out per vertex: the sun, the ambient light and the fog are the same for a whole scene,
    // and every model is faceted (each face its own vertices and normal), so a vertex's light is its face's. The
    // pixel stage, which is what a software renderer pays for, then only passes the colour on. Faces seen from
    // behind light like fronts; the fog is linear in distance, interpolated across the face.
    public static string SceneVertex => SceneVertexWith("", PlainVertex);

    // A rigged animal's rest mesh, each vertex turned by its part's matrix (three rows of an affine transform)
    // before the usual light: one upload per rig, a few hundred floats per animal a frame.
    public static string PosedVertex => SceneVertexWith(PoseDeclarations, PoseVertex);

    private const string PlainVertex = "vec3 pos = vertexPosition;\n    vec3 nrm = vertexNormal;";

    private static string PoseDeclarations => $"in vec2 vertexTexCoord;\nuniform vec4 parts[{3 * MaxPosedParts}];";

    private const string PoseVertex =
        """
        int i = int(vertexTexCoord.x + 0.5) * 3;
            vec4 rest = vec4(vertexPosition, 1.0);
            vec3 pos = vec3(dot(parts[i], rest), dot(parts[i + 1], rest), dot(parts[i + 2], rest));
            vec3 nrm = vec3(dot(parts[i].xyz, vertexNormal), dot(parts[i + 1].xyz, vertexNormal), dot(parts[i + 2].xyz, vertexNormal));
        """;

    private static string SceneVertexWith(string declarations, string pose) =>
        """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 ambient;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform vec3 camPos;
        uniform float lit;
        """ + "\n" + declarations + "\n" +
        """
        out vec4 fragColor;
        void main()
        {
        """ + "\n    " + pose + "\n" +
        """
            vec4 base = vertexColor * colDiffuse;
            gl_Position = mvp * vec4(pos, 1.0);
            if (lit < 0.5) { fragColor = base; return; }
            vec3 world = (matModel * vec4(pos, 1.0)).xyz;
            vec3 toCam = camPos - world;
            vec3 n = (matNormal * vec4(nrm, 0.0)).xyz;
            n = dot(n, n) < 1e-8 ? vec3(0.0, 1.0, 0.0) : normalize(n);
            if (dot(n, toCam) < 0.0) n = -n;
            vec3 rgb = base.rgb * (ambient + sunColor * max(dot(n, sunDir), 0.0));
            float f = 0.0;
            if (fogRange.y > fogRange.x) f = clamp((length(toCam) - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
            fragColor = vec4(mix(rgb, fogColor, f), base.a);
        }
        """;

    // The same light for a mesh placed by a rotation, mirror and uniform scale (most of them, and the world-space
    // terrain): the sun and the eye come in the mesh's own space (MeshSpaceLight), so a vertex needs no matrix but the
    // one that puts it on screen. Normals arrive unit length, and a rig's parts only turn and move them. The fog is a
    // line in the distance: scale / (end - start) and -start / (end - start), all zero without fog.
    public static string RigidVertex => RigidVertexWith("", PlainVertex);

    public static string PosedRigidVertex => RigidVertexWith(PoseDeclarations, PoseVertex);

    private static string RigidVertexWith(string declarations, string pose) =>
        """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform vec4 colDiffuse;
        uniform vec3 sunLocal;
        uniform vec3 eyeLocal;
        uniform vec2 fogLine;
        uniform vec3 sunColor;
        uniform vec3 ambient;
        uniform vec3 fogColor;
        """ + "\n" + declarations + "\n" +
        """
        out vec4 fragColor;
        void main()
        {
        """ + "\n    " + pose + "\n" +
        """
            gl_Position = mvp * vec4(pos, 1.0);
            vec4 base = vertexColor * colDiffuse;
            vec3 toCam = eyeLocal - pos;
            float s = dot(nrm, sunLocal);
            if (dot(nrm, toCam) < 0.0) s = -s;
            vec3 rgb = base.rgb * (ambient + sunColor * max(s, 0.0));
            float f = clamp(length(toCam) * fogLine.x + fogLine.y, 0.0, 1.0);
            fragColor = vec4(mix(rgb, fogColor, f), base.a);
        }
        """;

    /// <summary>Unlit meshes: the vertex colour only; the tint is applied once, per pixel.</summary>
    public const string UnlitVertex =
        """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec4 fragColor;
        void main()
        {
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            fragColor = vertexColor;
        }
        """;

    public const string SceneFragment =
        """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = fragColor;
        }
        """;

    /// <summary>The plain vertex stage of raylib's 2D batch, shared by the full-screen passes.</summary>
    public const string ScreenVertex =
        """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // The sky is drawn after the solid scene, at the far plane, so the depth test skips every pixel the
    // ground and models already cover. It comes as a grid of cells in window pixels, and the smooth part of
    // its colour (the gradient by elevation, whose band at the horizon is the fog colour so fogged ground melts
    // into it, and the sun's wide glow) is worked out at the grid's corners; the pixels only add the sun's disc
    // and its tight glow, and only near the sun.
    public const string SkyVertex =
        """
        #version 330
        in vec3 vertexPosition;
        uniform vec2 screenSize;
        uniform vec3 camForward;
        uniform vec3 camRight;
        uniform vec3 camUp;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform vec3 horizonBand;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        out vec3 skyColor;
        out vec3 viewRay;
        void main()
        {
            vec2 ndc = vertexPosition.xy / screenSize * 2.0 - 1.0;
            ndc.y = -ndc.y;
            gl_Position = vec4(ndc, 1.0, 1.0);
            viewRay = camForward + ndc.x * camRight + ndc.y * camUp;
            vec3 dir = normalize(viewRay);
            float e = dir.y;
            vec3 col = mix(horizonBand, skyHorizon, smoothstep(0.0, 0.12, e));
            col = mix(col, skyTop, pow(clamp(e, 0.0, 1.0), 0.7));
            float s = max(dot(dir, sunDir), 0.0);
            col += sunColor * (pow(s, 6.0) * 0.10) * smoothstep(-0.05, 0.02, e);
            skyColor = col;
        }
        """;

    public const string SkyFragment =
        """
        #version 330
        in vec3 skyColor;
        in vec3 viewRay;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        out vec4 finalColor;
        void main()
        {
            vec3 col = skyColor;
            vec3 dir = normalize(viewRay);
            float s = dot(dir, sunDir);
            if (s > 0.9)
            {
                float disc = smoothstep(0.99955, 0.99975, s);
                col += sunColor * (disc * 0.85 + pow(s, 48.0) * 0.35) * smoothstep(-0.05, 0.02, dir.y);
            }
            finalColor = vec4(col, 1.0);
        }
        """;

    // The goggles: the view's luminance amplified (dark scenes come up bright without whites clipping), tinted by the
    // lens colour "lum", grained by "noiseFactor" with a grain that moves with "time", under scan lines and a vignette.
    public const string NightVisionFragment =
        """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 lum;
        uniform float noiseFactor;
        uniform float time;
        out vec4 finalColor;
        float grain(vec2 p)
        {
            return fract(sin(dot(p, vec2(12.9898, 78.233))) * 43758.5453);
        }
        void main()
        {
            vec3 c = texture(texture0, fragTexCoord).rgb;
            float l = dot(c, vec3(0.30, 0.59, 0.11));
            l = 1.0 - exp(-l * 7.0);
            float n = grain(gl_FragCoord.xy + vec2(time * 7919.0, time * 104729.0)) - 0.5;
            l = clamp(l + n * noiseFactor * 2.0, 0.0, 1.0);
            vec2 d = fragTexCoord - 0.5;
            float vignette = clamp(1.0 - dot(d, d) * 1.6, 0.0, 1.0);
            float scan = 0.93 + 0.07 * sin(gl_FragCoord.y * 3.14159);
            finalColor = vec4(lum.rgb * l * vignette * scan, 1.0);
        }
        """;
}
