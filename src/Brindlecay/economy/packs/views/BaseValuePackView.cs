namespace Brindlecay.UI;

/// <summary>Draws one value pack. A pack's data names the template that it is drawn with.</summary>
public abstract class BaseValuePackView : PoolableUI, ITranslationView
{
    private readonly List<SceneObject> pieces = [];
    private bool isDiscount;
    private Action<RectObject>? expandAction;

    public required Image MainImage { get; init; }
    public required Label Title { get; init; }
    public required Label SubTitle { get; init; }
    public required Button BuyButton { get; init; }

    protected ValuePackItem? m_Data { get; private set; }
    protected Action<ValuePackItem>? m_PurchaseAction { get; private set; }

    /// <param name="purchaseAction">With none, the view leaves the selling to its dialog, and shows no price.</param>
    /// <param name="expandAction">Hears that the view is about to grow.</param>
    public virtual void SetValuePack(
        ValuePackItem item,
        bool isDiscount,
        Action<ValuePackItem>? purchaseAction,
        Action<RectObject>? expandAction
    )
    {
        foreach (var piece in pieces)
            piece.Destroy();
        pieces.Clear();

        var data = item.ValuePackData;
        (m_Data, m_PurchaseAction, Object.Name) = (item, purchaseAction, item.Id);
        (this.isDiscount, this.expandAction) = (isDiscount, expandAction);
        (Title.Text, SubTitle.Text) = (data.ShopTitle, data.ShopSubTitle);
        MainImage.Sprite = isDiscount ? data.PortraitSpriteDiscounted : data.PortraitSprite;
        BuyButton.Object.SetActive(purchaseAction is not null);
        BuyButton.Caption.Text = PayoutText.Price(isDiscount ? item.DiscountSku : item.Sku);
    }

    /// <summary>Shows its pack again in the new language, folded as a pack is when it is first shown.</summary>
    public void OnLocalizationChange()
    {
        if (m_Data is not null)
            SetValuePack(m_Data, isDiscount, m_PurchaseAction, expandAction);
    }

    protected override void OnActivated() => TranslationProvider.Register(this);

    protected override void OnInactivated() => TranslationProvider.Unregister(this);

    protected override void OnCreated() => BuyButton.OnClick(() => m_PurchaseAction?.Invoke(m_Data!));

    /// <summary>Adds something that belongs to the pack on show, and goes with it.</summary>
    protected T AddPiece<T>(ISceneNode holder, T piece)
        where T : ISceneNode
    {
        holder.With(piece);
        pieces.Add(piece.Object);
        return piece;
    }
}
