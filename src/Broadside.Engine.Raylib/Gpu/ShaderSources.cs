/*
 * Holds the GLSL text of the scene, depth and blur programs as constants, the scene ones joined
 * from shared snippets. The vertex stages work out light and fog and, with SHADOWS defined, send
 * the sun's removable share on in fragSun; the fragment stages subtract as much of it as the
 * shadow map hides. Both stages of a pair must go through WithShadows or neither, since the
 * fragment stage reads outputs that the vertex stage declares only under that define. WithShadows
 * finds the exact version line and puts the define right after it, as GLSL wants the version
 * first. C# code looks uniforms up by these names, so a rename here must be matched there.
 */
namespace Broadside.Engine.Raylib;

/// <summary>The renderer's GLSL 330 programs: lambert from the sun, ambient and fog by distance, worked out per vertex in world space.</summary>
static class ShaderSources
{
    /// <summary>
    /// Must come before ShadowVaryings in a joined vertex shader, because placeInShadowMap uses
    /// viewPosition from here. Linear fog grows evenly between start and end: with 100 and 300, a
    /// point 200 away gets 0.5. Exponential fog uses only the density: 0.01 at distance 100 gives 1
    /// − e^−1, about 0.63. Either result is scaled by the fog colour's alpha, so an alpha of 0.5
    /// halves it. The floor of 0.001 keeps the division defined when start and end are equal.
    /// </summary>
    const string LightingAndFog = """
        uniform vec3 sunDirection;   // the way the light travels
        uniform vec3 sunColor;
        uniform vec3 ambientColor;
        uniform vec3 viewPosition;
        uniform vec4 fogColor;       // alpha 0 turns fog off
        uniform vec3 fogParams;      // start, end, density
        uniform int fogMode;         // 0 linear, 1 exponential

        float fogAmount(vec3 world)
        {
            float d = distance(viewPosition, world);
            float f = fogMode == 0
                ? clamp((d - fogParams.x) / max(fogParams.y - fogParams.x, 0.001), 0.0, 1.0)
                : 1.0 - exp(-fogParams.z * d);
            return f * fogColor.a;
        }
        """;

    // With SHADOWS defined a program also places each vertex in the sun's shadow map (nudged off its surface along
    // its normal, against self-shadowing) and passes on the sun's share of its light.
    const string ShadowVaryings = """

        #ifdef SHADOWS
        uniform mat4 lightViewProjection;
        uniform vec4 shadowPlacing;  // normal offset, fade start, fade end, unused
        out vec3 fragSun;
        out vec4 fragShadowPosition;
        out float fragShadowFade;

        void placeInShadowMap(vec3 world, vec3 normal)
        {
            fragShadowPosition = lightViewProjection * vec4(world + normal * shadowPlacing.x, 1.0);
            fragShadowFade = smoothstep(shadowPlacing.y, shadowPlacing.z, distance(viewPosition, world));
        }
        #endif
        """;

    // How much of the sun reaches a pixel: the share of shadow-map taps round it that lie no nearer the sun than it.
    // One tap (radius 0), 2×2 taps at half a texel (radius 0.5) or 3×3 at whole texels (radius 1).
    const string ShadowLookup = """

        #ifdef SHADOWS
        in vec3 fragSun;
        in vec4 fragShadowPosition;
        in float fragShadowFade;
        uniform sampler2D shadowMap;
        uniform vec4 shadowSampling; // texel size, depth bias, tap radius, unused

        float sunVisible()
        {
            // Nothing to take back where the sun adds nothing (faces turned away, thick fog) or the shadows have faded.
            if (fragSun.r + fragSun.g + fragSun.b < 0.004 || fragShadowFade > 0.999) return 1.0;
            vec3 s = fragShadowPosition.xyz / fragShadowPosition.w * 0.5 + 0.5;
            if (s.x <= 0.0 || s.x >= 1.0 || s.y <= 0.0 || s.y >= 1.0 || s.z >= 1.0) return 1.0;
            float lit = 0.0;
            float taps = 0.0;
            float r = shadowSampling.z;
            for (float y = -r; y <= r + 0.001; y += 1.0)
                for (float x = -r; x <= r + 0.001; x += 1.0)
                {
                    float nearest = texture(shadowMap, s.xy + vec2(x, y) * shadowSampling.x).r;
                    lit += s.z - shadowSampling.y > nearest ? 0.0 : 1.0;
                    taps += 1.0;
                }
            return mix(lit / taps, 1.0, fragShadowFade);
        }
        #endif
        """;

