namespace Brindlecay;

/// <summary>Swaps the sprite of its object's image for one of a list, and back.</summary>
public sealed class FXSpriteSwitcher : Component
{
    private Image? image;
    private Sprite? originalSprite;

    public Sprite[] sprites { get; init; } = [];

    public void SwitchSpriteTo(int id)
    {
        if (id >= 0 && id < sprites.Length)
            image?.Sprite = sprites[id];
    }

    public void SwitchToDefault() => image?.Sprite = originalSprite;

    protected override void OnCreated()
    {
        image = Object.Get<Image>();
        originalSprite = image?.Sprite;
    }
}
