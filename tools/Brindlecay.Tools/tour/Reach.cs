namespace Brindlecay.Tools;

/// <summary>
/// Which of the content's popups the tour has seen open, and which of its shaders it has drawn with, over every start
/// of the game in one window. Unless the tour is watched it draws only the frames that it pictures, so a shader
/// counts when a picture was taken while it was on screen.
/// </summary>
internal sealed class Reach(GameWindow window)
{
    private readonly SortedSet<string> popups = new(StringComparer.Ordinal);
    private readonly SortedSet<string> shaders = new(StringComparer.Ordinal);
    private readonly HashSet<string> opened = [];
    private readonly HashSet<string> drawn = [];
    private PopupSystem? watched;

    private IEnumerable<string> PopupsNotOpened => popups.Except(opened);
    private IEnumerable<string> ShadersNotDrawn => shaders.Except(drawn);

    /// <summary>Called for each start of the game, before the window draws it.</summary>
    public void Attach(App app)
    {
        Finish();
        popups.UnionWith(app.Assets.All<PopupTypeTarget>().Select(popup => popup.Id));
        shaders.UnionWith(app.Assets.All<Shader>().Select(shader => shader.Id));
        watched = app.Assets.One<PopupSystem>();
    }

    /// <summary>Called after every frame. A popup counts once its view is made; one beneath a dialog was on top first.</summary>
    public void Watch()
    {
        if (watched?.CurrentPopup is { } top && watched.CurrentPopupView is not null)
            opened.Add(top.Id);
    }

    /// <summary>Takes what the game that is ending has drawn with, before the window lets its drawing go.</summary>
    public void Finish()
    {
        if (watched is null)
            return;
        foreach (var shader in window.ShadersDrawn)
            drawn.Add(shader.Id);
        watched = null;
    }

    /// <summary>Prints what play has not reached, and counts a failure for each kind that it has missed.</summary>
    /// <param name="play">What the scenarios reached that play as a player could.</param>
    /// <param name="shows">What the galleries and the developer's menu reached.</param>
    public static int Report(Reach play, Reach shows) =>
        Gap("popups", "opened", play.popups.Count, play.PopupsNotOpened, shows.PopupsNotOpened)
        + Gap("shaders", "drawn", play.shaders.Count, play.ShadersNotDrawn, shows.ShadersNotDrawn);

    private static int Gap(
        string kind,
        string reached,
        int all,
        IEnumerable<string> missed,
        IEnumerable<string> unshown
    )
    {
        string[] gap = [.. missed];
        if (gap.Length == 0)
        {
            Console.WriteLine($"ok      {kind} {reached} in play: all {all}");
            return 0;
        }
        Console.WriteLine($"FAILED  {kind} {reached} in play: {all - gap.Length} of {all}; not {reached}:");
        foreach (var id in gap)
            Console.WriteLine(unshown.Contains(id) ? $"          {id}" : $"          {id} (only on show)");
        return 1;
    }
}
