/*
 * A pooled, scrolling list that the developer tools fill with named lines. A tool calls Open, then
 * Add for each choice, and either the tool or the close button calls Close. The lines are pooled
 * separately, so Close gives them back before the view itself.
 */
namespace Brindlecay;

/// <summary>A list of things to pick from, over the developer menu. Closing it closes the menu too.</summary>
public sealed class DebugListView : Poolable
{
    private readonly List<DebugListButton> buttons = [];
    private DevTools devTools = null!;

    public required Label Title { get; init; }
    public required ScrollView Scroll { get; init; }

    public static DebugListView Open(DevTools devTools, string titleKey)
    {
        var view = Pooler.Spawn<DebugListView>(devTools.Object).Fill();
        // What depends on the caller is set here and not in Build, since a pooled view can be
        // opened many times.
        view.devTools = devTools;
        view.Title.Text = TranslationProvider.Text(titleKey);
        // One is the top of the list.
        view.Scroll.VerticalPosition = 1;
        return view;
    }

    public void Add(string name, Action<DebugListButton> clicked) =>
        buttons.Add(Pooler.Spawn<DebugListButton>(Scroll.Content).Init(name, clicked));

    public void Close()
    {
        Pooler.DestroyPoolable(buttons);
        Destroy();
        devTools.Close();
    }

    [Template(nameof(DebugListView))]
    private static DebugListView Build()
    {
        var (title, scroll) = (Kit.Label(Theme.Banner), Kit.Scroll(Kit.Column().Gap(5)));
        var view = DevKit
            .Sheet(nameof(DebugListView), title, out var close, scroll)
            .Add(new DebugListView { Title = title, Scroll = scroll });
        close.Clicked += view.Close;
        return view;
    }
}
