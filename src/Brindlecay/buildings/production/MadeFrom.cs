namespace Brindlecay;

/// <summary>
/// The rule for what the camp makes in its workshop, at its campfire and in its smithy: nothing is made from itself,
/// neither as one of its own costs nor through a round of other things that are made from it.
/// </summary>
public static class MadeFrom
{
    /// <summary>Reports each use of <paramref name="recipe"/> that leads back to what it makes, at the line of that use.</summary>
    public static void Check(ContentNode node, BaseCostItem recipe, Resource product)
    {
        foreach (var use in recipe.Costs.Select(cost => cost.Resource))
            CheckUse(node["costs"]?[use.Id] ?? node["costs"] ?? node, recipe, product, use);
        if (recipe is SmithyItem { CostItem: { } tool } && tool == recipe)
            (node["costItem"] ?? node).Error(
                $"'{recipe.Id}' is forged from itself: name a lesser tool as its 'costItem', or none"
            );
        else if (recipe is SmithyItem { CostItem: { } lesser })
            CheckUse(node["costItem"] ?? node, recipe, product, lesser.Resource);
    }

    private static void CheckUse(ContentNode at, BaseCostItem recipe, Resource product, Resource use)
    {
        if (use == product)
            at.Error($"'{recipe.Id}' makes {product.Id} from {product.Id} itself: take {product.Id} out of its costs");
        else if (Round(use, product) is [.., var last] round)
            at.Error(
                $"'{recipe.Id}' makes {product.Id} from {use.Id}, "
                    + string.Join(
                        ", ",
                        round.Select(step => $"{step.Product.Id} from {step.Use.Id} in '{step.Recipe.Id}'")
                    )
                    + $": nothing can be made from itself, so take {use.Id} out of these costs "
                    + $"or {product.Id} out of those of '{last.Recipe.Id}'"
            );
    }

    /// <summary>What the recipe uses up: its costs, and for a tool the lesser tools it is forged from.</summary>
    private static IEnumerable<Resource> Uses(BaseCostItem recipe)
    {
        foreach (var cost in recipe.Costs)
            yield return cost.Resource;
        if (recipe is SmithyItem { CostItem: { } tool })
            yield return tool.Resource;
    }

    /// <summary>The shortest way from <paramref name="start"/> back to <paramref name="goal"/>: each step makes one thing from the next.</summary>
    private static List<Step> Round(Resource start, Resource goal)
    {
        var recipes = Recipes();
        var cameFrom = new Dictionary<Resource, Step>();
        var open = new Queue<Resource>([start]);
        while (open.TryDequeue(out var made))
        {
            foreach (var (recipe, product) in recipes.Where(each => each.Product == made))
            {
                foreach (
                    var use in Uses(recipe).Where(use => use != start && cameFrom.TryAdd(use, new(recipe, made, use)))
                )
                {
                    if (use == goal)
                        return Path(cameFrom, start, goal);
                    open.Enqueue(use);
                }
            }
        }
        return [];
    }

    private static List<Step> Path(Dictionary<Resource, Step> cameFrom, Resource start, Resource goal)
    {
        var steps = new List<Step>();
        for (var at = goal; at != start; at = steps[^1].Product)
            steps.Add(cameFrom[at]);
        steps.Reverse();
        return steps;
    }

    private static List<(BaseCostItem Recipe, Resource Product)> Recipes() =>
        [
            .. Assets.All<FactoryItem>().Select(item => ((BaseCostItem)item, item.GainResource)),
            .. Assets.All<CampfireItem>().Select(item => ((BaseCostItem)item, item.Resource)),
            .. Assets.All<SmithyItem>().Select(item => ((BaseCostItem)item, item.Resource)),
        ];

    private readonly record struct Step(BaseCostItem Recipe, Resource Product, Resource Use);
}
