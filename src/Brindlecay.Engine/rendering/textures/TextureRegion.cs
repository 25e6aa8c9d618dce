namespace Brindlecay.Engine;

/// <summary>Where a picture lies in a texture; see <see cref="Vertex.Region"/>.</summary>
internal readonly record struct TextureRegion(Texture Texture, Vector4 Placement);
