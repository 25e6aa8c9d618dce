namespace Brindlecay.UI;

/// <summary>Tells when its rectangle has moved, turned or changed its size.</summary>
public sealed class BarResizer : UIComponent
{
    private (Matrix3x2 Place, Vector2 Size) seen;

    public event Action? onChanged;

    protected override void OnFrame()
    {
        if (seen == (Rect.WorldMatrix, Rect.Size))
            return;

        seen = (Rect.WorldMatrix, Rect.Size);
        onChanged?.Invoke();
    }
}
