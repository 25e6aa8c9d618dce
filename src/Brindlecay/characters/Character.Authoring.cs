namespace Brindlecay;

public sealed partial class Character
{
    /// <summary>A row of <c>levels</c> states only what differs from the row before it. Stories are not handed on.</summary>
    protected override void Read(ContentNode node)
    {
        base.Read(node.Without("levels"));
        var row = new CharacterLevel();
        foreach (var written in node["levels"]?.Items ?? [])
        {
            row = row with { Level = Levels.Count, Story = null };
            written.Bind(row);
            Levels.Add(row);
        }
    }

    protected override void Check(ContentNode node)
    {
        base.Check(node);
        if (Levels.Count < 2)
            node.Error("a survivor needs a row of 'levels' for being locked and one for each level");
        if (FullArt.Count == 0 || PortraitArt.Count == 0 || InfoArt.Count == 0)
            node.Error("a survivor needs a picture in each of 'fullArt', 'portraitArt' and 'infoArt'");
        if (Levels.Find(row => row.TalentDescriptionIndex >= TalentDescriptions.Count) is { } undescribed)
            node.Error($"level {undescribed.Level} names a talent description that 'talentDescriptions' does not have");
    }
}
