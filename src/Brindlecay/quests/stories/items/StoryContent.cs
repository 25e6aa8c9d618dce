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
public abstract class StorySprite(QuestValueHandle assetHandle, QuestValueHandle artTypeHandle) : StoryContent
{
    /// <summary>The key of the asset that holds the picture.</summary>
    public string GetAssetKey() => Page.Story.ReadAssetReference(assetHandle).Key;

    public StoryArtType GetArtType() => Page.Story.ReadEnum<StoryArtType>(artTypeHandle);
}

/// <summary>An illustration: a sprite, or an <see cref="Art"/> of several.</summary>
public sealed class StoryImage(QuestValueHandle artHandle, QuestValueHandle artTypeHandle)
    : StorySprite(artHandle, artTypeHandle);

/// <summary>The icon of an item or a resource.</summary>
public sealed class StoryItemIcon(QuestValueHandle itemHandle, QuestValueHandle artTypeHandle)
    : StorySprite(itemHandle, artTypeHandle);
