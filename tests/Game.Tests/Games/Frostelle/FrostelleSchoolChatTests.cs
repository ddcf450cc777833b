using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

public sealed class FrostelleSchoolChatTests
{
    private static FrostelleRun InChat(Action<PrefsStore>? prefs = null)
    {
        // Preferences passed in are stored before the host's first frame, so the scene already
        // finds them when it starts.
        var r = new FrostelleRun(prefs);
        Prefs.SetInt("Frostelle_FirstTime_Playing", 1);
        r.Open(FrostelleScenes.SchoolChat);
        return r;
    }

    private static Frostelle_SchoolChat Chat => Frostelle_SchoolChat.instance ?? throw new InvalidOperationException("no chat");

    private static Frostelle_SchoolChat_Brelvo Lines => SceneObject.FindFirst<Frostelle_SchoolChat_Brelvo>()!;

    /// <summary>The bubbles on screen, by index.</summary>
    private static int[] Shown() => Lines.Dialogues.Select((d, i) => (d, i)).Where(p => p.d!.activeSelf).Select(p => p.i).ToArray();

    [Fact]
    public void SixteenLinesEachLastTheirVoiceWithTheSpeakersMarkThenTheGirlsWalkOutToTheMap()
    {
        using var r = InChat();
        Assert.Equal(-1, Frostelle_GameManager.Instance.DialogueCounter);
        r.Host.Advance(0.12);
        Assert.Equal(16, Lines.Dialogues.Length);
        for (int i = 0; i < 16; i++)
        {
            var (princess, _, seconds) = FrostelleSchoolChatScene.Lines[i];
            Assert.Equal([i], Shown());
            Assert.Equal(i, Frostelle_GameManager.Instance.DialogueCounter);
            Assert.Equal(seconds, Lines.DelayTime, 3);
            // The second part of the bubble's name, between underscores, tells the speaker: MainDB
            // for the princess, FriendDB for the friend.
            Assert.Equal(princess ? "MainDB" : "FriendDB", Lines.Dialogues[i]!.name.Split('_')[1]);
            Assert.Equal((princess, !princess), (Frostelle_SchoolChat_Brelvo.Mark(1)!.activeSelf, Frostelle_SchoolChat_Brelvo.Mark(0)!.activeSelf));
            // The two advances add up to exactly one line's length, so the loop keeps pace with
            // the chat over all sixteen lines while still checking that the bubble stays until
            // shortly before its end.
            r.Host.Advance(seconds - 0.05);
            Assert.Equal([i], Shown());
            r.Host.Advance(0.05);
        }
        Assert.Empty(Shown());
        Assert.Equal(1, r.Count(" Next Button of School Chat Comes In "));
        Assert.False(Frostelle_SchoolChat_Brelvo.Mark(0)!.activeSelf || Frostelle_SchoolChat_Brelvo.Mark(1)!.activeSelf);

        // Leaving must begin between 0.95 and 1.05 seconds after the last line, which pins a pause
        // of about one second.
        r.Host.Advance(0.95);
        Assert.False(Chat.Leaving);
        r.Host.Advance(0.1);
        Assert.True(Chat.Leaving);
        Assert.False(Chat.GirlHolder!.GetComponent<Animator>()!.enabled);
        Assert.False(Chat.GirlHolder.transform.GetChild(2).sceneObject.activeSelf);
        // The walk is bracketed the same way: still in the chat after 2.8 seconds, on the map 0.3
        // seconds later.
        r.Host.Advance(2.8);
        Assert.Equal(FrostelleScenes.SchoolChat, r.Scene);
        r.Host.Advance(0.3);
        Assert.Equal(FrostelleScenes.Map, r.Scene);
    }

    // stored "SkipButtonCounter" before (null: absent) -> after, and the log line's value
    [Theory]
    [InlineData(null, 1)]
    [InlineData("4", 5)]
    [InlineData("soon", 1)]
    public void TheStartCountsTheVisitShowsSkipAndCoversTheFirstTenthOfASecond(string? stored, int after)
    {
        // A numeric case is stored as an integer and "soon" as text under the same key. The
        // unreadable text counts as 0, so the visit makes it 1, just as when the key is absent.
        using var r = InChat(p =>
        {
            if (stored is null) return;
            if (int.TryParse(stored, out int n)) p.SetInt("SkipButtonCounter", n);
            else p.SetString("SkipButtonCounter", stored);
        });
        Assert.Equal(after, Prefs.GetInt("SkipButtonCounter"));
        Assert.True(r.Logged(" Skip Button Counter = " + after));
        Assert.True(Chat.SkipButton!.activeSelf);
        Assert.Equal(1, Prefs.GetInt("Play_SchoolChat"));
        Assert.Equal(1, Frostelle_GameManager.Instance.LastPlayedScene);
        Assert.True(Chat.Loading!.activeSelf && Chat.Blocking!.activeSelf);
        Assert.False(Chat.GirlHolder!.activeSelf);
        r.Host.Advance(0.12);
        Assert.False(Chat.Loading.activeSelf || Chat.Blocking.activeSelf);
        Assert.True(Chat.GirlHolder.activeSelf);
        Assert.Equal(stored == "soon", r.Logged("\"SkipButtonCounter\" is not a number"));
    }

