namespace Ridgeline.Desktop;

/// <summary>The GLSL 330 sources of the host: the lit scene, the sky and the night-vision pass.</summary>
public static class Shaders
{
    public const string SceneVertex =
        """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragWorld;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragWorld = (matModel * vec4(vertexPosition, 1.0)).xyz;
            fragNormal = (matNormal * vec4(vertexNormal, 0.0)).xyz;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Lambert sun plus ambient, then linear distance fog. The facet normal from screen derivatives
    // gives the low-poly look to smooth meshes such as the terrain; faces seen from behind light like fronts.
    public const string SceneFragment =
        """
        #version 330
        in vec3 fragWorld;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform vec4 colDiffuse;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 ambient;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform vec3 camPos;
        uniform float facetAmount;
        uniform float lit;
        out vec4 finalColor;
        void main()
        {
            vec4 base = fragColor * colDiffuse;
            if (lit < 0.5) { finalColor = base; return; }
            vec3 toCam = camPos - fragWorld;
            vec3 facet = normalize(cross(dFdx(fragWorld), dFdy(fragWorld)));
            if (dot(facet, toCam) < 0.0) facet = -facet;
            vec3 n = fragNormal;
            if (dot(n, n) < 1e-8) n = facet;
            n = normalize(n);
            if (dot(n, facet) < 0.0) n = -n;
            n = normalize(mix(n, facet, facetAmount));
            float ndl = max(dot(n, sunDir), 0.0);
            vec3 rgb = base.rgb * (ambient + sunColor * ndl);
            float f = 0.0;
            if (fogRange.y > fogRange.x) f = clamp((length(toCam) - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
            finalColor = vec4(mix(rgb, fogColor, f), base.a);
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
    // ground and models already cover; the rectangle comes in window pixels.
    public const string SkyVertex =
        """
        #version 330
        in vec3 vertexPosition;
        uniform vec2 screenSize;
        void main()
        {
            vec2 ndc = vertexPosition.xy / screenSize * 2.0 - 1.0;
            gl_Position = vec4(ndc.x, -ndc.y, 1.0, 1.0);
        }
        """;

    // Each pixel's view ray picks its colour by elevation; the band at the horizon is the fog colour,
    // so fogged ground melts into the sky.
    public const string SkyFragment =
        """
        #version 330
        uniform vec2 screenSize;
        uniform vec3 camForward;
        uniform vec3 camRight;
        uniform vec3 camUp;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform vec3 horizonBand;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        out vec4 finalColor;
        void main()
        {
            vec2 ndc = gl_FragCoord.xy / screenSize * 2.0 - 1.0;
            vec3 dir = normalize(camForward + ndc.x * camRight + ndc.y * camUp);
            float e = dir.y;
            vec3 col = mix(horizonBand, skyHorizon, smoothstep(0.0, 0.12, e));
            col = mix(col, skyTop, pow(clamp(e, 0.0, 1.0), 0.7));
            float s = max(dot(dir, sunDir), 0.0);
            float disc = smoothstep(0.99955, 0.99975, s);
            float glow = pow(s, 48.0) * 0.35 + pow(s, 6.0) * 0.10;
            col += sunColor * (disc * 0.85 + glow) * smoothstep(-0.05, 0.02, e);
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
