/*
 * Checks the memory diary: how a story is typed and skipped, how a day's picture is stored and
 * read back, which card is current, and when the rating and the doll house are offered. Most tests
 * get a gameplay day from DayDiary and then act on diary.currentStoryLevel through
 * IsPlayedThisLevel, Tapped or StoryCompleted. Pictures and progress pass through Prefs, so tests
 * write those keys to arrange a case and read them to check it. Timing is observed by stepping the
 * host, and Peelette_StoryContainer.isStoryClicked is static, hence shared by all cards.
 */
using Glamourette.Engine;
using Glamourette.Game.MemoryDiary;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteDiaryTests
{
    /// <summary>A day opened on the gameplay scene with its diary shown on today's spread.</summary>
    private static (PeeletteRun Run, Peelette_DiaryController Diary) DayDiary(int state, int gameCompleted = 0)
    {
        // The state is not the day number: in these tests state 1 makes card 2 current, state 5
        // card 5 and state 16 card 13. The caller must dispose the returned run.
        var run = PeeletteDay.Open(state, gameCompleted: gameCompleted);
        var diary = Peelette_DiaryController.Instance!;
        diary.ShowDiary();
        run.Host.Step(2);
        return (run, diary);
    }

    /// <summary>
    /// Builds a plain square PNG as base64, the form in which pictures are stored. The side serves
    /// as a mark: the width read back tells which picture it was.
    /// </summary>
    private static string PngText(int side)
    {
        var t = new Texture2D(side, side, name: "test");
        t.Fill(new Color32(200, 100, 50, 255));
        return Engine.ImageFile.ToBase64(t.EncodeToPNG());
    }

    [Fact]
    public void EachLineIsTypedOver84PercentOfItsClipWithPausesAndTheStoryCompletesHalfASecondLater()
    {
        var (run, diary) = DayDiary(1);
        // A using declaration cannot take a deconstructed tuple, so the run gets a second variable
        // that disposes it at the end of the test.
        using var _ = run;
        var card = diary.currentStoryLevel!;
        Assert.Equal(2, card.storyNum);
        // The lines have 12, 7 and 20 characters and the clips last 3, 2 and 4 s. The typing time
        // follows the clip, not the character count: 84 % gives 2.52, 1.68 and 3.36 s.
        string[] lines = ["Twelve chars", "Seven c", "Twenty characters!!!"];
        card.storyTextData = lines;
        card.storyAudioData = [SoundSynth.Babble("t3", 3f), SoundSynth.Babble("t2", 2f), SoundSynth.Babble("t4", 4f)];
        card.IsPlayedThisLevel();
        // each line starts when the one before has had its 84 % of the clip and a 0.3 s pause
        var starts = new List<double>();
        double t = 0, done = -1;
        int shown = 0;
        // The text lengths at which each line's first character is visible: 1, 12 + 1 = 13 and 12
        // + 7 + 1 = 20.
        int[] firstChar = [1, lines[0].Length + 1, lines[0].Length + lines[1].Length + 1];
        // Stops after 12 s at the latest; done then stays -1 and the range check on it fails
        // instead of the test hanging.
        while (t < 12 && done < 0)
        {
            run.Host.Step();
            t += 1 / 60.0;
            int len = card.storyTextContainer!.text.Length;
            // A loop rather than a single check, so that a frame which passes two thresholds
            // records both.
            while (shown < firstChar.Length && len >= firstChar[shown])
            {
                starts.Add(t);
                shown++;
            }
            if (card.isStoryCompletlyMarked) done = t;
        }
        // Works out to 0, 2.82 and 4.80 s, measured from the first visible character so that any
        // delay before it cancels out.
        double[] expected = [0, 2.52 + 0.3, 2.52 + 0.3 + 1.68 + 0.3];
        for (int i = 0; i < 3; i++) Assert.InRange(starts[i] - starts[0], expected[i] - 0.05, expected[i] + 0.05);
        // 4.80 + 3.36 + 0.3 + 0.5 = 8.96 s, with a tolerance of 0.05 s, or three frames, on either
        // side.
        Assert.InRange(done - starts[0], expected[2] + 3.36 + 0.3 + 0.5 - 0.05, expected[2] + 3.36 + 0.3 + 0.5 + 0.05);
        Assert.Equal(string.Concat(lines), card.storyTextContainer!.text);
        Assert.True(PeeletteDay.Active(card.levelCompletedTag!.sceneObject));
    }

    [Fact]
    public void ATapOnTheReadCardSkipsOnceAndAStrayTapOnAnotherCardDoesNotUseTheSkipUp()
    {
        var (run, diary) = DayDiary(1);
        using var _ = run;
        var card = diary.currentStoryLevel!;
        // a card of another day, tapped first
        var other = new SceneObject("OtherCard").AddComponent<Peelette_StoryContainer>();
        other.storyNum = 6;
        run.Host.Step();
        // The story has not started yet, so neither this tap nor the one on the other card may set
        // the shared flag; otherwise the real skip below would already be used up.
        card.Tapped();
        Assert.False(Peelette_StoryContainer.isStoryClicked);
        other.Tapped();
        Assert.False(Peelette_StoryContainer.isStoryClicked);

        card.IsPlayedThisLevel();
        run.Host.Advance(1);
        // The text must still be incomplete here, or the tap would have nothing to skip.
        Assert.NotEqual(string.Concat(card.storyTextData), card.storyTextContainer!.text);
        card.Tapped();
        Assert.True(Peelette_StoryContainer.isStoryClicked);
        run.Host.Advance(0.6);
        Assert.Equal(string.Concat(card.storyTextData), card.storyTextContainer.text);
        Assert.True(PeeletteDay.Active(card.levelCompletedTag!.sceneObject));
        Assert.False(run.Sound.SFX_Source!.isPlaying);
        // Page turning is still locked 0.6 s after the tap and must be free at 0.6 + 0.75 = 1.35
        // s.
        Assert.False(Peelette_Pages.instance!.rotate);
        run.Host.Advance(0.75);
        Assert.True(Peelette_Pages.instance.rotate);
        // A tap on the finished card must not complete it a second time, so the event is counted
        // and has to occur exactly once.
        card.Tapped();
        run.Host.Advance(3);
        Assert.Single(PeeletteDay.Design(), e => e == "Lv2:DiaryText_Complete");
    }

    [Fact]
    public void CompletingDayFiveKeepsOnlyItsPictureAndLeavesLaterDaysAlone()
    {
        var (run, diary) = DayDiary(5);
        using var _ = run;
        // Day d gets a picture 8 + d wide, which makes day 6 recognisable by its width of 14. Day
        // 5 is left out because its picture is written by playing the card.
        for (int d = 1; d <= 6; d++)
            if (d != 5) Prefs.SetString(Peelette_StoryContainer.PictureKey + d, PngText(8 + d));
        var card = diary.currentStoryLevel!;
        Assert.Equal(5, card.storyNum);
        // Larger than the stored size, so that the width read back shows the picture was scaled to
        // StoredSide.
        var big = new Texture2D(1080, 1080, name: "snap");
        card.storyImgContainer!.sprite = Sprite.Create(big, 100f);
        card.IsPlayedThisLevel();
        // Checked without advancing time: starting the story already removes the pictures of the
        // earlier days.
        for (int d = 1; d <= 4; d++) Assert.False(Prefs.HasKey(Peelette_StoryContainer.PictureKey + d));
        var kept = Peelette_StoryContainer.ReadPicture(5)!;
        Assert.Equal(Peelette_StoryContainer.StoredSide, kept.width);
        // a picture of a later day (an earlier pass of the story) stays until that day comes again
        Assert.Equal(14, Peelette_StoryContainer.ReadPicture(6)!.width);
        // an earlier day's card now shows its own authored picture
        var past = new SceneObject("PastCard", ui: true).AddComponent<Peelette_StoryContainer>();
        past.storyNum = 3;
        past.storyImgContainer = past.sceneObject.AddComponent<Image>();
        var authored = Sprite.Create(new Texture2D(16, 16, name: "authored"), 100f);
        past.storyImgContainer.sprite = authored;
        // Day 3's stored picture was among those just removed, so the card finds none, keeps the
        // sprite it had and logs the day.
        past.CompletedLook();
        Assert.Same(authored, past.storyImgContainer.sprite);
        Assert.True(run.Logged(Peelette_StoryContainer.NoPictureLog + 3));
    }

    /// <summary>
    /// Each row pairs a stored text with the reason the log must give. They fail at different
    /// points: text that is not base64, valid base64 that holds no usable picture, a PNG header
    /// with a huge size, and a text just over the length limit.
    /// </summary>
    public static TheoryData<string, string> BadPictures() => new()
    {
        { "not base64 at all!", "is not readable text" },
        { Convert.ToBase64String("GIF89a and some more bytes of a picture"u8.ToArray()), "is not a picture" },
        { HugeHeader(), "is not a picture" },
        { new string('A', Peelette_StoryContainer.MaxStoredChars + 4), "is too long" },
    };

    private static string HugeHeader()
    {
        // Starts from a real 4 x 4 PNG so that the signature and layout are right. The width
        // follows 8 bytes of signature, 4 of length and 4 of chunk type, so it sits at offset 16
        // and the height at 20, both big-endian.
        byte[] png = Convert.FromBase64String(PngText(4));
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16, 4), 50000);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20, 4), 50000);
        return Convert.ToBase64String(png);
    }

    [Theory]
    [MemberData(nameof(BadPictures))]
    public void AnUnreadableStoredPictureLeavesTheCardItsOwnPicture(string stored, string reason)
    {
        var (run, _) = DayDiary(5);
        using var __ = run;
        // Replaces day 3's picture while day 5 is current, so the bad text is met by a past card
        // when it takes its completed look.
        Prefs.SetString(Peelette_StoryContainer.PictureKey + 3, stored);
        var past = new SceneObject("PastCard", ui: true).AddComponent<Peelette_StoryContainer>();
        past.storyNum = 3;
        past.storyImgContainer = past.sceneObject.AddComponent<Image>();
        var authored = Sprite.Create(new Texture2D(16, 16, name: "authored"), 100f);
        past.storyImgContainer.sprite = authored;
        past.CompletedLook();
        Assert.Same(authored, past.storyImgContainer.sprite);
        Assert.True(run.Logged(Peelette_StoryContainer.BadPictureLog + "3 " + reason));
    }

    [Fact]
    public void AStoryPlayedAgainAfterItsEndShowsThisPassWithACurrentCard()
    {
        // State 1 with the game completed once means day 2 in a second pass. Its card has to look
        // new, not locked, although the story was finished before.
        var (run, diary) = DayDiary(1, gameCompleted: 1);
        using var _ = run;
        var card = diary.currentStoryLevel!;
        Assert.Equal(2, card.storyNum);
        Assert.True(PeeletteDay.Active(card.IsNewLevelToPlayTr!.sceneObject));
        Assert.False(PeeletteDay.Active(card.lockedHud!.sceneObject));
        Assert.True(PeeletteDay.Active(card.textPlaceHolderLinesTr!.sceneObject));
        // the snapshot still has a card to land in
        var snapshot = PeeletteDay.Gm.StorySnapingImg!;
        // The 64-pixel side marks this snapshot, so reading that width back below proves that it
        // was the picture stored for day 2.
        snapshot.sceneObject.GetComponent<SpriteRenderer>()!.sprite = Sprite.Create(new Texture2D(64, 64, name: "snap"), 100f);
        diary.SnapImage(snapshot);
        // The story starts some time after SnapImage returns, so the test waits for the flag, for
        // up to 6 s, before it reads the picture.
        run.Host.RunUntil(() => card.storyStarted, 6);
        Assert.Equal(64, Peelette_StoryContainer.ReadPicture(2)!.width);
    }

    [Fact]
    public void AfterTheLastDayTheSecondDaysCardIsMarkedNew()
    {
        var (run, diary) = DayDiary(16);
        using var _ = run;
        var card = diary.currentStoryLevel!;
        Assert.Equal(13, card.storyNum);
        card.StoryCompleted();
        run.Host.Advance(1.5);
        // Read again because the diary has moved on: the variable card still refers to day 13.
        var second = diary.currentStoryLevel!;
        Assert.Equal(2, second.storyNum);
        Assert.Same(second, diary.currentUnlockedStoryContainer[1]);
        // the second day's card wears the marker, on the back of the page now on the right
        Assert.True(second.IsNewLevelToPlayTr!.sceneObject.activeSelf);
        Assert.False(second.levelCompletedTag!.sceneObject.activeSelf);
        // the first day's card, turned up on the left, keeps its completed look
        var first = diary.currentUnlockedStoryContainer[0]!;
        Assert.Equal(1, first.storyNum);
        Assert.True(PeeletteDay.Active(first.sceneObject));
        Assert.False(first.IsNewLevelToPlayTr!.sceneObject.activeSelf);
    }

    /// <summary>
    /// State 2 is the first that offers the rating; states 0 and 1 lie below the limit.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void TheRatingIsOfferedFromDayThree(int state, bool offered)
    {
        var (run, diary) = DayDiary(state);
        using var _ = run;
        diary.currentStoryLevel!.StoryCompleted();
        // Asks whether the offer is scheduled, so the test needs no wait for it to appear.
        Assert.Equal(offered, diary.IsInvoking(nameof(Peelette_DiaryController.OfferRating)));
        Assert.Equal(1, Prefs.GetInt(Peelette_StoryContainer.FirstTimeKey));
        // the doll house is offered from the main menu's diary only
        Assert.False(PeeletteDay.Active(diary.DollHouseMataBtn!.sceneObject));
        Assert.True(PeeletteDay.Active(diary.BottomUiBtns!.sceneObject));
    }

    [Fact]
    public void TheDollHouseButtonWaitsWhileTheHouseMoves()
    {
        // Uses the main menu and not DayDiary, since the doll house is offered from the menu's
        // diary.
        using var run = new PeeletteRun(p => p.SetInt(Peelette_GameManager.StateKey, 1));
        Assert.Equal(PeeletteScenes.MainMenu, run.Enter());
        run.Host.Advance(4);
        var diary = Peelette_DiaryController.Instance!;
        var house = Peelette_DollHouseMetaManager.Instance!;
        // Set by hand to stand for a house in motion. The press must then do nothing at all, not
        // even store that the button was noticed.
        Peelette_DollHouseMetaManager.isDollHouseMoving = true;
        diary.MetaBtn();
        Assert.False(PeeletteDay.Active(house.DollHouseObj));
        Assert.Equal(0, Prefs.GetInt(Peelette_DiaryController.MetaBtnNoticedKey));
        Peelette_DollHouseMetaManager.isDollHouseMoving = false;
        run.Host.Tap("DollHouseButton");
        Assert.True(PeeletteDay.Active(house.DollHouseObj));
        Assert.Equal(1, Prefs.GetInt(Peelette_DiaryController.MetaBtnNoticedKey));
        run.Host.Advance(1);
        // Opening the house fades the diary out while the house arrives at the origin; closing it
        // below must bring the diary back to full alpha.
        Assert.Equal(0f, diary.diaryGroup!.alpha, 2);
        Assert.Equal(Vector3.zero, house.DollHouseObj!.transform.localPosition);
        run.Host.Tap("DollHouseCloseButton");
        run.Host.Advance(1.2);
        Assert.False(PeeletteDay.Active(house.DollHouseObj));
        Assert.Equal(1f, diary.diaryGroup.alpha, 2);
    }
}
