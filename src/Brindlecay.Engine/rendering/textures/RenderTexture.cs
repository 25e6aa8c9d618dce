namespace Brindlecay.Engine;

/// <summary>
/// A texture that a camera draws into. Its size is in pixels: multiply by <see cref="Screen.PixelsPerUnit"/> for a
/// picture that is crisp on screen. Whoever makes one releases it.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public void Release()
    {
        IsReleased = true;
        Graphics.Current.Release(this);
    }
}
