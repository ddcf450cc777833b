/*
 * Tests the pop-ups, the rating panel, the sound button, the first-play omissions and the privacy
 * panel on small objects built by hand, with no game scene opened. Components are given their
 * fields before they are enabled or before the first step, because that is when they read them.
 * Several tests share static state, such as the IsDialogueOpened flag, the sound button's val and
 * the stored preferences, so each sets what it depends on before the component starts.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

public sealed class FrostelleDialogTests
{
    /// <summary>
    /// Builds a pop-up that is switched off before the component is added, so panelUI is set by the
    /// time the caller activates it and the opening begins. The uneven scale of 0.9 by 0.8 shows
    /// whether opening returns to the body's own scale rather than to 1.
    /// </summary>
    private static T Dialog<T>(out RectTransform body) where T : Frostelle_DialogueBaseClass, new()
    {
        var canvas = Ui.Canvas("DialogCanvas");
        var root = Ui.Stretch((RectTransform)canvas.transform, "Panel");
        root.sceneObject.AddComponent<CanvasGroup>();
        body = Ui.Rect(root, "Body", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(400, 300));
        body.localScale = new Vector3(0.9f, 0.8f, 1f);
        root.sceneObject.SetActive(false);
        var d = root.sceneObject.AddComponent<T>();
        d.panelUI = body;
        return d;
    }

    [Fact]
    public void APopUpOpensFromNothingSetsTheFlagAndClearsItWhenTheCloseFadeEnds()
    {
        using var r = new FrostelleRun();
        var d = Dialog<Frostelle_DialogueBaseClass>(out var body);
        // The second round starts from what the first close left, alpha 0 and scale 0, and must
        // still open to 0.9 by 0.8. A pop-up that took its target scale anew on opening would stay
        // at zero.
        for (int round = 0; round < 2; round++)
        {
            d.sceneObject.SetActive(true);
            r.Host.Step();
            var group = d.sceneObject.GetComponent<CanvasGroup>()!;
            Assert.True(group.alpha < 0.1f);
            Assert.True(body.localScale.x < 0.1f);
            Assert.True(Frostelle_AppConstants.IsDialogueOpened);
            r.Host.Advance(Frostelle_DialogueBaseClass.InSeconds + 0.05);
            Assert.Equal((1f, 0.9f, 0.8f), (group.alpha, body.localScale.x, body.localScale.y));
            d.ClosePanel();
            // Stops 0.05 s short of the end of the fade, where the panel and the flag must still
            // be up; the next 0.1 s crosses the end.
            r.Host.Advance(Frostelle_DialogueBaseClass.OutSeconds - 0.05);
            Assert.True(d.sceneObject.activeSelf && Frostelle_AppConstants.IsDialogueOpened);
            r.Host.Advance(0.1);
            Assert.False(d.sceneObject.activeSelf || Frostelle_AppConstants.IsDialogueOpened);
            Assert.Equal((0f, 0f), (group.alpha, body.localScale.x));
        }
        Assert.True(r.Logged("In Dur 0.6269388") && r.Logged("Out Dur 0.3395918"));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void ARatingLightsItsFacesAsksForTheReviewAboveThreeAndClosesAfterAThirdOfASecond(int rating, bool review)
    {
        using var r = new FrostelleRun();
        new SceneObject("Review").AddComponent<Frostelle_InAppReview>();
        var rate = Dialog<Frostelle_RatePanelScript>(out var body);
        rate.highlightImages = Enumerable.Range(0, 5).Select(i => (Image?)Ui.Picture(Ui.Rect(body, "Face" + i, Vector2.zero, Vector2.zero, Vector2.one), null)).ToArray();
        rate.sceneObject.SetActive(true);
        // Long enough for the opening to finish, so the body stands at its full 0.9 when the
        // rating is given.
        r.Host.Advance(0.7);
        Assert.All(rate.highlightImages, i => Assert.False(i!.sceneObject.activeSelf));
        rate.OnEmojiClick(rating);
        // A rating lights that many faces, not just the one tapped: 4 lights four of the five.
        Assert.Equal(rating, rate.highlightImages.Count(i => i!.sceneObject.activeSelf));
        Assert.Equal(review, r.Logged("in-game review requested"));
        Assert.Equal(review, rate.dontShowAd);
        // Still inside the pause before closing, so the body keeps its full scale. The next
        // advance covers the rest of the pause, the whole closing fade and a little slack.
        r.Host.Advance(0.28);
        Assert.True(Frostelle_AppConstants.IsDialogueOpened);
        Assert.Equal(0.9f, body.localScale.x, 3);
        r.Host.Advance(0.05 + Frostelle_DialogueBaseClass.OutSeconds + 0.05);
        Assert.False(rate.sceneObject.activeSelf || Frostelle_AppConstants.IsDialogueOpened);
    }

    // stored "SoundOn_General" (null: absent), val before the start -> on face shown
    [Theory]
    [InlineData(null, 2, true)]
    [InlineData(1, 2, true)]
    [InlineData(0, 2, false)]
    [InlineData(1, 0, false)]
    [InlineData(0, 1, true)]
    public void TheSoundButtonShowsTheStoredStateUntilTappedThisRun(int? stored, int val, bool on)
    {
        using var r = new FrostelleRun();
        if (stored is int s) Prefs.SetInt("SoundOn_General", s);
        else Prefs.DeleteKey("SoundOn_General");
        // val is static and outlives a button, so it is set before the start. With 2 the stored
        // key decides, and a missing key means on; 0 or 1 is a choice made this run and wins, so a
        // stored 1 with val 0 shows off.
        Frostelle_SOUNDBTN.val = val;
        var o = new SceneObject("Sound");
        var b = o.AddComponent<Frostelle_SOUNDBTN>();
        b.soundOnBtn = new SceneObject("On");
        b.soundOffBtn = new SceneObject("Off");
        r.Host.Step();
        Assert.Equal((on, !on), (b.soundOnBtn.activeSelf, b.soundOffBtn.activeSelf));
        b.SoundOff();
        Assert.Equal((0, 0f, false), (Frostelle_SOUNDBTN.val, AudioListener.volume, b.soundOnBtn.activeSelf));
        b.SoundOn();
        Assert.Equal((1, 1f, true), (Frostelle_SOUNDBTN.val, AudioListener.volume, b.soundOnBtn.activeSelf));
        Assert.Equal(stored ?? -1, Prefs.GetInt("SoundOn_General", -1)); // the button never writes the key
    }

    [Theory]
    [InlineData(0, false, true, false)]
    [InlineData(1, true, false, true)]
    public void TheOmissionsFollowTheGuidedFirstPlay(int firstTime, bool omitted, bool initial, bool later)
    {
        using var r = new FrostelleRun();
        // Written before the first step, which is when the component reads it. With 0, A goes off,
        // B comes on and C stays off; with 1, A and B stay as they were and C comes on.
        Prefs.SetInt("Frostelle_FirstTime_Playing", firstTime);
        var omit = new SceneObject("Omit").AddComponent<Frostelle_OmitItems>();
        var a = new SceneObject("A");
        var b = new SceneObject("B");
        b.SetActive(false);
        var c = new SceneObject("C");
        c.SetActive(false);
        // The null entries here and below check that a gap in a list is skipped and the items
        // around it are still handled.
        omit.Items_to_Omit = [a, null];
        omit.Items_to_Enable_Initially = [b];
        omit.Items_to_Enable_Later = [null, c];
        r.Host.Step();
        Assert.Equal((omitted, initial, later), (a.activeSelf, b.activeSelf, c.activeSelf));
    }

    [Fact]
    public void ThePrivacyPanelSwitchesItsFaceOnlyWhenShownAgain()
    {
        using var r = new FrostelleRun();
        var o = new SceneObject("Privacy");
        o.SetActive(false);
        var p = o.AddComponent<Frostelle_PrivacyPolicy_Brelvo>();
        p.Set_01 = new SceneObject("Set1");
        p.Set_02 = new SceneObject("Set2");
        o.SetActive(true);
        Assert.Equal((true, false), (p.Set_01.activeSelf, p.Set_02.activeSelf));
        // Accepting stores the key at once but leaves the first set showing; the choice between
        // the sets is made when the panel is enabled.
        p.Accept_Privacy();
        Assert.Equal(1, Prefs.GetInt("PrivacyAccepted"));
        Assert.True(p.Set_01.activeSelf);
        o.SetActive(false);
        o.SetActive(true);
        Assert.Equal((false, true), (p.Set_01.activeSelf, p.Set_02.activeSelf));
    }

    [Fact]
    public void TheDialogueScriptRaisesTheFlagAndTheEventWhileShown()
    {
        using var r = new FrostelleRun();
        var seen = new List<bool>();
        // Subscribed before the component is added, because adding it to an active object enables
        // it at once and the first event would be missed.
        Frostelle_StaticRef.OnDialogueUpdate += seen.Add;
        var o = new SceneObject("Dialog");
        o.AddComponent<Frostelle_DialogueScript>();
        Assert.True(Frostelle_AppConstants.IsDialogueOpened);
        o.SetActive(false);
        Assert.False(Frostelle_AppConstants.IsDialogueOpened);
        Assert.Equal([true, false], seen);
    }
}
