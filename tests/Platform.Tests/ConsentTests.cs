/*
 * Tests the consent SDK and the primary network's own consent flow against a presenter that counts
 * the forms shown. Await makes each callback call a plain step by running the host until the
 * callback fires. Order matters: the status is Unknown until RequestConsentInfoUpdate completes,
 * and forms are loaded or shown after that. Answers are stored in PlatformPrefs.Store under the
 * IAB keys, which lets a second platform on the same folder find them.
 */
namespace Glamourette.Platform.Tests;

public sealed class ConsentTests
{
    /// <summary>
    /// Hands its own callback to the given call, so a method such as
    /// LoadAndShowConsentFormIfRequired can be passed directly. A null result means success; a
    /// callback that never comes fails the assertion.
    /// </summary>
    private static ConsentError? Await(TestPlatform t, Action<Action<ConsentError?>> call)
    {
        ConsentError? error = null;
        // Kept apart from the error because null is both the starting value and the sign of
        // success.
        bool done = false;
        call(e => { error = e; done = true; });
        Assert.True(t.Host.RunUntil(() => done, 10));
        return error;
    }

    /// <summary>
    /// The status in each row is the one after the update and before any form, and purposes is null
    /// where no answer may be stored.
    /// </summary>
    [Theory]
    [InlineData("EEA", "accept", ConsentStatus.Required, 1, "1111111111", 1)]
    [InlineData("EEA", "decline", ConsentStatus.Required, 1, "0000000000", 1)]
    [InlineData("other", "accept", ConsentStatus.NotRequired, 0, null, 0)]
    public void TheConsentFormShowsOnlyInTheConsentRegionAndLeavesTheIabKeys(
        string region, string answer, ConsentStatus before, int forms, string? purposes, int gdprApplies)
    {
        using var t = new TestPlatform($$"""{"consentRegion": "{{region}}", "consentAnswer": "{{answer}}"}""");
        var consent = t.Services.ConsentSdk;
        Assert.Equal(ConsentStatus.Unknown, consent.Status);
        Assert.False(consent.CanRequestAds);

        Assert.Null(Await(t, done => consent.RequestConsentInfoUpdate(new ConsentRequestParameters(), done)));
        Assert.Equal(before, consent.Status);
        Assert.Null(Await(t, consent.LoadAndShowConsentFormIfRequired));

        Assert.Equal(forms, t.Presenter.ConsentFormsShown);
        Assert.True(consent.CanRequestAds);
        var store = PlatformPrefs.Store;
        Assert.Same(t.Services.PlatformPrefs, store);
        // The default of -1 tells a missing key from a stored 0, so outside the region the 0 must
        // really have been written.
        Assert.Equal(gdprApplies, store.GetInt(IabKeys.GdprApplies, -1));
        Assert.Equal(purposes, store.HasKey(IabKeys.PurposeConsents) ? store.GetString(IabKeys.PurposeConsents) : null);
        Assert.Equal(forms == 1 ? ConsentStatus.Obtained : ConsentStatus.NotRequired, consent.Status);
    }

    [Fact]
    public void AnAnswerLastsIntoTheNextRunUntilReset()
    {
        string folder = TestPlatform.NewFolder();
        try
        {
            using (var first = new TestPlatform("""{"consentRegion": "EEA"}""", folder: folder))
            {
                var c = first.Services.ConsentSdk;
                Await(first, done => c.RequestConsentInfoUpdate(new ConsentRequestParameters(), done));
                Await(first, c.LoadAndShowConsentFormIfRequired);
                Assert.Equal(1, first.Presenter.ConsentFormsShown);
            }
            // No settings text is given here, yet the status after the reset is Required, so the
            // region must also come from the folder.
            using (var second = new TestPlatform(folder: folder))
            {
                var c = second.Services.ConsentSdk;
                // Read before any update is requested: the stored answer is available as soon as
                // the platform starts.
                Assert.Equal("1111111111", PlatformPrefs.Store.GetString(IabKeys.PurposeConsents));
                Await(second, done => c.RequestConsentInfoUpdate(new ConsentRequestParameters(), done));
                Assert.Equal(ConsentStatus.Obtained, c.Status);
                Await(second, c.LoadAndShowConsentFormIfRequired);
                Assert.Equal(0, second.Presenter.ConsentFormsShown);

                Assert.Equal(PrivacyOptionsRequirement.Required, c.PrivacyOptionsRequirement);
                c.Reset();
                Assert.False(PlatformPrefs.Store.HasKey(IabKeys.PurposeConsents));
                // Reset removes the stored answer, and this new update brings the status back to
                // Required instead of Obtained.
                Await(second, done => c.RequestConsentInfoUpdate(new ConsentRequestParameters(), done));
                Assert.Equal(ConsentStatus.Required, c.Status);
            }
        }
        finally { TestPlatform.DeleteFolder(folder); }
    }

