namespace Brindlecay;

/// <summary>What the stored settings say about the player's consent to ads.</summary>
public static class Consent
{
    private const int Unknown = -1;
    private const int Settled = 1;
    private const int Pending = 2;

    /// <summary>The consent dialog has yet to be answered.</summary>
    public static bool MustAsk =>
        StoredSettings.GetInt(C.PastGDPR, 0) == Pending && StoredSettings.GetInt(C.InitedGDPR, 0) > 0;

    /// <summary>Decides, for a player with no saved game, whether to ask. The ad service has said by now if it applies.</summary>
    public static void Settle()
    {
        // A question left open by a run that was killed stays open: silence is not consent.
        var answer = StoredSettings.GetInt(C.PastGDPR, Unknown);
        if (answer == Pending)
            return;

        if (StoredSettings.GetInt(C.InitedGDPR, Unknown) > 0 && answer < 0)
        {
            StoredSettings.SetInt(C.PastGDPR, Pending);
        }
        else
        {
            Give();
        }
    }

    /// <summary>Records that nothing is left to ask.</summary>
    public static void Give()
    {
        StoredSettings.SetInt(C.InitedGDPR, 0);
        StoredSettings.SetInt(C.PastGDPR, Settled);
        StoredSettings.Save();
    }
}
