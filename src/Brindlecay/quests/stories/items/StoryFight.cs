namespace Brindlecay.Quests;

/// <summary>
/// Starts a fight. Losing or escaping either turns to a page at once, or sends the survivors home until they come
/// back to a bookmark.
/// </summary>
public sealed class StoryFight(QuestValueHandle fight) : StoryItem
{
    public int winId;
    public bool useFailBookmark = true;

    /// <summary>Also where the story goes on when the game was closed during the fight.</summary>
    public int failBookmark;
    public int failId;
    public bool useEscapeBookmark = true;
    public int escapeBookmark;
    public int escapeId;

    /// <summary>The handle of the <see cref="FightDefinition"/>.</summary>
    public QuestValueHandle Fight { get; } = fight;
    public IReadOnlyList<int> Ids => [winId, failId, escapeId];
    public IReadOnlyList<int> Bookmarks => useEscapeBookmark ? [failBookmark, escapeBookmark] : [failBookmark];
}