    [Fact]
    public void ADebugGeographyPutsThePlayerInTheRegionAndTheUpdateCanFail()
    {
        using var t = new TestPlatform();
        var c = t.Services.ConsentSdk;
        // The default settings lie outside the consent region, so the debug geography in the
        // request alone makes consent required.
        Assert.Null(Await(t, done => c.RequestConsentInfoUpdate(new ConsentRequestParameters { DebugGeography = DebugGeography.Eea, TestDeviceHashedIds = ["ABCDEF"] }, done)));
        Assert.Equal(ConsentStatus.Required, c.Status);

        IConsentForm? form = null;
        bool loaded = false;
        c.LoadConsentForm((f, _) => { form = f; loaded = true; });
        Assert.True(t.Host.RunUntil(() => loaded, 2));
        Assert.Null(Await(t, form!.Show));
        Assert.Equal(ConsentStatus.Obtained, c.Status);

        // Changed on the running platform after a successful update, so the setting is read at
        // each request and not just at start-up.
        t.Settings.ConsentUpdateFails = true;
        var error = Await(t, done => c.RequestConsentInfoUpdate(new ConsentRequestParameters(), done));
        Assert.Equal(AdErrorCodes.ConsentUpdateFailed, error!.Code);
    }

    [Fact]
    public void OutsideTheRegionThereIsNoFormToLoadNorPrivacyOptions()
    {
        using var t = new TestPlatform();
        var c = t.Services.ConsentSdk;
        Await(t, done => c.RequestConsentInfoUpdate(new ConsentRequestParameters(), done));
        ConsentError? loadError = null;
        bool loaded = false;
        // The missing form is reported through the callback with an error, so callers waiting for
        // it don't hang.
        c.LoadConsentForm((_, e) => { loadError = e; loaded = true; });
        Assert.True(t.Host.RunUntil(() => loaded, 2));

        Assert.Equal(AdErrorCodes.ConsentFormUnavailable, loadError!.Code);
        Assert.Equal(AdErrorCodes.ConsentFormUnavailable, Await(t, c.ShowPrivacyOptionsForm)!.Code);
        Assert.Equal(0, t.Presenter.ConsentFormsShown);
    }

    /// <summary>
    /// In 1110111111 the fourth character is 0, so purpose 4 reads false and purposes 1, 2, 3 and 5
    /// read true: purpose n is the character at index n - 1.
    /// </summary>
    [Theory]
    [InlineData("EEA", "1110111111", ConsentGeography.Gdpr, 1)]
    [InlineData("other", "1111111111", ConsentGeography.Other, 0)]
    public void ThePrimaryNetworksConsentFlowSetsItsGeographyAndPurposes(string region, string purposes, ConsentGeography geography, int forms)
    {
        using var t = new TestPlatform($$"""{"consentRegion": "{{region}}", "consentPurposes": "{{purposes}}"}""");
        var consent = t.Services.PrimaryAds.Consent;
        Assert.Equal(ConsentGeography.Unknown, consent.Geography);
        t.StartPrimary();
        Assert.Equal(geography, consent.Geography);

        // Starts as a real error, so the null check below passes only if the callback replaced it
        // with null.
        AdError? error = new(0, "not called");
        bool done = false;
        consent.ShowConsentFlow(e => { error = e; done = true; });
        Assert.True(t.Host.RunUntil(() => done, 5));

        Assert.Null(error);
        Assert.Equal(forms, t.Presenter.ConsentFormsShown);
        // Null means that no answer exists, which differs from a refusal: outside the region no
        // form is shown and each purpose stays null.
        bool?[] expected = forms == 0 ? [null, null, null, null, null] : [true, true, true, false, true];
        Assert.Equal(expected, new[] { 1, 2, 3, 4, 5 }.Select(consent.GetPurposeConsent).ToArray());
        // The string has ten characters, so purpose 11 lies beyond its end and gives null instead
        // of throwing.
        Assert.Null(consent.GetPurposeConsent(11));

        consent.HasUserConsent = true;
        consent.DoNotSell = false;
        Assert.True(consent.HasUserConsent);
        Assert.True(t.Logged("has user consent = true"));
    }
}
