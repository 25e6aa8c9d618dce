namespace Brindlecay;

/// <summary>A chest at regular times. The first parameter is the hours between two, the second picks the chest.</summary>
public sealed class Shipment : Talent
{
    private const float ToastSeconds = 3;

    [Wired]
    private readonly ChestSystem m_ChestSystem = null!;

    [Wired(CharacterSet.ActiveId)]
    private readonly CharacterSet m_CharacterSetActive = null!;

    [Wired]
    private readonly CharacterRuneSet m_CharacterRuneSet = null!;

    public List<ChestDefinition> chests { get; init; } = [];

    /// <summary>The seconds until the next chest, never more than the whole wait while the clock stands set back.</summary>
    public float TimeLeft(float timePassed) => Value1 * 3600 - Math.Max(0, timePassed);

    /// <summary>Delivers the chest, from the holder's rune when that is on screen.</summary>
    public void Calculate()
    {
        if (!Active)
            return;

        var holder = m_CharacterSetActive.List.FirstOrDefault(character => character.Talent == this);
        m_ChestSystem.Claim(m_ChestSystem.Generate(chests[Value2]), m_CharacterRuneSet.Find(holder)?.Object);
        Toaster.Spawn(TranslationProvider.Text("shipment_arrived"), ToastSeconds);
        Audio.Play("Recieve Chest");
    }
}
