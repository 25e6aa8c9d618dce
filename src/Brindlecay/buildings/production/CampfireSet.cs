namespace Brindlecay;

/// <summary>Dishes. There is a set of all of them and one of those the player can cook.</summary>
public sealed class CampfireSet : BaseItemSet<CampfireItem>
{
    public readonly RuntimeSetEvent<CampfireItem> OnFoodConsumed = new();

    public CampfireItem? FindByResource(Resource? resource) => List.FirstOrDefault(dish => dish.Resource == resource);
}
