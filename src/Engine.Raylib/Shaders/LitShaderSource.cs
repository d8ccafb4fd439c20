/*
 * Holds the GLSL pair that shades lit meshes. The vertex stage hands over world position, world
 * normal, colour, UVs and a shadow-space position, and the fragment stage turns them into albedo,
 * shadowed sun light, ambient, highlight, rim and emission. The in and out names must match across
 * both stages, or the program fails to link. The fast variant comes from a text replacement that
 * puts a define directly after the version line, because GLSL wants that directive first; the
 * literal "#version 330" must therefore stay exactly as written in the fragment source, or the
 * define silently goes missing and the full shading is used.
 */
namespace KitchenDays.Engine.Raylib;

/// <summary>
/// The game's one lit look: sun plus sky/ground ambient, a soft toon ramp, a rim light and a small
/// highlight, with lighting done in linear space and written back as sRGB. Positions arrive mirrored into GL space.
/// </summary>
static class LitShaderSource
{
    /// <summary>
    /// The outline push happens before any matrix, so the world position and the clip position both
    /// describe the same swollen mesh; mvp must be built from the same matModel or shading and
    /// silhouette drift apart. The normal is transformed with w = 0, which drops translation, and
    /// is normalised so that shadowNormalOffset really measures world units. That offset moves only
    /// the shadow lookup: with 0.02 and a normal of (0, 1, 0), a point at height 1 is drawn at 1
    /// but looked up at 1.02. fragShadow stays undivided here, as the fragment stage does the
    /// division by w.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 shadowMatrix;
        uniform float shadowNormalOffset;   // world units: pushing the lookup out along the normal by the filter's reach keeps a surface off its own shadow
        uniform float outlineScale;  // object-space push along the normal (the outline look), 0 otherwise
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec4 fragColor;
        out vec4 fragShadow;
        void main()
        {
            vec3 local = vertexPosition + vertexNormal * outlineScale;
            vec4 world = matModel * vec4(local, 1.0);
            fragPosition = world.xyz;
            fragTexCoord = vertexTexCoord;
            fragNormal = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            fragColor = vertexColor;
            fragShadow = shadowMatrix * (world + vec4(fragNormal * shadowNormalOffset, 0.0));
            gl_Position = mvp * vec4(local, 1.0);
        }
        """;

    /// <summary>The lit fragment shader; <paramref name="fast"/> is the software-rasterizer variant (see <see cref="ShadingChoice"/>).</summary>
    public static string Fragment(bool fast) => fast ? FragmentSource.Replace("#version 330", "#version 330\n#define FAST_SHADING") : FragmentSource;

    /// <summary>
    /// The order matters: unlit returns before toLinear, so its colour leaves without gamma
    /// conversion. The normal is flipped on back faces, or on front faces when mirrored is 1, so it
    /// points to the viewer's side. In sunShadow, points outside the map count as unblocked and get
    /// only the angle fade. Example at ndl = 0: facing is 0.648, so with 3 of 9 taps blocked shadow
    /// is 6/9 * 0.648 = 0.432. There wrap is 0.5 and ramp mixes 0.25 with 0.352 to about 0.306;
    /// full shadow would keep 12% of that. Smoothness 0 gives no highlight.
    /// </summary>
    const string FragmentSource = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec4 fragColor;
        in vec4 fragShadow;
        uniform sampler2D texture0;
        uniform sampler2D shadowMap;  // the sun's shadow map, bound once a frame on its own unit (see ForwardRenderer.ShadowUnit)
        uniform sampler2D texture2;   // a painted mask ("_MaskTexture"), in the mesh's own UVs
        uniform float useMask;
        uniform vec4 baseColor;
        uniform vec4 uvTransform;
        uniform vec3 sunDirection;   // towards the sun
        uniform vec3 sunColor;       // sun, sky and ground arrive in linear space (converted once a frame, not per pixel)
        uniform vec3 skyColor;
        uniform vec3 groundColor;
        uniform vec3 viewPosition;
        uniform vec4 emission;       // linear rgb, strength in a
        uniform float smoothness;
        uniform float rimStrength;
        uniform float useShadow;
        uniform float shadowTexel;
        uniform float unlit;
        uniform float mirrored;      // 1 when the model matrix mirrors: GL sees its front faces as back faces
        out vec4 finalColor;

        #ifdef FAST_SHADING
        // Gamma 2 instead of 2.2: a square and a square root instead of six powers a pixel, nearly the same look.
        vec3 toLinear(vec3 c) { return c * c; }
        vec3 toGamma(vec3 c) { return sqrt(max(c, vec3(0.0))); }
        #else
        vec3 toLinear(vec3 c) { return pow(c, vec3(2.2)); }
        vec3 toGamma(vec3 c) { return pow(max(c, vec3(0.0)), vec3(1.0 / 2.2)); }
        #endif

        float sunShadow(float ndl)
        {
            if (useShadow < 0.5) return 1.0;
            // A side turned from the sun is in its own shadow: fading to that by the angle, rather than reading the
            // map where it grazes the surface, is what keeps stripes off round food (and skips the taps there).
            float facing = smoothstep(-0.15, 0.1, ndl);
            if (facing <= 0.0) return 0.0;
            vec3 p = fragShadow.xyz / fragShadow.w * 0.5 + 0.5;
            if (p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0) return facing;
            float bias = mix(0.003, 0.0008, clamp(ndl, 0.0, 1.0));
            float lit = 0.0;
        #ifdef FAST_SHADING
            // Four taps over the same width of the world as the nine (the fast map has half the texels a side):
            // a coarser penumbra at under half the lookups.
            for (int x = 0; x < 2; x++)
                for (int y = 0; y < 2; y++)
                {
                    float d = texture(shadowMap, p.xy + (vec2(x, y) - 0.5) * shadowTexel * 1.65).r;
                    lit += p.z - bias > d ? 0.0 : 1.0;
                }
            return lit / 4.0 * facing;
        #else
            // Nine taps over about six texels: soft enough at phone size.
            for (int x = -1; x <= 1; x++)
                for (int y = -1; y <= 1; y++)
                {
                    float d = texture(shadowMap, p.xy + vec2(x, y) * shadowTexel * 2.2).r;
                    lit += p.z - bias > d ? 0.0 : 1.0;
                }
            return lit / 9.0 * facing;
        #endif
        }

        void main()
        {
            vec2 uv = fragTexCoord * uvTransform.xy + uvTransform.zw;
            vec4 texel = texture(texture0, uv);
            vec4 albedo = texel * baseColor * fragColor;
            if (useMask > 0.5)
            {
                vec4 paint = texture(texture2, fragTexCoord);
                albedo.rgb = mix(albedo.rgb, paint.rgb, paint.a);
            }
            if (unlit > 0.5) { finalColor = albedo; return; }
            vec3 base = toLinear(albedo.rgb);
            vec3 n = normalize(fragNormal);
            if (gl_FrontFacing == (mirrored > 0.5)) n = -n;
            vec3 v = normalize(viewPosition - fragPosition);
            vec3 l = normalize(sunDirection);
            float ndl = dot(n, l);
            // Soft toon ramp: a wide smooth step blended with wrapped diffuse keeps round food readable.
            float wrap = clamp(ndl * 0.5 + 0.5, 0.0, 1.0);
            float ramp = mix(wrap * wrap, smoothstep(0.42, 0.62, wrap), 0.55);
            float shadow = sunShadow(ndl);
            ramp *= mix(0.12, 1.0, shadow);
            vec3 ambient = mix(groundColor, skyColor, n.y * 0.5 + 0.5);
            vec3 light = ambient * 0.62 + sunColor * ramp * 0.78;
            vec3 color = base * light;
            vec3 h = normalize(l + v);
            float spec = pow(max(dot(n, h), 0.0), mix(8.0, 96.0, smoothness)) * smoothness;
            spec = smoothstep(0.25, 0.6, spec) * 0.5 * shadow;
            color += sunColor * spec;
            float edge = 1.0 - max(dot(n, v), 0.0);
            float rim = edge * edge * edge * rimStrength;
            color += mix(skyColor, vec3(1.0), 0.5) * rim * (0.4 + 0.6 * wrap);
            color += emission.rgb * emission.a;
            finalColor = vec4(toGamma(color), albedo.a);
        }
        """;
}
