namespace KitchenDays.Engine.Raylib;

/// <summary>
/// Full-screen programs of the custom passes, drawn on a quad in clip space (texture coordinates follow GL's
/// bottom-up render textures, so no flip is needed): copy, Kawase blur, metaball threshold composite; and the
/// depth writer used when a pass draws renderers into a depth texture.
/// </summary>
static class PassShaderSource
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        out vec2 uv;
        void main() { uv = vertexTexCoord; gl_Position = vec4(vertexPosition.xy, 0.0, 1.0); }
        """;

    public const string Copy = """
        #version 330
        in vec2 uv;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main() { finalColor = texture(texture0, uv); }
        """;

    /// <summary>Four diagonal taps per offset; "offsets" holds up to four offsets run in one draw (zero = unused).</summary>
    public const string Kawase = """
        #version 330
        in vec2 uv;
        uniform sampler2D texture0;
        uniform sampler2D texture1;   // depth of the blurred objects, when useDepth is set
        uniform vec2 texel;
        uniform vec4 offsets;
        uniform float useDepth;
        uniform float blurDistance;
        out vec4 finalColor;
        vec4 tap(vec2 at, float d0, inout float w)
        {
            float k = 1.0;
            if (useDepth > 0.5) k = abs(texture(texture1, at).r - d0) * 50.0 < blurDistance ? 1.0 : 0.0;
            w += k;
            return texture(texture0, at) * k;
        }
        void main()
        {
            float d0 = texture(texture1, uv).r;
            vec4 sum = texture(texture0, uv);
            float w = 1.0;
            for (int i = 0; i < 4; i++)
            {
                float o = offsets[i];
                if (o <= 0.0) continue;
                vec2 s = (o + 0.5) * texel;
                sum += tap(uv + vec2(-s.x, s.y), d0, w) + tap(uv + s, d0, w) + tap(uv - s, d0, w) + tap(uv + vec2(s.x, -s.y), d0, w);
            }
            finalColor = sum / w;
        }
        """;

    /// <summary>The blob: coverage above the cutoff turns solid (with a soft edge), colour un-premultiplied, a little shine on top.</summary>
    public const string Composite = """
        #version 330
        in vec2 uv;
        uniform sampler2D texture0;
        uniform vec2 texel;
        uniform float cutoff;
        uniform vec4 tint;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, uv);
            float a = smoothstep(cutoff - 0.06, cutoff + 0.06, c.a);
            if (a <= 0.0) discard;
            vec3 rgb = c.rgb / max(c.a, 0.001) * tint.rgb;
            float above = texture(texture0, uv + vec2(0.0, texel.y * 3.0)).a;
            float shine = clamp((c.a - above) * 3.0, 0.0, 1.0) * 0.18;
            finalColor = vec4(min(rgb + shine, vec3(1.0)), a * tint.a);
        }
        """;

    public const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        out vec2 uv;
        void main() { uv = vertexTexCoord; gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    /// <summary>Writes the fragment's depth into red (soft particles: only where their dot is solid enough).</summary>
    public const string DepthFragment = """
        #version 330
        in vec2 uv;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            if (texture(texture0, uv).a < 0.2) discard;
            finalColor = vec4(gl_FragCoord.z, 0.0, 0.0, 1.0);
        }
        """;
}