    /// <summary>The same program with its shadow parts switched on.</summary>
    public static string WithShadows(string source) => source.Replace("#version 330\n", "#version 330\n#define SHADOWS\n", StringComparison.Ordinal);

    // Only depth is wanted from the sun's view.
    public const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main()
        {
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Depth comes from gl_Position through the rasteriser, so the colour is a constant that only
    /// gives the stage an output. No texture is read and no pixel discarded, so a triangle casts
    /// its full outline, even where its texture would be transparent.
    /// </summary>
    public const string DepthFragment = """
        #version 330
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(1.0);
        }
        """;

    // Light and fog are worked out per vertex: the meshes are flat-shaded low-poly, so a face's light is the
    // same at its corners, and the software rasteriser then only blends a colour per pixel.
    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform int unlit;
        out vec2 fragUv;
        out vec4 fragColor;
        out vec3 fragLight;
        out float fragFog;
        """ + LightingAndFog + ShadowVaryings + """

        void main()
        {
            vec3 world = (matModel * vec4(vertexPosition, 1.0)).xyz;
            vec3 n = vec3(0.0, 1.0, 0.0);
            vec3 sun = vec3(0.0);
            if (unlit == 1) fragLight = vec3(1.0);
            else
            {
                n = normalize(mat3(matNormal) * vertexNormal);
                if (dot(n, viewPosition - world) < 0.0) n = -n; // the far side of a two-sided face
                // Wrapped lambert keeps the shadow side readable in the stylised look.
                float ndl = max(dot(n, -sunDirection) * 0.8 + 0.2, 0.0);
                float sky = 0.75 + 0.25 * n.y;
                sun = sunColor * ndl;
                fragLight = ambientColor * sky + sun;
            }
            fragFog = fogAmount(world);
        #ifdef SHADOWS
            // The sun's share is taken back per pixel where the shadow map says the sun is hidden.
            fragSun = sun * (1.0 - fragFog);
            placeInShadowMap(world, n);
        #endif
            fragUv = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Emission is added before the fog, so glowing parts fade with distance too, while alpha is
    /// left unfogged. The shadow step runs after the fog, which works because fragSun was already
    /// scaled by 1 − fog. With a white base, ambient 0.3, sun 0.6 and fog 0.5, a vertex gets 0.45
    /// plus half the fog colour; fragSun is 0.3, so full shadow leaves 0.15, just the ambient
    /// share. ShadowLookup opens with an empty line because raw literals end without a newline and
    /// #ifdef needs a line of its own.
    /// </summary>
    public const string LitFragment = """
        #version 330
        in vec2 fragUv;
        in vec4 fragColor;
        in vec3 fragLight;
        in float fragFog;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform vec4 fogColor;
        out vec4 finalColor;
        """ + ShadowLookup + """

        void main()
        {
            vec4 base = texture(texture0, fragUv) * colDiffuse * fragColor;
            vec3 color = base.rgb * fragLight + emission;
            color = mix(color, fogColor.rgb, fragFog);
        #ifdef SHADOWS
            color -= base.rgb * fragSun * (1.0 - sunVisible());
        #endif
            finalColor = vec4(color, base.a);
        }
        """;

    // The water's colour is found per vertex, with the normal of the facet the vertex belongs to (its other two
    // corners come in the texture coordinates and the normal, see FacetedSeaMeshes), and blended across the facet:
    // the look of per-pixel facets at the cost of one blended colour per pixel.
    public const string SeaVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform float waveTime;
        uniform vec4 waveParams;     // height, length, speed, unused
        uniform vec2 waveDirection;
        uniform vec4 deepColor;
        uniform vec4 shallowColor;
        uniform vec4 foamColor;
        uniform vec3 skyColor;
        uniform float reflectionIntensity;
        out vec3 fragSea;
        """ + LightingAndFog + ShadowVaryings + """

        float waveHeight(vec2 p)
        {
            float k = 6.2831853 / max(waveParams.y, 0.1);
            float t = waveTime * waveParams.z;
            vec2 d = waveDirection;
            float main = sin(dot(d, p) * k + t);
            float second = sin((d.y * p.x - d.x * p.y) * k * 1.7 + t * 1.3);
            float third = sin(((d.x + d.y) * p.x + (d.y - d.x) * p.y) * k * 0.6 - t * 0.8);
            return waveParams.x * (0.55 * main + 0.25 * second + 0.2 * third);
        }

        vec3 lifted(vec3 local)
        {
            vec3 world = (matModel * vec4(local, 1.0)).xyz;
            return world + vec3(0.0, waveHeight(world.xz), 0.0);
        }

        void main()
        {
            vec3 position = lifted(vertexPosition);
            vec3 next = lifted(vertexPosition + vec3(vertexTexCoord.x, 0.0, vertexTexCoord.y));
            vec3 last = lifted(vertexPosition + vertexNormal);
            float h = position.y - (matModel * vec4(vertexPosition, 1.0)).y;
            float crest = h / max(waveParams.x, 0.001);

            vec3 n = normalize(cross(next - position, last - position));
            if (n.y < 0.0) n = -n;
            float ndl = max(dot(n, -sunDirection), 0.0);
            vec3 toEye = normalize(viewPosition - position);
            float fresnel = pow(1.0 - max(dot(n, toEye), 0.0), 3.0);
            vec3 water = mix(deepColor.rgb, shallowColor.rgb, clamp(crest * 0.5 + 0.5, 0.0, 1.0));
            vec3 color = water * (ambientColor * 0.8 + sunColor * (0.35 + 0.65 * ndl));
            color = mix(color, skyColor, clamp(fresnel * reflectionIntensity, 0.0, 0.6));
            vec3 halfway = normalize(toEye - sunDirection);
            color += sunColor * pow(max(dot(n, halfway), 0.0), 90.0) * 0.9 * reflectionIntensity;
            float foam = smoothstep(0.72, 0.95, crest) * 0.55;
            color = mix(color, foamColor.rgb, foam);
            float fog = fogAmount(position);
            fragSea = mix(color, fogColor.rgb, fog);
        #ifdef SHADOWS
            // Water in shadow loses the sun's glint and a good part of its brightness (what the fog leaves of it):
            // the sky it mirrors at a low angle would otherwise wash a ship's shadow out.
            fragSun = color * 0.5 * (1.0 - fog);
            placeInShadowMap(position, n);
        #endif
            // Lift in object space too, so the clip position matches the world position used for shading.
            gl_Position = mvp * vec4(vertexPosition + vec3(0.0, h, 0.0), 1.0);
        }
        """;

    /// <summary>
    /// The colour arrives finished, with fog mixed in per vertex, so only the shadow is left to
    /// apply. Its fragSun is half the unfogged water colour times 1 − fog. For water 0.8, fog 0.25
    /// and fog colour 0.4, fragSea is 0.7 and fragSun 0.3; full shadow gives 0.4, which is half the
    /// water's part with the fog's 0.1 untouched. Output alpha is fixed at 1, so the alphas of the
    /// deep, shallow and foam colours have no effect.
    /// </summary>
    public const string SeaFragment = """
        #version 330
        in vec3 fragSea;
        out vec4 finalColor;
        """ + ShadowLookup + """

        void main()
        {
            vec3 color = fragSea;
        #ifdef SHADOWS
            color -= fragSun * (1.0 - sunVisible());
        #endif
            finalColor = vec4(color, 1.0);
        }
        """;

    /// <summary>
    /// The inputs fragTexCoord and fragColor carry the names raylib's default vertex shader writes,
    /// unlike fragUv in the lit pair. The angle step 1.0472 is about π/3, giving six directions 60°
    /// apart. The weights come to 0.2 + 6 × 0.08 + 6 × 0.0533 = 0.9998, so brightness is kept; a
    /// changed weight needs the others rebalanced. The d.yx term pushes the outer taps off the
    /// inner ones' directions: in texels, the first lands at (3.5, 0.8) instead of (3.5, 0). The
    /// picture's own alpha is dropped, leaving the tint's alpha to set how strongly the result
    /// blends.
    /// </summary>
    public const string BlurFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec2 texelSize;
        out vec4 finalColor;
        void main()
        {
            // Thirteen taps on two rings: a soft blur in one pass over a half-size picture.
            vec4 sum = texture(texture0, fragTexCoord) * 0.2;
            for (int i = 0; i < 6; i++)
            {
                float a = float(i) * 1.0472;
                vec2 d = vec2(cos(a), sin(a)) * texelSize;
                sum += texture(texture0, fragTexCoord + d * 1.5) * 0.08;
                sum += texture(texture0, fragTexCoord + d * 3.5 + d.yx * 0.8) * 0.0533;
            }
            finalColor = vec4(sum.rgb, 1.0) * fragColor;
        }
        """;
}
