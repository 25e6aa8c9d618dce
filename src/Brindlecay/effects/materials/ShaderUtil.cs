/*
 * Keeps the shader's names in one place and pairs each float property with a setter, so that
 * callers pass only a material and an amount.
 */
namespace Brindlecay;

/// <summary>The properties of the general sprite shader that views write.</summary>
public static class ShaderUtil
{
    /// <summary>
    /// These strings must equal the names that the shader declares, odd spelling included.
    /// </summary>
    public const string COLOR_STRENGTH = "_MultiplyStrenght";
    public const string GRAYSCALIFY = "_GrayscaleStrenght";
    public const string DIFFUSE = "_DiffusePower";
    public const string HUE = "_HueControl";
    public const string BlinkKeyword = "BRIGHTNESS_FADE";

    public static void Grayscalify(Material material, float amount) => material.SetFloat(GRAYSCALIFY, amount);

    public static void Diffuse(Material material, float amount) => material.SetFloat(DIFFUSE, amount);

    public static void Hue(Material material, float amount) => material.SetFloat(HUE, amount);

    public static void ColorStrength(Material material, float amount) => material.SetFloat(COLOR_STRENGTH, amount);

    /// <summary>
    /// A failed lookup is logged, but null still reaches the caller, who must handle it.
    /// </summary>
    public static Shader? FindOrReport(string name)
    {
        var shader = Shader.Find(name);
        if (shader is null)
            Log.Error($"Shader {name} NOT FOUND");
        return shader;
    }
}
