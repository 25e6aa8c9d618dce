/*
 * Compiles one variant of a shader from the text that ShaderSource builds, and sets its uniforms
 * before a draw. The constructor looks up the uniform locations once, and Use then enables the
 * program and uploads the view size and the material's values. Callers check IsCompiled before
 * Use.
 */
using System.Text;
using Raylib_cs;
using Material = Brindlecay.Engine.Material;
using Shader = Brindlecay.Engine.Shader;

namespace Brindlecay.Desktop;

/// <summary>One variant of a shader; with no shader, the plain drawing.</summary>
internal readonly record struct ProgramKey(Shader? Shader, int Keywords, bool IsMasked);

/// <summary>A compiled variant of a shader.</summary>
internal sealed unsafe class GlProgram : IDisposable
{
    private readonly uint id;
    private readonly int viewSize;
    private readonly int[] locations;

    public GlProgram(ProgramKey key)
    {
        fixed (
            byte* vertex = CString(ShaderSource.Vertex(key)),
                fragment = CString(ShaderSource.Fragment(key))
        )
            id = Rlgl.LoadShaderCode((sbyte*)vertex, (sbyte*)fragment);
        // The failure is reported rather than thrown, so the object exists and IsCompiled stays
        // false.
        if (!IsCompiled)
            App.Current.Report(new InvalidDataException($"{key.Shader} does not compile."));

        viewSize = Locate("viewSize");
        // Entry i belongs to property i of the shader, and Use relies on that order. A uniform the
        // compiler dropped has location -1, which OpenGL ignores when it is set.
        locations = key.Shader is null ? [] : [.. key.Shader.Properties.ToArray().Select(p => Locate(p.Name))];
        Rlgl.EnableShader(id);
        // A sampler's unit is stored in the program, so setting it once is enough.
        for (var unit = 0; unit < ShaderSource.Samplers.Length; unit++)
            Rlgl.SetUniform(Locate(ShaderSource.Samplers[unit]), &unit, (int)ShaderUniformDataType.Int, 1);
    }

    /// <summary>
    /// Raylib may hand back its default shader when compiling fails, and that one must be neither
    /// used here nor unloaded.
    /// </summary>
    public bool IsCompiled => id != 0 && id != Rlgl.GetShaderIdDefault();

    public void Use(Material? material, ShaderGlobals globals, Vector2 view)
    {
        Rlgl.EnableShader(id);
        Rlgl.SetUniform(viewSize, &view, (int)ShaderUniformDataType.Vec2, 1);
        for (var i = 0; i < locations.Length; i++)
        {
            // Without a shader there are no locations, so the loop does not run and a null
            // material is not touched.
            var property = material!.Shader.Properties[i];
            if (property.Kind == ShaderPropertyKind.ColorArray)
            {
                var colors = material.GetColorArray(property.Name);
                fixed (void* first = colors)
                    Rlgl.SetUniform(locations[i], first, (int)ShaderUniformDataType.Vec4, colors.Length);
                continue;
            }
            var value = material.Resolve(i, globals);
            var type =
                property.Kind == ShaderPropertyKind.Float ? ShaderUniformDataType.Float : ShaderUniformDataType.Vec4;
            // For a float, only the first component at this address is read.
            Rlgl.SetUniform(locations[i], &value, (int)type, 1);
        }
    }

    public void Dispose()
    {
        if (IsCompiled)
            Rlgl.UnloadShaderProgram(id);
    }

    /// <summary>
    /// The C side finds the end of the text by the zero byte.
    /// </summary>
    private static byte[] CString(string text) => Encoding.UTF8.GetBytes(text + '\0');

    private int Locate(string uniform)
    {
        fixed (byte* name = CString(uniform))
            return Rlgl.GetLocationUniform(id, (sbyte*)name);
    }
}
