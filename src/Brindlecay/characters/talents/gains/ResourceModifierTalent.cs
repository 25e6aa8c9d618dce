namespace Brindlecay;

/// <summary>A talent that every gain of a resource passes through.</summary>
public abstract class ResourceModifierTalent : Talent
{
    public int Calculate(Resource resource, int amount) =>
        Active && AppliesTo(resource, amount) ? Multiply(amount, Value1) : amount;

    protected abstract bool AppliesTo(Resource resource, int amount);
}
