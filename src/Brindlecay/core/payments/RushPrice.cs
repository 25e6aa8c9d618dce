namespace Brindlecay;

/// <summary>
/// The price a rush button reads. The time left runs on between the reading and the press and may fall to a free
/// rush meanwhile, so a press takes the price the player saw, not one worked out anew.
/// </summary>
public sealed class RushPrice
{
    /// <summary>What the button reads now; null for a free rush.</summary>
    public ResourceCost? Shown { get; private set; }

    /// <summary>Prices the time left for the button, and keeps it as what a press will take.</summary>
    public ResourceCost? Read(ResourceSystem resources, double seconds) =>
        Shown = resources.DurationToGemCost((float)seconds);

    /// <summary>Rushes for the price shown: at once when free, else once the gems are paid.</summary>
    /// <param name="isStillWanted">Whether the rush still has a timer to end once gems have been bought for it.</param>
    public void Take(
        ResourceSystem resources,
        Action rush,
        Func<bool> isStillWanted,
        string context,
        string itemId,
        string itemType
    ) => Pay(resources, Shown, rush, isStillWanted, context, itemId, itemType);

    /// <summary>Rushes for a price: at once when there is none, else once the gems are paid.</summary>
    /// <param name="isStillWanted">Whether the rush still has a timer to end once gems have been bought for it.</param>
    public static void Pay(
        ResourceSystem resources,
        ResourceCost? price,
        Action rush,
        Func<bool> isStillWanted,
        string context,
        string itemId,
        string itemType
    )
    {
        if (price is not { } cost)
        {
            rush();
            return;
        }

        var payment = resources.Calculate([cost], rush, context: context, itemId: itemId, itemType: itemType);
        payment.IsStillWanted = isStillWanted;
        resources.Execute(payment);
    }
}
