using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The consent decision of the primary network's own consent flow, kept in two stored
/// preferences: "Consent_isPersonalized" (personalised ads allowed) and "Consent_isEurArea" (the
/// player is in the GDPR consent region). Both read as false until a flow has completed.
/// </summary>
public static class ConsentManager
{
    public const string PersonalizedKey = "Consent_isPersonalized";
    public const string EurAreaKey = "Consent_isEurArea";

    /// <summary>IAB purposes (1-based) that personalised ads need, in the order they are checked.</summary>
    public static readonly int[] Purposes = [1, 2, 3, 4, 7, 9, 10];

    public static bool isPersonalized
    {
        get => Prefs.GetInt(PersonalizedKey) == 1;
        set => Prefs.SetInt(PersonalizedKey, value ? 1 : 0);
    }

    public static bool isEurArea
    {
        get => Prefs.GetInt(EurAreaKey) == 1;
        set => Prefs.SetInt(EurAreaKey, value ? 1 : 0);
    }

    /// <summary>Reads the primary network's consent region and purposes into the two stored flags.</summary>
    public static void GatherConsent()
    {
        var primary = PlatformServices.Current.PrimaryAds;
        isEurArea = primary.Configuration?.ConsentGeography == ConsentGeography.Gdpr;
        if (isEurArea) CheckPurpose();
        else isPersonalized = true;
    }

    /// <summary>Personalised only when the primary network reports consent for every purpose of the list.</summary>
    public static void CheckPurpose()
    {
        var consent = PlatformServices.Current.PrimaryAds.Consent;
        var answers = new char[Purposes.Length];
        for (int i = 0; i < Purposes.Length; i++) answers[i] = consent.GetPurposeConsent(Purposes[i]) == true ? '1' : '0';
        isPersonalized = new string(answers) == "1111111";
    }
}
