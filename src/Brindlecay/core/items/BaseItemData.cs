namespace Brindlecay.Data;

/// <summary>A definition that grids and shops can show.</summary>
public abstract class BaseItemData : BaseIdObject
{
    /// <summary>Where the item sorts in a grid.</summary>
    public int Order { get; init; }

    public virtual Sprite? Icon { get; init; }
    public TranslationReference Title { get; init; }
    public virtual string ShopTitle => Title.GetText(this);
    public virtual string DisplayAmount => "";
}
