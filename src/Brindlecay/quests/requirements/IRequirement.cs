namespace Brindlecay.Quests;

/// <summary>An owner of requirement calls: a card or a story's button.</summary>
public interface IRequirement
{
    List<RequirementValue> Requirements { get; set; }
}
