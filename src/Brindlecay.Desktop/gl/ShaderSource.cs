/*
 * Builds the vertex and fragment source for a ProgramKey. Both stages begin with the same Header,
 * which declares the view size, the chosen keywords and the shader's properties. With no shader,
 * the two plain snippets do the drawing; otherwise the shader's own code is set between fixed
 * lines that pass values in and out. Either way the result is premultiplied by alpha, as
 * GlDevice's blending expects.
 */
using System.Text;
using Shader = Brindlecay.Engine.Shader;

namespace Brindlecay.Desktop;

/// <summary>Wraps the pieces of GLSL that a <see cref="Shader"/> gives into whole programs.</summary>
internal static class ShaderSource
{
    /// <summary>The texture units of the picture, the mask and the copy of what lies behind, in order.</summary>
    public static readonly string[] Samplers = ["atlas", "mask", "backdrop"];

    /// <summary>
    /// A region holds its origin in xy and its size in zw, so uv from 0 to 1 spans that part of the
    /// atlas.
    /// </summary>
    private const string PlainVertex = "place = region.xy + uv * region.zw; tint = vec4(color.rgb * color.a, color.a);";
    private const string PlainFragment = "result = texture(atlas, place) * tint;";

    /// <summary>
    /// Pixels become clip coordinates: in a view 800 wide, 0 gives -1, 200 gives -0.5 and 800 gives
    /// 1. A shader's code may change position, uv and color, and has its own braces so that its
    /// locals cannot clash with these. The pixel is worked out afterwards, so it follows a moved
    /// position. With a shader, uv and colour pass on unchanged, because picture() applies the
    /// region and premultiplied() the alpha.
    /// </summary>
    public static string Vertex(ProgramKey key) =>
        $$"""
            {{Header(key)}}
            layout(location = 0) in vec2 vertexPixel;
            layout(location = 1) in vec2 vertexUV;
            layout(location = 2) in vec4 vertexRegion;
            layout(location = 3) in vec4 vertexColor;
            out vec2 pixel;
            out vec2 place;
            out vec4 tint;
            flat out vec4 region;
            void main() {
                vec2 position = vertexPixel / viewSize * 2.0 - 1.0;
                vec2 uv = vertexUV;
                vec4 color = vertexColor;
                region = vertexRegion;
                {{(key.Shader is null ? PlainVertex : $"{{\n{key.Shader.Vertex}\n}}\nplace = uv; tint = color;")}}
                pixel = (position + 1.0) / 2.0 * viewSize;
                gl_Position = vec4(position, 0.0, 1.0);
            }
            """;

    /// <summary>
    /// The mask is fetched by whole pixel, with no filtering, which works because masks are drawn
    /// at the same pixel positions from the origin of their texture. Its alpha scales all four
    /// channels, as premultiplied colour requires.
    /// </summary>
    public static string Fragment(ProgramKey key) =>
        $$"""
            {{Header(key)}}
            uniform sampler2D atlas;
            uniform sampler2D mask;
            uniform sampler2D backdrop;
            in vec2 pixel;
            in vec2 place;
            in vec4 tint;
            flat in vec4 region;
            out vec4 result;
            {{(key.Shader is null ? "" : Shade(key.Shader))}}
            void main() {
                {{(key.Shader is null ? PlainFragment : "result = premultiplied(shade(place, tint));")}}
                {{(key.IsMasked ? "result *= texelFetch(mask, ivec2(pixel), 0).a;" : "")}}
            }
            """;

    /// <summary>
    /// Gives the shader's code straight colour to work with: picture() divides the alpha out, so a
    /// stored red of 0.2 at alpha 0.4 reads as 0.5, and the small floor avoids dividing by zero.
    /// Clamping uv keeps a shader from sampling its neighbours in the atlas.
    /// </summary>
    private static string Shade(Shader shader) =>
        $$"""
            vec2 viewport() { return pixel / viewSize; }
            vec3 behind(vec2 at) { return texelFetch(backdrop, ivec2(at * viewSize), 0).rgb; }
            vec4 picture(vec2 uv) {
                vec4 texel = texture(atlas, region.xy + clamp(uv, 0.0, 1.0) * region.zw);
                return vec4(texel.rgb / max(texel.a, 0.0001), texel.a);
            }
            vec4 premultiplied(vec4 color) {
                color = clamp(color, 0.0, 1.0);
                return vec4(color.rgb * color.a, color.a);
            }
            vec4 shade(vec2 uv, vec4 color) {
            {{shader.Fragment}}
            }
            """;

    private static string Header(ProgramKey key)
    {
        // GLSL wants the version before any other statement, so the header has to open both
        // sources.
        var header = new StringBuilder("#version 330\nuniform vec2 viewSize;\n");
        if (key.Shader is not { } shader)
            return header.ToString();

        for (var i = 0; i < shader.Keywords.Length; i++)
        {
            // Bit i switches on keyword i: a value of 5 defines keywords 0 and 2.
            if ((key.Keywords & (1 << i)) != 0)
                header.AppendLine($"#define {shader.Keywords[i]}");
        }
        foreach (var property in shader.Properties)
        {
            // The names must stay exactly those of the properties, since GlProgram looks the
            // locations up by them.
            header.AppendLine(
                property.Kind switch
                {
                    ShaderPropertyKind.Float => $"uniform float {property.Name};",
                    ShaderPropertyKind.Vector => $"uniform vec4 {property.Name};",
                    _ => $"uniform vec4 {property.Name}[{property.Length}];",
                }
            );
        }
        return header.ToString();
    }
}
