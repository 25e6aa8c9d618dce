namespace Brindlecay;

/// <summary>What became of a tap.</summary>
public enum TapResult
{
    /// <summary>It started the fight, or came when the fight takes none.</summary>
    Ignored,

    /// <summary>The pass has no taps left.</summary>
    Refused,
    Miss,
    Hit,
}

// Taps, and the damage and the rage that come of them.
public sealed partial class FightRules
{
    /// <summary>The taps of a rage after which its hits look their strongest.</summary>
    private const float FullRageTaps = 25;

    private int clickCount;

    /// <summary>Raised with the slot, and with how far the pass's hits have built up, from 0 to about 1.</summary>
    public event Action<int, float>? TargetHit;

    /// <summary>The tick has left the target of this slot behind.</summary>
    public event Action<int>? TargetMissed;

    /// <summary>Targets hit since one was last missed. A tap on nothing does not break it.</summary>
    public int Combo { get; private set; }

    public Amount Rage { get; private set; } = new(0, (int)fight.RageCap);
    public float DamageToEnemy { get; private set; }
    public float DamageToPlayers { get; private set; } = NoDamage;

    /// <summary>What the enemy will lose at the turn: the pending damage without its fraction.</summary>
    public int BlowToEnemy => (int)DamageToEnemy;

    /// <summary>What the crew will lose at the turn, shared out among those still standing.</summary>
    public int BlowToCrew => (int)MathF.Round(DamageToPlayers);

    public int EnemyPower => enemy.Power;
    public int CombinedPower => AlivePlayers.Sum(static fighter => fighter.Power);

    /// <summary>Every target of the pass has been hit.</summary>
    public bool IsCritical => !IsCoolingDown && HitCount == targets.Length;

    private List<Fighter> AlivePlayers => [.. people.Where(static fighter => !fighter.IsDead)];

    private int HitCount => targets.Count(static target => target.hit);

    public TapResult Tap()
    {
        if (!Playing)
        {
            HasStarted |= hasTargets && !IsFrozen;
            return TapResult.Ignored;
        }
        if (AwaitsLesson)
            return TapResult.Ignored;
        if (IsCoolingDown || (!IsRaging && clickCount >= tuning.CLICK_CAP + tuning.TALENT_ADDITIONAL_TAPS))
            return TapResult.Refused;

        clickCount++;
        var result = TapResult.Miss;
        for (var slot = 0; slot < targets.Length; slot++)
        {
            if (targets[slot].hit || !targets[slot].Covers(Tick))
                continue;
            ResolveHit(slot);
            result = TapResult.Hit;
        }
        return result;
    }

    private void ResolveHit(int slot)
    {
        Combo++;
        if (IsRaging)
        {
            AddDamage(CombinedPower * fight.RageEventDamageMultiplier * (1 + tuning.TALENT_INCREASE_RAGE_DAMAGE));
            TargetHit?.Invoke(slot, (clickCount + 1) / FullRageTaps);
            return;
        }

        var (target, order) = (targets[slot], HitCount);
        target.hit = true;
        if (target.type == TargetType.ATTACK)
        {
            var damage = CombinedPower * fight.AttackCritTable[order] * (1 + tuning.TALENT_ATTACK_BONUS);
            AddDamage(IsCritical ? damage * tuning.CRIT_MULTIPLIER_TALENT : damage);
        }
        else
        {
            target.passed = true;
            var stillLands = fight.DefendCritTable[order] * enemy.Power * (1 - tuning.TALENT_DEFEND_BONUS);
            DamageToPlayers = DamageToPlayers - enemy.Power + stillLands;
        }

        if (!fight.TutorialFirst)
            GainRage();
        TargetHit?.Invoke(slot, (order + 1f) / targets.Length);
    }

    private void AddDamage(float damage)
    {
        DamageToEnemy = MathF.Max(DamageToEnemy, 0) + damage;
        if (AlivePlayers is { Count: > 0 } alive)
            alive[Rng.Range(0, alive.Count)].Charge();
    }

    private void GainRage()
    {
        var table = fight.RageMultiplierTable;
        Rage = Calculator.ChangeValue(Rage, (int)table[Math.Min(Combo, table.Length) - 1]);
        if (fight.TutorialRage && Rage.IsFull)
            ShowOnce(FightHint.RageFull);
    }

    private void CheckMiss(float position)
    {
        for (var slot = 0; slot < targets.Length; slot++)
        {
            var target = targets[slot];
            var isBehind = MovesRight
                ? position > target.center + target.width
                : position < target.center - target.width;
            if (target.passed || !isBehind)
                continue;

            target.passed = true;
            if (target.hit)
                continue;
            Combo = 0;
            TargetMissed?.Invoke(slot);
        }
    }

    private void ResolveDamage()
    {
        var alive = AlivePlayers;
        if (DamageToPlayers > 0)
        {
            var share = (float)BlowToCrew / alive.Count;
            foreach (var fighter in alive)
                fighter.TakeDamage((int)MathF.Min(share, MostDamageTo(fighter)));
            enemy.DealDamage();
        }
        if (DamageToEnemy > 0)
        {
            enemy.TakeDamage(BlowToEnemy);
            alive.ForEach(static fighter => fighter.DealDamage());
        }

        (DamageToEnemy, DamageToPlayers) = MovesRight
            ? (0f, NoDamage)
            : (NoDamage, (float)enemy.Power * targets.Length);
        if (AlivePlayers.Count == 0)
            End(win: false);
        else if (enemy.IsDead)
            End(win: true);
    }

    /// <summary>The first fight goes gently on anyone down to half their health.</summary>
    private float MostDamageTo(Fighter fighter) =>
        firstTutorialStage == FirstTutorialStage.END
            ? MathF.Max(0, fighter.Health.Value - fighter.Health.Cap * 0.5f)
            : float.MaxValue;
}
