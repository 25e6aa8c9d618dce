namespace Brindlecay.Quests;

/// <summary>One block of a page in the logbook.</summary>
public abstract class LogbookContent
{
    /// <summary>Frees the assets that the block holds.</summary>
    public virtual void Release() { }
}

/// <summary>A paragraph, in the player's language.</summary>
public sealed class LogbookTextContent(string text) : LogbookContent
{
    public readonly string text = text;
}

/// <summary>A paragraph with the reward that the player gets when the story ends.</summary>
public sealed class LogbookGrindContent(string text) : LogbookContent
{
    public readonly string text = text;
    public readonly List<ResourceGain> Gains = [];
}

/// <summary>A paragraph with a picture beside it.</summary>
public sealed class LogbookTextAndIconContent(LogbookTextContent textContent, LogbookArtContent artContent)
    : LogbookContent
{
    public readonly LogbookTextContent textContent = textContent;
    public readonly LogbookArtContent artContent = artContent;

    public override void Release()
    {
        artContent.Release();
        textContent.Release();
    }
}

/// <summary>An illustration, or the icon of an item.</summary>
public sealed class LogbookArtContent(string assetKey, StoryArtType artType) : LogbookContent
{
    private Asset? asset;

    public StoryArtType ArtType { get; } = artType;

    /// <summary>The illustration; none for the icon of an item.</summary>
    public Art? Art { get; private set; }

    public Sprite? Icon =>
        asset switch
        {
            BaseItemData item => item.Icon,
            Resource resource => resource.Icon,
            _ => Art is { HasSprite: true } ? Art.ArtPieces[0].Sprite : null,
        };

    public async Task LoadAsync()
    {
        asset ??= await Assets.LoadAsync<Asset>(assetKey);
        Art = asset is Sprite sprite ? new Art().CreateInstanceFromSprite(sprite) : asset as Art;
    }

    public override void Release()
    {
        if (asset is not null)
            Assets.Release(asset);
        asset = null;
        Art = null;
    }
}
