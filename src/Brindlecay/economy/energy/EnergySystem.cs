using Fb = Brindlecay.Serialization;

namespace Brindlecay;

/// <summary>Refills the energy of the survivors on the bar by the trusted clock, also for time spent away.</summary>
public sealed class EnergySystem : GameSystem
{
    private const int TurbineBoost = 2;

    /// <summary>The product whose pack grants the turbine.</summary>
    private const string TurbinePack = "value.kitty.full";

    public readonly RuntimeSetEvent<bool> OnTurbine = new();

    [Wired("energy")]
    private readonly AmountType m_TargetSkill = null!;

    [Wired]
    private readonly CharacterSystem m_CharacterSystem = null!;

    [Wired(CharacterSet.ActiveId)]
    private readonly CharacterSet m_CharacterSet = null!;

    [Wired]
    private readonly TalentSet m_TalentSet = null!;

    [Wired]
    private readonly HourglassSystem hourglassSystem = null!;

    [Wired]
    private readonly ShopSystem m_ShopSystem = null!;

    /// <summary>The fraction of a point that each survivor has earned and not yet been given.</summary>
    private readonly Dictionary<Character, float> floatingPointEnergy = [];

    /// <summary>What fills and drains energy, listened to while a game is loaded.</summary>
    private readonly Subscriptions listening = new();

    private int energyPerTickRaw;
    private int secondsPerTickRaw;
    private int periodSeconds;
    private float energyModifier;
    private DateTime gainTime = DateTime.MinValue;

    // Until a game loads and takes the current balance, the built-in one holds.
    public EnergySystem() => UpdateSettings(new PlayfabSettings());

    public bool CanUseTurbine { get; private set; }

    public int EnergyPerTick =>
        m_TalentSet.Get<RainwaterEnergy>().Calculate(energyPerTickRaw + (CanUseTurbine ? TurbineBoost : 0));

    public float SecondsPerTick => m_TalentSet.Get<Exercise>().Calculate(secondsPerTickRaw);

    public void UpdateSettings(PlayfabSettings settings)
    {
        energyPerTickRaw = settings.EnergyPerTick;
        secondsPerTickRaw = settings.SecondsPerTick;
        periodSeconds = settings.EnergyPeriodDisplay;
        energyModifier = settings.EnergyModifier / 100f;
    }

    public void UnlockTurbine()
    {
        CanUseTurbine = true;
        OnTurbine.Invoke(true);
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Takes all of everyone's energy, overflow included.</summary>
    public void Deplete()
    {
        foreach (var character in m_CharacterSet.List)
            ChangeEnergy(character, -character.GetEnergy().Value);
    }

    /// <summary>Changes the energy of everyone who is not full, within their cap.</summary>
    public void Change(int energy)
    {
        foreach (var character in m_CharacterSet.List)
        {
            if (character.GetEnergy() is { IsFull: false } current)
                ChangeEnergy(character, Math.Clamp(energy, -current.Value, current.Cap - current.Value));
        }
    }

    /// <summary>Changes everyone's energy, past the cap. Nobody loses more than the one before them could.</summary>
    public void ChangeNoCap(int energy)
    {
        foreach (var character in m_CharacterSet.List)
        {
            energy = Math.Max(energy, -character.GetEnergy().Value);
            ChangeEnergy(character, energy);
        }
    }

    /// <summary>Gives a survivor the energy of that many ticks, as far as there is room for it.</summary>
    public void GainEnergy(Character character, float ticks)
    {
        var energy = character.GetSkill(m_TargetSkill);
        var room = energy.Cap - energy.Value - character.Overflow.Value;
        if (energy.IsFull || room < 0)
            return;

        var whole = GetPerCharacterRegen(character, energyModifier * (EnergyPerTick * ticks), ticks);
        ChangeEnergy(character, Math.Clamp(whole, 0, room));
    }

    /// <summary>Adds the level's hourly rate to a flat gain, and returns the whole points; the rest is carried over.</summary>
    public int GetPerCharacterRegen(Character character, float currentGain, float ticks)
    {
        var carry = floatingPointEnergy.GetValueOrDefault(character);
        var gain = character.Level.EnergyRegen / 3600f * SecondsPerTick * ticks + carry + currentGain;
        var whole = Numeric.FloorToInt(gain);
        floatingPointEnergy[character] = gain - whole;
        return whole;
    }

    public override void Save(SaveLoad saveLoad) =>
        saveLoad.energyOffset = saveLoad.Pack(new Fb.EnergyT { HasTurbine = CanUseTurbine }, Fb.Energy.Pack);

    public override Task Load(SaveLoad saveLoad)
    {
        UpdateSettings(GlobalSettings.Instance.Settings);
        listening.Add(hourglassSystem.OnOfflineDuration, OnOfflineTime);
        listening.Add(m_CharacterSet.OnRemoved, OnCharacterRemoved);
        listening.Add(hourglassSystem.OnTick, OnTick);

        CanUseTurbine = saveLoad.gameData.Energy?.HasTurbine ?? false;
        if (CanUseTurbine)
            m_ShopSystem.AddBoughtValuePackFix(TurbinePack);

        return Task.CompletedTask;
    }

    public override void Unload()
    {
        listening.Clear();
        CanUseTurbine = false;
    }

    public override string ToString() => $"Energy per tick: {EnergyPerTick}, Seconds per tick: {SecondsPerTick}";

    /// <summary>The time from the first offline checkpoint to the last online one.</summary>
    private static TimeSpan TimeAway(IEnumerable<HourglasCheckpoint> checkpoints)
    {
        var total = TimeSpan.Zero;
        DateTime? start = null;
        foreach (var checkpoint in checkpoints)
        {
            if (!checkpoint.Online)
            {
                start ??= checkpoint.Time;
            }
            else if (start is { } since)
            {
                if (checkpoint.Time > since)
                    total += checkpoint.Time - since;

                start = checkpoint.Time;
            }
        }

        return total;
    }

    private void OnTick(DateTime time)
    {
        // A refill that the clock has been set back past waits one period from now, not until its time comes again.
        if (gainTime > time)
            gainTime = time;
        if (gainTime.AddSeconds(periodSeconds) <= time)
            GainForAll(periodSeconds, time);
    }

    private void OnOfflineTime(IEnumerable<HourglasCheckpoint> checkpoints) =>
        GainForAll((float)TimeAway(checkpoints).TotalSeconds, hourglassSystem.UtcNow);

    private void OnCharacterRemoved(Character character) => floatingPointEnergy.Remove(character);

    private void GainForAll(float seconds, DateTime now)
    {
        var ticks = seconds / SecondsPerTick;
        foreach (var character in m_CharacterSet.List)
            GainEnergy(character, ticks);

        gainTime = now;
    }

    private void ChangeEnergy(Character character, int change) =>
        m_CharacterSystem.Change(character, m_TargetSkill, new Amount(change, 0));
}
