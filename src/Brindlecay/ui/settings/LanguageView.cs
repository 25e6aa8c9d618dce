/*
 * Fills a grid with a pooled button for each supported language; Init builds and marks them,
 * Select switches the language and moves the mark, and destruction hands the buttons back to
 * Pooler.
 */
namespace Brindlecay.UI;

/// <summary>The list of the languages, of which the current one is marked.</summary>
public sealed class LanguageView : Component, IGridSelectorView
{
    [Wired]
    private readonly Localization _localization = null!;

    private readonly List<LanguageButton> Views = [];

    public static LanguageView Build() => Kit.Grid(2, 144, 46).Named("Languages").Object.Add(new LanguageView());

    public void Init()
    {
        // Each call appends another set of buttons, so call this once per view.
        foreach (var language in _localization.Settings.Where(entry => entry.IsSupported))
        {
            var button = Pooler.Spawn<LanguageButton>(Object).Init(language, this);
            button.UpdateSelect(language == _localization.CurrentSettings);
            Views.Add(button);
        }
    }

    public void Select(GridSelectButton button)
    {
        _localization.SetLanguage(((LanguageButton)button).Settings.Language);
        // Marking compares with the pressed button, which unmarks the previous one.
        Views.ForEach(view => view.UpdateSelect(view == button));
    }

    protected override void OnDestroyed() => Pooler.DestroyPoolable(Views);
}
