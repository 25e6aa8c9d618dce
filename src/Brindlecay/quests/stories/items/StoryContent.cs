namespace Brindlecay.Quests;

/// <summary>How the logbook places a picture.</summary>
public enum StoryArtType
{
    /// <summary>Beside the text before it.</summary>
    Default = 0,

    /// <summary>Across the page.</summary>
    Fill = 1,

    /// <summary>As an icon on a line of its own.</summary>
    JustIcon = 2,
}

/// <summary>Something a page shows.</summary>
public abstract class StoryContent : StoryItem;

/// <summary>A paragraph.</summary>
public sealed class StoryText(TranslationReference text) : StoryContent
{
    public TranslationReference Text { get; } = text;
}

/// <summary>A picture of any kind.</summary>
public abstract class StorySprite : StoryContent
{
    public required QuestValueHandle artTypeHandle;

    public StoryArtType GetArtType() => Page.Story.ReadEnum<StoryArtType>(artTypeHandle);
}

/// <summary>An illustration.</summary>
public sealed class StoryImage(QuestValueHandle artHandle) : StorySprite
{
    public AssetRef<BaseIdObject> GetArtAssetReference() => Page.Story.ReadAssetReference(artHandle);

    public Task<Art?> GetArt() => Page.Story.ReadAssetAsync<Art>(artHandle);
}

/// <summary>The icon of an item.</summary>
public sealed class StoryItemIcon(QuestValueHandle itemHandle) : StorySprite
{
    public AssetRef<BaseIdObject> GetItemAssetReference() => Page.Story.ReadAssetReference(itemHandle);

    public Task<BaseItemData?> GetItem() => Page.Story.ReadAssetAsync<BaseItemData>(itemHandle);
}
