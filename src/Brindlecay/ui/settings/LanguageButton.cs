/*
 * Shows one language's title and icon code in a selectable grid button, and keeps its settings for
 * LanguageView to read on selection, so Init must run before that.
 */
namespace Brindlecay.UI;

/// <summary>One language, under the name that it has for itself.</summary>
public sealed class LanguageButton : GridSelectButton
{
    public required Label text { get; init; }
    public required Label icon { get; init; }

    public LocalizationSettings Settings { get; private set; } = null!;

    public LanguageButton Init(LocalizationSettings settings, LanguageView view)
    {
        (Settings, text.Text, icon.Text) = (settings, settings.Title, settings.Icon);
        // The named argument selects the inherited overload, which takes the view that handles
        // selection.
        Init(sprite: null, view);
        return this;
    }

    [Template(nameof(LanguageButton))]
    private static LanguageButton Build()
    {
        var row = Kit.Row(Kit.Badge(out var code), Kit.Label(Theme.Number).OneLine().As(out var name));
        return Frame(new LanguageButton { text = name, icon = code }, 0, row.On(Anchor.Center, 0, Theme.Lip / 2));
    }
}
