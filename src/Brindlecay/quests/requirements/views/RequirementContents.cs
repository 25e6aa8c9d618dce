/*
 * Supplies the faces of the requirement kinds, each reading its call's handles by the same index
 * as the requirement that declares them. Each Build method passes a fresh content to Cell, under a
 * template named after its class, so renaming a class renames its template as well.
 */
namespace Brindlecay.Quests;

/// <summary>The survivor who must take part.</summary>
public sealed class CharacterRequirementView : RequirementContent
{
    protected override bool GreysWhenUnmet => true;

    protected override (Sprite?, string) Describe(RequirementCheckItem item)
    {
        var character = item.ReadAsset<Character>(0);
        return (character.CurrentPortraitArt, character.DisplayName);
    }

    [Template(nameof(CharacterRequirementView))]
    private static BasicRequirementView Build() => Cell(new CharacterRequirementView());
}

/// <summary>The energy that a pass costs, after talents.</summary>
public sealed class EnergyRequirementView : RequirementContent
{
    protected override (Sprite?, string) Describe(RequirementCheckItem item)
    {
        // The cast holds only while this view is used for energy calls; any other requirement
        // would throw here.
        var energy = (EnergyRequirement)item.Requirement;
        // Uses the requirement's own sum, so the cell shows the figure that the test compares.
        // Without a skill in the check's variables, that is the undiscounted cost.
        return (energy.Type.IconMini, $"{energy.GetEnergy(item)}");
    }

    [Template(nameof(EnergyRequirementView))]
    private static BasicRequirementView Build() => Cell(new EnergyRequirementView());
}

/// <summary>The level that everyone must have reached.</summary>
public sealed class LevelRequirementView : RequirementContent
{
    protected override (Sprite?, string) Describe(RequirementCheckItem item) =>
        (Sprite.Named("ui/upgrade"), TranslationProvider.Text("requirement_level_short", item.ReadInt(0)));

    /// <summary>
    /// An unmet level loses its background and tick and keeps its red text: all three parts on,
    /// masked with off, off, on, leaves the text alone. A met level keeps the settings as they
    /// came.
    /// </summary>
    protected override RequirementViewSettings Narrow(RequirementViewSettings settings, bool isMet) =>
        settings & new RequirementViewSettings(isMet, isMet, true);

    [Template(nameof(LevelRequirementView))]
    private static BasicRequirementView Build() => Cell(new LevelRequirementView());
}

/// <summary>A price, or that it has been paid.</summary>
public sealed class ResourceRequirementView : RequirementContent
{
    /// <summary>
    /// The price is given even after payment; the base class then puts the word for paid in its
    /// place.
    /// </summary>
    protected override (Sprite?, string) Describe(RequirementCheckItem item) =>
        (item.ReadAsset<Resource>(0).Icon, ViewUtils.Format(item.ReadInt(1)));

    [Template(nameof(ResourceRequirementView))]
    private static BasicRequirementView Build() => Cell(new ResourceRequirementView());
}

/// <summary>The skill that everyone must have.</summary>
public sealed class SkillRequirementView : RequirementContent
{
    protected override bool GreysWhenUnmet => true;

    protected override (Sprite?, string) Describe(RequirementCheckItem item) =>
        (item.ReadAsset<AmountType>(0).IconLarge, $"{item.ReadInt(1)}");

    [Template(nameof(SkillRequirementView))]
    private static BasicRequirementView Build() => Cell(new SkillRequirementView());
}
