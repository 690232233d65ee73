namespace Broadside.Engine.Raylib;

/// <summary>The renderer's GLSL 330 programs. Lighting is done per pixel in world space: lambert from the sun, ambient, fog by distance.</summary>
static class ShaderSources
{
    const string LightingAndFog = """
        uniform vec3 sunDirection;   // the way the light travels
        uniform vec3 sunColor;
        uniform vec3 ambientColor;
        uniform vec3 viewPosition;
        uniform vec4 fogColor;       // alpha 0 turns fog off
        uniform vec3 fogParams;      // start, end, density
        uniform int fogMode;         // 0 linear, 1 exponential

        vec3 applyFog(vec3 color, vec3 world)
        {
            float d = distance(viewPosition, world);
            float f = fogMode == 0
                ? clamp((d - fogParams.x) / max(fogParams.y - fogParams.x, 0.001), 0.0, 1.0)
                : 1.0 - exp(-fogParams.z * d);
            return mix(color, fogColor.rgb, f * fogColor.a);
        }
        """;

    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragWorld;
        out vec3 fragNormal;
        out vec2 fragUv;
        out vec4 fragColor;
        void main()
        {
            fragWorld = (matModel * vec4(vertexPosition, 1.0)).xyz;
            fragNormal = mat3(matNormal) * vertexNormal;
            fragUv = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string LitFragment = """
        #version 330
        in vec3 fragWorld;
        in vec3 fragNormal;
        in vec2 fragUv;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform int unlit;
        out vec4 finalColor;
        """ + LightingAndFog + """

        void main()
        {
            vec4 base = texture(texture0, fragUv) * colDiffuse * fragColor;
            vec3 color;
            if (unlit == 1) color = base.rgb;
            else
            {
                vec3 n = normalize(fragNormal);
                if (gl_FrontFacing) n = -n; // mirrored view: outward faces reach GL as back faces
                // Wrapped lambert keeps the shadow side readable in the stylised look.
                float ndl = max(dot(n, -sunDirection) * 0.8 + 0.2, 0.0);
                float sky = 0.75 + 0.25 * n.y;
                color = base.rgb * (ambientColor * sky + sunColor * ndl);
            }
            color += emission;
            finalColor = vec4(applyFog(color, fragWorld), base.a);
        }
        """;

    public const string SeaVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform float waveTime;
        uniform vec4 waveParams;     // height, length, speed, unused
        uniform vec2 waveDirection;
        out vec3 fragWorld;
        out float fragCrest;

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

        void main()
        {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            float h = waveHeight(world.xz);
            fragWorld = world.xyz + vec3(0.0, h, 0.0);
            fragCrest = h / max(waveParams.x, 0.001);
            // Lift in object space too, so the clip position matches the world position used for shading.
            gl_Position = mvp * vec4(vertexPosition + vec3(0.0, h, 0.0), 1.0);
        }
        """;

    public const string SeaFragment = """
        #version 330
        in vec3 fragWorld;
        in float fragCrest;
        uniform vec4 deepColor;
        uniform vec4 shallowColor;
        uniform vec4 foamColor;
        uniform vec3 skyColor;
        uniform float reflectionIntensity;
        out vec4 finalColor;
        """ + LightingAndFog + """

        void main()
        {
            // Faceted water: the normal of each triangle from the screen-space slopes of its position.
            vec3 n = normalize(cross(dFdx(fragWorld), dFdy(fragWorld)));
            if (n.y < 0.0) n = -n;
            float ndl = max(dot(n, -sunDirection), 0.0);
            vec3 toEye = normalize(viewPosition - fragWorld);
            float fresnel = pow(1.0 - max(dot(n, toEye), 0.0), 3.0);
            vec3 water = mix(deepColor.rgb, shallowColor.rgb, clamp(fragCrest * 0.5 + 0.5, 0.0, 1.0));
            vec3 color = water * (ambientColor * 0.8 + sunColor * (0.35 + 0.65 * ndl));
            color = mix(color, skyColor, clamp(fresnel * reflectionIntensity, 0.0, 0.6));
            vec3 halfway = normalize(toEye - sunDirection);
            color += sunColor * pow(max(dot(n, halfway), 0.0), 90.0) * 0.9 * reflectionIntensity;
            color = mix(color, foamColor.rgb, smoothstep(0.72, 0.95, fragCrest) * 0.55);
            finalColor = vec4(applyFog(color, fragWorld), 1.0);
        }
        """;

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