    [Fact]
    public void SkippingMidChatWalksOutOnceAndNoLaterLineShows()
    {
        using var r = InChat();
        r.Host.Advance(0.12 + FrostelleSchoolChatScene.Lines[0].Seconds + 0.5);
        Assert.Equal([1], Shown());
        r.Host.Tap("SkipButton");
        Assert.False(Chat.SkipButton!.activeSelf);
        // A second skip, called directly because the button is now hidden, must not start another
        // exit; the log count of one below proves it.
        Chat.Skip();
        r.Host.Advance(1.1);
        Assert.True(Chat.Leaving);
        Assert.Equal(1, r.Count(" Next Button of School Chat Comes In "));
        r.Host.Advance(FrostelleSchoolChatScene.Lines[1].Seconds);
        Assert.Equal(1, Frostelle_GameManager.Instance.DialogueCounter);
        Assert.True(Shown().Length <= 1);
        r.Host.Advance(2.5);
        Assert.Equal(FrostelleScenes.Map, r.Scene);
    }

    // stored "SoundOn_General" -> stored after, listener volume after, on face, off face
    [Theory]
    [InlineData(1, 0, 0f, false, true)]
    [InlineData(0, 1, 1f, true, false)]
    [InlineData(2, 2, 0.5f, true, false)]
    public void TheSoundToggleFlipsTheListenerAndTheStoredKeyOnly(int stored, int after, float volume, bool onFace, bool offFace)
    {
        using var r = InChat();
        Prefs.SetInt("SoundOn_General", stored);
        // Half volume is a value neither switch position sets, so the stored 2 case can show that
        // an unknown setting leaves the volume alone.
        AudioListener.volume = 0.5f;
        Chat.SoundOnOffButton();
        Assert.Equal(after, Prefs.GetInt("SoundOn_General"));
        Assert.Equal(volume, AudioListener.volume);
        Assert.Equal((onFace, offFace), (Chat.SoundOnButton!.GetComponent<Image>()!.enabled, Chat.SoundOffButton!.GetComponent<Image>()!.enabled));
        // The listener volume is static and outlives this test's scene, so it is put back to full.
        AudioListener.volume = 1f;
    }

    [Fact]
    public void ALineWithoutAVoiceClipStaysOneSecondAndSaysSo()
    {
        using var r = InChat();
        Lines.ConversationVoices[0]!.clip = null;
        r.Host.Advance(0.12);
        Assert.Equal(1f, Lines.DelayTime);
        Assert.True(r.Logged("line 0 has no voice clip"));
        r.Host.Advance(0.9);
        Assert.Equal([0], Shown());
        r.Host.Advance(0.1);
        Assert.Equal([1], Shown());
    }

    [Fact]
    public void WithAdsRemovedTheBannerStripAndBadgeGo()
    {
        using var r = InChat(p => p.SetInt("RemoveAds", 1));
        Assert.Null(SceneObject.Find("BannerBlackImage"));
        Assert.Null(SceneObject.Find("AdsFree"));
    }

    [Fact]
    public void TheMapsSchoolButtonOpensTheChat()
    {
        // This test takes the player's route through hub, splash and map instead of opening the
        // scene directly, so the first-time flag has to be stored before the run starts.
        using var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        r.EnterSplash();
        r.Host.RunUntil(() => r.Scene == FrostelleScenes.Map, 10);
        r.Host.Advance(1);
        r.Host.Tap("SchoolChatButton");
        r.Host.RunUntil(() => r.Scene == FrostelleScenes.SchoolChat, 5);
        r.Host.Advance(0.5);
        Assert.Equal([0], Shown());
        // The chat's own music object must carry the same clip as the sound manager's gameplay
        // music.
        Assert.Equal(Frostelle_SoundManager.Instance!.GamePlayMusic!.clip, SceneObject.Find("BgSound")!.GetComponent<AudioSource>()!.clip);
    }
}
