/*
 * Colours a survivor's silhouette through a material that each shadow owns, so recolouring one
 * leaves the rest alone. SetData gives the shape, and the three Show methods pick a Look and pass
 * it to Show, which writes it to the material. An upgrade overrides the Look of the work state.
 */
namespace Brindlecay;

/// <summary>The silhouette that a survivor leaves on their rune. Its colour tells what they are doing.</summary>
public sealed class CharacterShadow : Component
{
    /// <summary>
    /// Number of colours in a Look's gradient, and so the length of the array given to the
    /// material.
    /// </summary>
    private const int LENGTH = 256;

    private static readonly Look Plain = new(Theme.Ink.WithAlpha(0.2f), Theme.Ink.WithAlpha(0.35f), Theme.Rock);
    private static readonly Look Busy = new(Theme.Wood.WithAlpha(0.6f), Theme.DarkWood, Theme.Sand);
    private static readonly Look Return = new(Theme.Sea, Theme.DeepSea, Theme.Shallows);
    private static readonly Look LevelUp = new(Theme.Gold, Theme.Ember, Theme.Gold);

    private readonly Material material = new("Silhouette");

    public required Image image { get; init; }

    public void ShowShadow(bool isFlat, bool isUpgrade) => Show(isUpgrade ? LevelUp : Plain, isFlat);

    public void ShowBusy(bool isFlat, bool isUpgrade) => Show(isUpgrade ? LevelUp : Busy, isFlat);

    public void ShowReturn(bool isFlat, bool isUpgrade) => Show(isUpgrade ? LevelUp : Return, isFlat);

    public void SetData(Character? character)
    {
        image.Sprite = character?.CurrentCharacterSkin;
        image.SetNativeSize();
    }

    protected override void OnCreated()
    {
        image.Material = material;
        ShowShadow(isFlat: false, isUpgrade: false);
    }

    private void Show(Look look, bool isFlat)
    {
        // Both colourings are written each time, and _strength tells them apart: 0 for flat, 1 for
        // the gradient.
        material.Color = look.Flat;
        material.SetColorArray("_colorArray", look.Gradient);
        material.SetFloat("_strength", isFlat ? 0 : 1);
    }

    private sealed class Look(Color flat, Color foot, Color head)
    {
        public Color Flat => flat;
        /// <summary>
        /// Worked out once per Look. Entry 0 is foot, entry 128 lies halfway, and entry 255 stops
        /// just short of head.
        /// </summary>
        public Color[] Gradient { get; } =
        [.. Enumerable.Range(0, LENGTH).Select(i => Color.Lerp(foot, head, (float)i / LENGTH))];
    }
}
