/*
 * Draws a cell in one fixed way and leaves the differences to subclasses: Describe gives the
 * picture and words, Narrow may hide parts, and GreysWhenUnmet drains the picture's colour. Cell
 * must build the pill first, because it fills the private fields that SetData writes to.
 */
namespace Brindlecay.Quests;

/// <summary>The face of a requirement's cell: a picture and a short text, which is red while the call is not met.</summary>
public abstract class RequirementContent : Component
{
    private Image background = null!;
    private Image indicator = null!;
    private Image icon = null!;
    private Label text = null!;

    public void SetData(RequirementCheckItem item, RequirementViewState state)
    {
        var isMet = item.History.isSatisfied;
        var settings = Narrow(RequirementViewSettings.GetSettings(state), isMet);
        var (picture, words) = Describe(item);

        background.Enabled = settings.enabledBackground;
        // The tick means that the call was applied, such as a price paid, not merely that it is
        // met.
        indicator.Enabled = settings.enabledIndicator && item.History.didApply;
        icon.Sprite = picture;
        if (GreysWhenUnmet)
            ShaderUtil.Grayscalify(icon.Material ?? icon.OwnMaterial(), isMet ? 0 : 1);
        // An applied call shows its text even where the settings hide it, since the word for paid
        // replaces the price.
        text.Enabled = settings.enabledText || item.History.didApply;
        text.Text = item.History.didApply ? TranslationProvider.Text("requirement_paid") : words;
        text.Color = isMet ? Theme.Ink : Theme.Red;
    }

    protected virtual bool GreysWhenUnmet => false;

    protected abstract (Sprite? Picture, string Words) Describe(RequirementCheckItem item);

    protected virtual RequirementViewSettings Narrow(RequirementViewSettings settings, bool isMet) => settings;

    /// <summary>
    /// Takes the content unbuilt, wires its parts while the pill is put together, and returns the
    /// view that hosts it.
    /// </summary>
    protected static BasicRequirementView Cell(RequirementContent content)
    {
        var pill = Kit.Pill(
                Kit.Icon(size: 18)
                    .With(Kit.Icon("ui/tick", 11).On(Anchor.BottomRight).As(out content.indicator))
                    .As(out content.icon),
                Kit.Label(Theme.Strong).OneLine().As(out content.text)
            )
            .Named(content.GetType().Name)
            .Pad(7, 2)
            .Gap(3)
            .MinSize(30, 24)
            .Having(content);
        // The background is the pill's own image, so it can be read only once the pill exists.
        content.background = pill.Get<Image>()!;
        return pill.Add(new BasicRequirementView { View = content });
    }
}
