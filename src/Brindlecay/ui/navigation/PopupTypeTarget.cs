namespace Brindlecay.Popup;

/// <summary>One kind of popup: its view, and how it gets on with other popups.</summary>
public sealed class PopupTypeTarget : BaseIdObject
{
    public AssetRef<Template> PopupReference { get; init; }

    /// <summary>A dialog stands over a popup without hiding it.</summary>
    public bool IsDialog { get; init; }

    /// <summary>The view covers the character bar too.</summary>
    public bool CoverScreen { get; init; }

    /// <summary>While this is on top, only the popups of <see cref="WhiteList"/> may open.</summary>
    public bool UseWhiteList { get; init; }

    public List<PopupTypeTarget> WhiteList { get; init; } = [];
    public bool SetAsLastSibling { get; init; }
    public SiblingPosition SiblingPosition { get; init; }

    /// <summary>A save never remembers this as the popup to reopen.</summary>
    public bool DontOpenOnLoad { get; init; }
}

/// <summary>Where a new popup goes among the children of its canvas.</summary>
public enum SiblingPosition
{
    /// <summary>Just above the highest popup.</summary>
    Default = 0,
    First = 1,
    Last = 2,
}
