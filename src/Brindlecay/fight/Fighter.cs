namespace Brindlecay;

/// <summary>A survivor or an enemy, for the length of one fight.</summary>
public sealed class Fighter(Amount health, int power)
{
    /// <summary>Raised with the health before the blow.</summary>
    public event Action<Amount>? Hurt;

    /// <summary>The damage of a pass is being dealt by this fighter's side.</summary>
    public event Action? Struck;

    /// <summary>A hit on the bar has been credited to this fighter.</summary>
    public event Action? Charged;

    public Amount Health { get; private set; } = health;
    public int Power => power;
    public bool IsDead => Health.Value <= 0;

    public static Fighter Enemy(Fight fight, IReadOnlyList<Talent> talents)
    {
        var health = new Amount(fight.Health);
        return new Fighter(
            talents.OfType<AirStrike>().FirstOrDefault()?.Calculate(health) ?? health,
            talents.OfType<Howl>().FirstOrDefault()?.Calculate(fight.Power) ?? fight.Power
        );
    }

    /// <summary>Any blow costs at least 1.</summary>
    public void TakeDamage(int amount)
    {
        if (IsDead)
            return;
        var before = Health;
        Health = Calculator.ChangeValue(before, -Math.Clamp(amount, 1, before.Value));
        Hurt?.Invoke(before);
    }

    public void DealDamage() => Struck?.Invoke();

    public void Charge() => Charged?.Invoke();
}
