namespace Brindlecay.Tools;

/// <summary>
/// Which of the content's popups the tour has seen open, and which of its shaders it has drawn with, over every start
/// of the game in one window. Unless the tour is watched it draws only the frames that it pictures, so a shader
/// counts when a picture was taken while it was on screen.
/// </summary>
internal sealed class Reach(GameWindow window)
{
    /// <summary>
    /// What the game has, but never shows in play. Each is a gap to close by giving it a use, or by removing it; the
    /// tour names them every time, and fails once one is reached, so that the list only shrinks.
    /// </summary>
    private static readonly string[] Unused =
    [
        // Nothing in the tutorials raises the shade that would draw it.
        "Tutorial Vignette",
    ];

    private readonly SortedSet<string> popups = new(StringComparer.Ordinal);
    private readonly SortedSet<string> shaders = new(StringComparer.Ordinal);
    private readonly HashSet<string> opened = [];
    private readonly HashSet<string> drawn = [];
    private PopupSystem? watched;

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
        Gap("popups", "opened", play.popups, play.opened, shows.opened)
        + Gap("shaders", "drawn", play.shaders, play.drawn, shows.drawn);

    private static int Gap(
        string kind,
        string reached,
        SortedSet<string> all,
        HashSet<string> hit,
        HashSet<string> shown
    )
    {
        string[] missed = [.. all.Where(id => !hit.Contains(id) && !Unused.Contains(id))];
        string[] unused = [.. all.Where(id => !hit.Contains(id) && Unused.Contains(id))];
        string[] used = [.. all.Where(id => hit.Contains(id) && Unused.Contains(id))];
        var failed = missed.Length > 0 || used.Length > 0;
        Console.WriteLine($"{(failed ? "FAILED" : "ok"), -8}{kind} {reached} in play: {hit.Count} of {all.Count}");
        foreach (var id in missed)
            Console.WriteLine($"          not {reached}: {id}{(shown.Contains(id) ? " (only on show)" : "")}");
        foreach (var id in unused)
            Console.WriteLine($"          not {reached}, and known to be unused: {id}");
        foreach (var id in used)
            Console.WriteLine($"          {reached}, so no longer to be listed as unused: {id}");
        return failed ? 1 : 0;
    }
}
