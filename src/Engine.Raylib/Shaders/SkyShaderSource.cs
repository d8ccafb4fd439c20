/*
 * Paints the sky behind the scene in one full-screen draw. The vertex stage passes on the
 * clip-space position, and the fragment stage unprojects it into a view ray whose height picks the
 * gradient colour and whose heading places the clouds.
 */
namespace KitchenDays.Engine.Raylib;

/// <summary>A warm gradient sky with a few soft clouds, drawn on a full-screen quad from the view direction.</summary>
static class SkyShaderSource
{
    /// <summary>
    /// Position is derived from the texture coordinates, which must span 0 to 1: 0.25 becomes -0.5.
    /// With z equal to w, depth lands on the far plane.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        out vec2 ndc;
        void main()
        {
            ndc = vertexTexCoord * 2.0 - 1.0;
            gl_Position = vec4(ndc, 1.0, 1.0);
        }
        """;

    /// <summary>
    /// Subtracting the near point from the far point cancels the camera position. The
    /// horizon-to-zenith mix is half done at up = 0.15; clouds are fully allowed from 0.08 to 0.3
    /// and gone by 0.6.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec2 ndc;
        uniform mat4 invViewProjection;
        uniform vec3 zenithColor;
        uniform vec3 horizonColor;
        uniform vec3 groundColor;
        uniform float rotation;     // degrees around the vertical axis
        uniform vec4 tint;
        out vec4 finalColor;

        float hash(vec2 p) { return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453); }
        float noise(vec2 p)
        {
            vec2 i = floor(p), f = fract(p);
            vec2 u = f * f * (3.0 - 2.0 * f);
            return mix(mix(hash(i), hash(i + vec2(1, 0)), u.x), mix(hash(i + vec2(0, 1)), hash(i + vec2(1, 1)), u.x), u.y);
        }

        void main()
        {
            vec4 far = invViewProjection * vec4(ndc, 1.0, 1.0);
            vec4 near = invViewProjection * vec4(ndc, -1.0, 1.0);
            vec3 d = normalize(far.xyz / far.w - near.xyz / near.w);
            float up = d.y;
            vec3 c = mix(horizonColor, zenithColor, smoothstep(-0.02, 0.32, up));
            c = mix(c, groundColor, smoothstep(0.0, -0.25, up));
            float a = atan(d.z, d.x) + radians(rotation);
            vec2 q = vec2(a * 4.0, up * 14.0);
            float cloud = noise(q) * 0.6 + noise(q * 2.3 + 4.0) * 0.4;
            cloud = smoothstep(0.5, 0.75, cloud) * smoothstep(0.01, 0.08, up) * (1.0 - smoothstep(0.3, 0.6, up));
            c = mix(c, vec3(1.0, 0.98, 0.95), cloud * 0.7);
            finalColor = vec4(c * tint.rgb, 1.0);
        }
        """;
}
