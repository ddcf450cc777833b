namespace Glamourette.Platform;

/// <summary>
/// The consent state both networks share, kept in the platform preferences like a device's consent
/// platform: the IAB strings and whether a decision has been made. The region comes from the
/// settings unless a consent request asked for a debug geography.
/// </summary>
internal sealed class ConsentRecords
{
    /// <summary>Int: 1 once the player has answered a consent form (survives runs, cleared by a reset).</summary>
    public const string DecisionKey = "consent_decided";

    private readonly PrefsStore store;
    private readonly PlatformSettings settings;
    private volatile int debug;          // DebugGeography

    public ConsentRecords(PrefsStore store, PlatformSettings settings)
    {
        this.store = store;
        this.settings = settings;
    }

    public PrefsStore Store => store;

    public void UseDebugGeography(DebugGeography g) => debug = (int)g;

    public bool InRegion => (DebugGeography)debug switch
    {
        DebugGeography.Eea => true,
        DebugGeography.NotEea => false,
        _ => settings.ConsentRegion == ConsentRegion.Eea,
    };

    public bool Decided => store.GetInt(DecisionKey) == 1;

    public string? PurposeConsents => store.HasKey(IabKeys.PurposeConsents) ? store.GetString(IabKeys.PurposeConsents) : null;

    public void WriteGdprApplies(bool applies)
    {
        store.SetInt(IabKeys.GdprApplies, applies ? 1 : 0);
        store.Save();
    }

    public string WriteAnswer(ConsentAnswer answer)
    {
        string purposes = answer == ConsentAnswer.Accept
            ? settings.ConsentPurposes
            : new string('0', Math.Max(10, settings.ConsentPurposes.Length));
        store.SetString(IabKeys.PurposeConsents, purposes);
        store.SetInt(IabKeys.GdprApplies, 1);
        store.SetInt(DecisionKey, 1);
        store.Save();
        Log.Info($"Consent: the player chose {(answer == ConsentAnswer.Accept ? "Accept" : "Decline")}; purposes {purposes}");
        return purposes;
    }

    /// <summary>1-based purpose: true/false from the stored string, null when there is no answer for it.</summary>
    public bool? Purpose(int purposeId)
    {
        string? p = PurposeConsents;
        if (p is null || purposeId < 1 || purposeId > p.Length) return null;
        return p[purposeId - 1] == '1';
    }

    public void Reset()
    {
        store.DeleteKey(IabKeys.PurposeConsents);
        store.DeleteKey(IabKeys.GdprApplies);
        store.DeleteKey(DecisionKey);
        store.Save();
    }
}
