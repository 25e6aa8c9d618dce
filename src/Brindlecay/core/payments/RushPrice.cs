namespace Brindlecay;

/// <summary>
/// How a rush is paid for, by a workshop and by a place's panel alike. It is priced at the press from the time left
/// then, so a wait that has fallen to a free rush since the button last changed costs nothing.
/// </summary>
public static class RushPrice
{
    /// <summary>Rushes at once when the wait left is free, else once its gems are paid.</summary>
    /// <param name="secondsLeft">The time left as of the press.</param>
    /// <param name="isStillWanted">Whether the rush still has a timer to end once gems have been bought for it.</param>
    public static void Pay(
        ResourceSystem resources,
        float secondsLeft,
        Action rush,
        Func<bool> isStillWanted,
        string context,
        string itemId,
        string itemType
    )
    {
        if (resources.DurationToGemCost(secondsLeft) is not { } cost)
        {
            rush();
            return;
        }

        var payment = resources.Calculate([cost], rush, context: context, itemId: itemId, itemType: itemType);
        payment.IsStillWanted = isStillWanted;
        resources.Execute(payment);
    }
}
