/*
 * Judges a survivor against the whole list of survivors named in a check, not only the one in the
 * call at hand, so two calls of this requirement in one check get the same result. Attaching and
 * detaching rerun that test, because either can change who is absent.
 */
namespace Brindlecay.Quests;

/// <summary>A survivor who must take part. Those named may always join; anyone else only once all of them have.</summary>
[QuestHandle(0, typeof(Character), "survivor")]
public sealed class CharacterRequirement : AbstractRequirement
{
    public override string MenuItemPath => "Character";

    public override RequirementCheckItem HasRequirementSync(RequirementCheckItem item)
    {
        RequirementCheck check = item.Check;
        // With A and B named and only A joined, B passes as named, while C fails until B has
        // joined too.
        return Record(item, Named(check).Any(named => named == check.Character) || !Absent(check).Any());
    }

    public override RequirementCheckItem OnAttachSync(RequirementCheckItem item) => HasRequirementSync(item);

    public override RequirementCheckItem OnDetachSync(RequirementCheckItem item) => HasRequirementSync(item);

    public override string GetFailReasonSync(RequirementCheckItem item) =>
        FailReason(string.Join(", ", Absent(item.Check).Select(character => character.DisplayName)));

    private IEnumerable<Character> Named(RequirementCheck check) =>
        check.Items.Where(item => item.Requirement == this).Select(item => item.ReadAsset<Character>(0));

    private IEnumerable<Character> Absent(RequirementCheck check) =>
        Named(check).Where(character => !check.Assignment.Characters.Contains(character));
}
