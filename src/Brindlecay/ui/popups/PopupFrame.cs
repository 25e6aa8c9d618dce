namespace Brindlecay.Popup;

/// <summary>The frame of a sliding popup, as <see cref="Kit.Popup"/> builds it.</summary>
/// <param name="Root">Fills the screen, and is what slides.</param>
/// <param name="Panel">The column of paper in its wooden frame.</param>
public sealed record PopupFrame(RectObject Root, RectObject Panel, Label Title, Button Close)
{
    /// <summary>Lets the panel reach down over the character bar, for a popup that covers the screen.</summary>
    public PopupFrame Tall()
    {
        Panel.OffsetMin = Panel.OffsetMin with { Y = Panel.OffsetMin.X };
        return this;
    }

    /// <summary>Adds the arrows that step to the neighbouring popups.</summary>
    public PopupFrame WithSwipes() => WithSwipes(out _);

    /// <inheritdoc cref="WithSwipes()"/>
    public PopupFrame WithSwipes(out PopupNavigation navigation)
    {
        navigation = PopupNavigation.Beside(Title.Object.Parent!);
        return this;
    }

    /// <summary>Puts the popup's view on this frame.</summary>
    public T Hosting<T>(T view)
        where T : BasePopupView
    {
        view.Close ??= Close;
        return Root.Add(view).Named(typeof(T).Name);
    }
}
