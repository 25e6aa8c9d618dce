namespace Brindlecay;

/// <summary>Adds its first parameter, in hundredths, to one factor of the fight.</summary>
public abstract class FightBonusTalent : Talent
{
    public float Calculate(float factor) => Active ? factor + Value1 / 100f : factor;
}

/// <summary>Larger targets when defending.</summary>
public sealed class Cunning : FightBonusTalent;

/// <summary>A bonus for defending.</summary>
public sealed class Defender : FightBonusTalent;

/// <summary>Larger targets when attacking.</summary>
public sealed class Lethal : FightBonusTalent;

/// <summary>A bonus for attacking.</summary>
public sealed class ToothAndClaw : FightBonusTalent;
