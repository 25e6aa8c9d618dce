/*
 * Offers the current shard reward for watching an ad. Availability events refresh the button, the
 * chest picture and its greyscale, and a click requests the ad and presents the chest on success.
 */
namespace Brindlecay.UI;

/// <summary>A chest of shards for watching an ad. It is grey while there is none to watch.</summary>
public sealed class ShopAdView : Component
{
    private const string Context = "Shop Rewarded Ad";

    [Wired]
    private readonly AdsSystem m_AdSystem = null!;

    [Wired]
    private readonly ChestSystem m_ChestSystem = null!;

    public required Image ChestImage { get; init; }
    public required Button Watch { get; init; }

    private ChestDefinition Reward => m_AdSystem.GetCurrentReward(AdsSystem.ShardsOffer);

    internal static ShopAdView Build()
    {
        var watch = Kit.Button("shop_watch", Tone.Green).Small().Width(96);
        var view = Kit.Card(Kit.Row(Kit.Icon(size: 40).As(out var chest), Kit.Label("shop_ad_chest").Flex(), watch))
            .Add(new ShopAdView { ChestImage = chest, Watch = watch });
        // The greyscale is written to the material, so the picture needs one of its own to keep
        // other pictures from turning grey with it.
        chest.OwnMaterial();
        watch.OnClick(view.OnWatchClick);
        return view;
    }

    protected override void OnCreated()
    {
        m_AdSystem.OnAdAvailability.AddListener(OnAdAvailable);
        // The listener hears about later changes, so the present state is applied once by hand.
        OnAdAvailable(m_AdSystem.HasRewardedAds);
    }

    protected override void OnDestroyed() => m_AdSystem.OnAdAvailability.RemoveListener(OnAdAvailable);

    private void OnAdAvailable(AdAvailability availability)
    {
        // News about other kinds of ad must not change this button.
        if (availability.Type != AdType.Rewarded)
            return;
        Watch.Interactable = availability.Available && m_AdSystem.HasShopRewardedAd;
        ChestImage.Sprite = Reward.Type?.Icon;
        ChestImage.Material!.SetFloat(GraphicMaterials.Grayscale, Watch.Interactable ? 0 : 1);
    }

    private void OnWatchClick()
    {
        // The button was last refreshed by an event, and the shop's allowance may have run out
        // since, so it is checked again here.
        if (!m_AdSystem.HasShopRewardedAd)
            return;
        m_AdSystem.RequestRewardedAd(this, Context, Reward.Name, ad =>
        {
            if (ad.Success)
                m_ChestSystem.Present(Reward);
        });
    }
}
