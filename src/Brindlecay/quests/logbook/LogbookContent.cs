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
public sealed class LogbookArtContent(AssetRef<BaseIdObject> assetReference, StoryArtType artType) : LogbookContent
{
    private readonly AsyncAssetLoader<BaseIdObject> loader = new();

    public StoryArtType ArtType { get; } = artType;
    public Art? Art => loader.Asset as Art;

    public Sprite? Icon =>
        loader.Asset switch
        {
            Art { HasSprite: true } art => art.ArtPieces[0].Sprite,
            BaseItemData item => item.Icon,
            _ => null,
        };

    public Task LoadAsync() => loader.LoadAsync(assetReference);

    public override void Release() => loader.Release();
}
