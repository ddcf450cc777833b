/*
 * Follows the consent decision from the start-up check to the places that receive it: the primary
 * ad network, attribution, analytics and the stored preferences. Settings writes the region and
 * the scripted answer into the platform.json of a run, and advancing the host lets the check
 * finish and the SDKs start. Other tests feed a failing form to Data by hand, restart the game on
 * the same data folder, or change the choice through the settings button. Most expectations come
 * down to one decision, written as "1" or "0", granted or denied, or true or false.
 */
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Services;

/// <summary>The consent check at start, what it stores and passes on, the settings button and the reset.</summary>
public sealed class ConsentTests : IDisposable
{
    private AdsRun? current;

    private AdsRun Start(string platformJson) => current = new AdsRun(platformJson);

    public void Dispose() => current?.Dispose();

    /// <summary>
    /// The doubled dollar sign keeps single braces as JSON text. The flag is spelt out by hand
    /// because C# would print True with a capital, which JSON does not accept.
    /// </summary>
    private static string Settings(string region, string answer = "accept", bool updateFails = false) =>
        $$"""{ "consentRegion": "{{region}}", "consentAnswer": "{{answer}}", "consentUpdateFails": {{(updateFails ? "true" : "false")}} }""";

    /// <summary>
    /// Each character is one purpose. The first two rows differ only in the fourth, which turns the
    /// decision from '1' to '0', while zeros at the fifth, sixth and eighth do no harm. Seven ones
    /// are not enough, because a needed purpose lies beyond the end; empty and null also count as
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("11110010110", '1')]
    [InlineData("11100010110", '0')]
    [InlineData("1111111", '0')]
    [InlineData("1111111111", '1')]
    [InlineData("", '0')]
    [InlineData(null, '0')]
    public void PersonalisedAdsNeedEveryListedPurpose(string? purposes, char decision) =>
        Assert.Equal(decision, Data.ConsentDecision(purposes));

    [Theory]
    // region, answer, update fails, test mode → form shown, attribution's ad_personalization ("" = nothing sent), collection on
    [InlineData("EEA", "accept", false, false, true, "1", true)]
    [InlineData("EEA", "decline", false, false, true, "0", false)]
    [InlineData("other", "accept", false, false, false, "", true)]
    [InlineData("other", "accept", true, false, false, "0", false)]
    [InlineData("other", "decline", false, true, true, "0", false)]
    public void TheStartUpCheckShowsTheFormOnlyWhereConsentAppliesAndPassesTheDecisionOn(
        string region, string answer, bool updateFails, bool testMode, bool formShown, string personalisation, bool collecting)
    {
        var run = Start(Settings(region, answer, updateFails));
        // Set before the first frame, so the check sees it; it brings up the form even in a region
        // where consent does not apply.
        Data.Instance.admobConsentTest = testMode;
        run.Host.Step();
        // no SDK starts before the check has ended
        Assert.False(run.Logged("Primary ad network: initialising"));
        run.Host.Advance(4);
        Assert.Equal(formShown ? 1 : 0, run.Presenter.ConsentFormsShown);
        Assert.True(GameConstants.isMaxInitialized);
        Assert.True(GameConstants.firebaseLoaded);
        // Exactly one such line: the SDKs are started once, whichever way the check ended.
        Assert.Single(run.FramesOf("Consent check done; starting the SDKs"));

        var sharing = run.Events(EventSdk.Attribution, "third_party_sharing");
        // Where consent does not apply, no decision is sent at all, which differs from sending a
        // refusal; collection then stays on.
        if (personalisation.Length == 0) Assert.Empty(sharing);
        else
        {
            var google = Assert.Single(sharing).Parameters["granular"]["google_dma"];
            Assert.Equal(personalisation, google["ad_personalization"].AsString());
            Assert.Equal(personalisation, google["ad_user_data"].AsString());
            var consent = Assert.Single(run.Events(EventSdk.Analytics, "consent"));
            Assert.Equal(personalisation == "1" ? "granted" : "denied", consent["ad_personalization"]);
            Assert.Equal(personalisation == "1" ? "granted" : "denied", consent["analytics_storage"]);
            // The same decision has to reach every receiver, so one row checks attribution,
            // analytics, the ad network and Data together.
            Assert.Equal(personalisation == "1", run.Services.PrimaryAds.Consent.HasUserConsent);
            Assert.Equal(personalisation == "1" ? 1 : 0, Data.Instance.AdsPersonalized);
        }
        if (formShown)
        {
            // the form left the IAB keys in the platform preferences
            Assert.Equal(1, PlatformPrefs.Store.GetInt(IabKeys.GdprApplies));
            // One character for each of ten purposes, all set or all cleared by the scripted
            // answer.
            Assert.Equal(answer == "accept" ? "1111111111" : "0000000000", PlatformPrefs.Store.GetString(IabKeys.PurposeConsents));
        }
        // A failed update counts as a refusal: no form is shown, yet "0" goes out and collection
        // is off.
        Assert.Equal(collecting, run.Services.Analytics.IsCollectionEnabled);
    }

    [Theory]
    [InlineData("no form")]
    [InlineData("form error")]
    public void AFormThatCannotShowStillStartsTheSdksButWithoutPersonalisation(string failure)
    {
        // The policy is left unaccepted, so the continuation called by hand below is what ends the
        // check.
        var run = current = new AdsRun(Settings("EEA"), acceptPolicy: false);
        run.Host.Step();
        var data = Data.Instance;
        // the consent SDK's continuation as it arrives when the form fails
        if (failure == "no form") data.LoadForm(null, new ConsentError(AdErrorCodes.ConsentFormUnavailable, "none"));
        else data.FormDismissed(new ConsentError(AdErrorCodes.ConsentFormBusy, "busy"));
        run.Host.Advance(2);
        Assert.Single(run.FramesOf("Consent check done; starting the SDKs"));
        Assert.True(GameConstants.isMaxInitialized);
        // Both values are 0 although the scripted answer is accept: without a form there is no
        // consent to rely on.
        Assert.Equal((0, 0), (data.AdsPersonalized, data.AdUserData));
        Assert.False(data.analyticsConsentGiven);
        Assert.False(run.Services.PrimaryAds.Consent.HasUserConsent);
        Assert.Equal("denied", Assert.Single(run.Events(EventSdk.Analytics, "consent"))["analytics_storage"]);
        Assert.True(run.Logged(failure == "no form" ? "The consent form could not be loaded" : "The consent form reported an error"));
        // a late second answer starts nothing twice
        data.FormDismissed(null);
        run.Host.Advance(1);
        // The late call reports no error, but the SDK start has already been passed once and must
        // not be repeated.
        Assert.Equal(1, data.sdkPasses);
    }

    [Fact]
    public void AStoredDecisionIsPassedOnAtTheNextStartAndResetAsksAgain()
    {
        var run = Start(Settings("EEA", "decline"));
        run.Host.Advance(4);
        Assert.Equal(1, run.Presenter.ConsentFormsShown);
        string folder = run.Host.DataFolder;
        // Ends the first game but leaves its folder, which only AdsRun.Dispose deletes, so the
        // next host finds the stored answer there.
        run.Host.Dispose();

        // the next start: no form, the stored refusal goes out again
        using var again = new GameHost(new GameHostOptions { DataFolder = folder, Install = GameSetup.Install, SystemMemoryMB = 8192 });
        again.Advance(4);
        var presenter = (ScriptedAdPresenter)PlatformServices.Current.Presenter;
        Assert.Equal(0, presenter.ConsentFormsShown);
        Assert.False(PlatformServices.Current.PrimaryAds.Consent.HasUserConsent);
        // The last consent event is read, as the one in force after the restart.
        Assert.Equal("denied", PlatformServices.Current.Events.Named("consent")[^1]["ad_personalization"]);

        Data.Instance.ResetConsent();
        Assert.False(PlatformPrefs.Store.HasKey(IabKeys.PurposeConsents));
        // Closed here and not at the end of the method, because the third host opens the same
        // folder.
        again.Dispose();
        using var third = new GameHost(new GameHostOptions { DataFolder = folder, Install = GameSetup.Install, SystemMemoryMB = 8192 });
        third.Advance(4);
        // With the stored keys gone the check asks again, so the form count of this new presenter
        // is 1.
        Assert.Equal(1, ((ScriptedAdPresenter)PlatformServices.Current.Presenter).ConsentFormsShown);
    }

    [Theory]
    [InlineData("EEA", "accept", true, true, true)]
    [InlineData("EEA", "decline", true, true, false)]
    [InlineData("other", "accept", false, false, true)]
    public void TheSettingsButtonShowsWhereConsentAppliesAndStoresTheNewChoice(string region, string answer, bool visible, bool eurArea, bool personalised)
    {
        // The start-up answer is always accept, so in the decline row the refusal can only come
        // from the settings form.
        var run = Start(Settings(region, "accept"));
        run.Host.Advance(4);
        var canvas = Ui.Canvas("Settings Canvas");
        var settings = ConsentSettings.AddButton(canvas.transform, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(500, 120));
        run.Host.Step();
        Assert.Equal(visible, settings.SettingsBtn!.activeSelf);

        run.Presenter.Answer = answer == "accept" ? ConsentAnswer.Accept : ConsentAnswer.Decline;
        // Called directly and not through a click, so the row whose button is hidden runs the same
        // path.
        settings.OpenSettings();
        // Loading ends only after the form is answered or found unnecessary; the results are not
        // read before that.
        Assert.True(run.Host.RunUntil(() => !settings.isLoading, 3));
        Assert.Equal(eurArea, ConsentManager.isEurArea);
        Assert.Equal(personalised, ConsentManager.isPersonalized);
        Assert.Equal(personalised, run.Services.PrimaryAds.Consent.HasUserConsent);
        // The do-not-sell flag is the opposite of consent and has to change together with it.
        Assert.Equal(!personalised, run.Services.PrimaryAds.Consent.DoNotSell);
        // Start-up may have sent a sharing event already, so the last one is the one from the
        // settings. Outside the consent region it still goes out here, with eea "0" and
        // personalisation "1".
        var google = run.Events(EventSdk.Attribution, "third_party_sharing")[^1].Parameters["granular"]["google_dma"];
        Assert.Equal(eurArea ? "1" : "0", google["eea"].AsString());
        Assert.Equal(personalised ? "1" : "0", google["ad_personalization"].AsString());
        Assert.Equal(personalised, run.Services.Analytics.IsCollectionEnabled);
    }
}
