namespace Brindlecay;

/// <summary>Switches talents on and off for survivors and buildings, and keeps the clock of <see cref="Shipment"/>.</summary>
public sealed class TalentSystem : GameSystem
{
    private const string TimePassedKey = "ShipmentTimePassed";
    private const string LastCheckKey = "shipmentLastSave";

    [Wired]
    private readonly HourglassSystem hourglassSystem = null!;

    [Wired]
    private readonly TalentSet m_TalentSet = null!;

    [Wired]
    private readonly GameSet m_GameSet = null!;

    private DateTime lastCheckDateTime = DateTime.MinValue;

    /// <summary>The seconds counted towards the next shipment.</summary>
    public float TimePassed { get; private set; }

    public Talent? Find(string id) => m_TalentSet.Find(id);

    public void Activate(Talent talent, bool onLoad)
    {
        if (talent.Active)
            return;

        talent.Active = true;
        if (onLoad)
            return;

        // The time that the talent spent switched off does not count.
        if (talent is Shipment)
            lastCheckDateTime = hourglassSystem.UtcNow;

        m_TalentSet.OnChanged.Invoke(talent);
    }

    public void Activate(string id, bool onLoad)
    {
        if (Find(id) is { } talent)
            Activate(talent, onLoad);
    }

    public void Deactivate(Talent talent)
    {
        if (!talent.Active)
            return;

        talent.Active = false;
        m_TalentSet.OnChanged.Invoke(talent);
    }

    public void Deactivate(string id)
    {
        if (Find(id) is { } talent)
            Deactivate(talent);
    }

    public void SetData(Talent talent, IReadOnlyList<string> data) => talent.SetData(data);

    public void SetData(string id, IReadOnlyList<string> data) =>
        SetData(Find(id) ?? throw new ArgumentException($"No talent has the id '{id}'.", nameof(id)), data);

    /// <summary>Starts or stops the shipment clock when <paramref name="talent"/> is the shipment.</summary>
    public void CheckForShipment(Talent? talent)
    {
        if (talent is not Shipment)
            return;

        hourglassSystem.OnTickSeconds.RemoveListener(OnTickSeconds);
        if (talent.Active)
            hourglassSystem.OnTickSeconds.AddListener(OnTickSeconds);
    }

    public override void Save(SaveLoad saveLoad)
    {
        if (TimePassed <= 0)
            return;

        saveLoad.SetInt(TimePassedKey, (int)TimePassed);
        saveLoad.SetString(LastCheckKey, TimeUtility.ToString(lastCheckDateTime));
    }

    public override void Preload(SaveLoad saveLoad) => saveLoad.PreloadAll<Talent>();

    public override Task Load(SaveLoad saveLoad)
    {
        TimePassed = saveLoad.GetInt(TimePassedKey, 0);
        lastCheckDateTime = TimeUtility.ToDateTime(saveLoad.GetString(LastCheckKey, null));

        foreach (var talent in saveLoad.Preloaded<Talent>())
        {
            if (!m_TalentSet.Contains(talent))
                m_TalentSet.Add(talent);
        }

        m_TalentSet.OnChanged.AddListener(CheckForShipment);
        return Task.CompletedTask;
    }

    public override void Unload()
    {
        foreach (var talent in m_TalentSet.List)
        {
            talent.Active = false;
            talent.SetData("0", "0");
        }

        hourglassSystem.OnTickSeconds.RemoveListener(OnTickSeconds);
        m_TalentSet.OnChanged.RemoveListener(CheckForShipment);
        m_TalentSet.RemoveAll(notify: true);
    }

    private void OnTickSeconds(DateTime currentTime)
    {
        if (!m_GameSet.isLoaded)
            return;

        if (lastCheckDateTime == DateTime.MinValue)
            lastCheckDateTime = hourglassSystem.UtcNow;

        // The first tick after a load measures from the saved check, so time with the game closed counts too. A check
        // made while the clock stood further on counts from now, so the wait never grows.
        lastCheckDateTime = HourglassSystem.StartNotAfter(lastCheckDateTime, currentTime);
        TimePassed += (float)(currentTime - lastCheckDateTime).TotalSeconds;
        lastCheckDateTime = currentTime;

        var shipment = m_TalentSet.Get<Shipment>();
        if (shipment.TimeLeft(TimePassed) <= 0)
        {
            shipment.Calculate();
            TimePassed = 0;
            lastCheckDateTime = hourglassSystem.UtcNow;
        }

        SaveGameRequest.RequestSaveGame();
    }
}
