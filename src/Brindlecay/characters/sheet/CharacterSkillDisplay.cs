/*
 * Draws the survivor's level, shards and skills. SetData stores the survivor and sets the bars at
 * once, while AnimateNextLevel reads the same stored survivor again and moves the bars to the
 * values found then. SetData must therefore come first, and the level must already have risen when
 * the animation is started, or the bars have nowhere to go.
 */
namespace Brindlecay.Popup;

/// <summary>The sheet's first page: the portrait, the shards, and each skill as a bar against the roster's best.</summary>
public sealed class CharacterSkillDisplay : Component
{
    /// <summary>The share of a level-up in which the pale bars run ahead.</summary>
    private const float LeadShare = 0.8f;

    /// <summary>
    /// Each id names an AmountType asset, and their order is the order of the rows.
    /// </summary>
    private static readonly string[] Skills = ["health", "fight", "build", "explore", "forage"];

    [Wired(CharacterSet.UnlockedId)]
    private readonly CharacterSet m_CharactersUnlocked = null!;

    /// <summary>
    /// Null until SetData. Shards and AgainstBest use it unchecked, so neither may be read before
    /// that.
    /// </summary>
    private Character? currentCharacter;

    public required BarView ShardCost { get; init; }
    public required (AmountType Skill, BarView Bar)[] SkillBars { get; init; }
    public required SheetPortrait Portrait { get; init; }
    public required Label LevelText { get; init; }

    /// <summary>The bars, which a survivor nobody has heard of does without.</summary>
    public required SceneObject[] KnownParts { get; init; }
    public required SceneObject Lock { get; init; }

    /// <summary>
    /// Shards held against what the next level costs, worked out anew at each read so that
    /// AnimateNextLevel sees the amounts after the payment.
    /// </summary>
    private Amount Shards => new(currentCharacter!.Shard.Value, currentCharacter.Level.ShardCost);

    public void SetData(Character data, bool showAtAll)
    {
        // Stored before anything else because Shards and AgainstBest, used below, read it.
        currentCharacter = data;
        Lock.SetActive(!showAtAll);
        Array.ForEach(KnownParts, part => part.SetActive(showAtAll));
        ShardCost.SetIcon(data.Shard.Icon);
        ShardCost.Init(Shards);
        foreach (var (skill, bar) in SkillBars)
            bar.Init(AgainstBest(skill));
        LevelText.Text = ViewUtils.Format(data.CurrentLevel);
        Portrait.Show(data, data.CurrentCharacterSkin, showAtAll);
    }

    public void AnimateNextLevel(float duration)
    {
        // For a duration of 2 the lead is 1.6, which leaves 0.4 for the bars themselves; together
        // they fill the duration exactly.
        var lead = LeadShare * duration;
        // The shard bar's indicator goes to 0 of 1, which is empty, whereas each skill's indicator
        // goes ahead to its new value.
        ShardCost.SetIndicator(new Amount(0, 1), lead);
        ShardCost.SetProgress(Shards, duration - lead, lead);
        foreach (var (skill, bar) in SkillBars)
        {
            bar.SetIndicator(AgainstBest(skill), lead);
            bar.SetProgress(AgainstBest(skill), duration - lead, lead);
        }
    }

    internal static CharacterSkillDisplay Build()
    {
        // The same bar objects go into the rows and into SkillBars, so that SetData and
        // AnimateNextLevel drive the bars that are on screen.
        var bars = Array.ConvertAll(Skills, id =>
            (Skill: Assets.Get<AmountType>(id), Bar: Kit.Bar(id == "health" ? Tone.Red : Tone.Green, 15))
        );
        // A level-up's gain runs ahead of the bar in gold, so that the growth reads as what the level brings.
        Array.ForEach(bars, each => each.Bar.IndicateChangeImage.Color = Theme.Gold);
        var rows = Array.ConvertAll(bars, each =>
            Kit.Row(
                    Kit.Icon(each.Skill.IconMini.Id, 21),
                    Kit.Label($"sheet_{each.Skill.Id}", Theme.Small).OneLine().Align(Anchor.Left).Width(58),
                    each.Bar.Set(bar => (bar.showMax, bar.showMaxAlways) = (false, true)).Flex()
                )
                .Gap(4)
        );

        // The skill rows and the padlock fill the same space. SetData gives KnownParts and Lock
        // opposite values, so they are not shown together.
        return Kit.Box(
                SheetPortrait.Build().At(Anchor.TopLeft).As(out var portrait),
                Kit.Badge(out var level).On(Anchor.TopLeft, 7, -7).As(out var badge),
                Kit.Bar(Tone.Blue, 15, "")
                    .Set(bar => bar.showMaxAlways = true)
                    .Width(SheetPortrait.Width - 10)
                    .At(Anchor.BottomLeft, 10, 1)
                    .As(out var shards),
                Kit.Column(rows).Gap(6).Align(Anchor.Center).Fill(SheetPortrait.Beside).As(out var skills),
                Kit.Column(Kit.Icon("ui/lock", 40), Kit.Label("sheet_unknown", Theme.Small))
                    .Align(Anchor.Center)
                    .Fill(SheetPortrait.Beside)
                    .As(out var padlock)
            )
            .Named("Skills")
            .Add(
                new CharacterSkillDisplay
                {
                    ShardCost = shards,
                    SkillBars = bars,
                    Portrait = portrait,
                    LevelText = level,
                    KnownParts = [shards.Object, skills, badge],
                    Lock = padlock,
                }
            );
    }

    /// <summary>One more than the best, so that no bar is ever full.</summary>
    private Amount AgainstBest(AmountType skill)
    {
        // The survivor on the sheet may still be locked and missing from the list, so they are
        // appended; this also keeps Max from failing on an empty list. If the best has 40, a
        // survivor with 25 shows 25 of 41 and the best one 40 of 41.
        var best = m_CharactersUnlocked.List.Append(currentCharacter!).Max(each => each.GetSkill(skill).Value);
        return new Amount(currentCharacter!.GetSkill(skill).Value, best + 1);
    }
}
