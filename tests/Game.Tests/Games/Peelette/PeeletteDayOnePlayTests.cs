using Glamourette.Engine;
using Glamourette.Game.Book;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteDayOnePlayTests
{
    private static void Move(PeeletteRun run, Vector3 from, Vector3 to, int steps = 10) => run.Drag(from, to, 0.15, steps);

    [Fact]
    public void DayOneFromTheHubThroughTheBeachTheLevelCompleteScreenAndTheDiaryToDayTwoAndBackToTheMenu()
    {
        using var run = new PeeletteRun();
        Assert.Equal(PeeletteScenes.Gameplay, run.Enter());
        run.Host.Advance(1);
        var card = SceneObject.Find("FemaleModels")!.transform.Find("ModelBtn_1")!.sceneObject.GetComponent<Peelette_Model_Ui_Script>()!;
        card.OnPointerPressed();
        run.Host.Advance(3.5);
        Move(run, new Vector3(540, 900), new Vector3(540, 500), 3);
        run.Host.Advance(2);
        run.Host.Tap(card.myCloudObj!.name);
        // the coin bar, the book 2 s after the selection, its opening 1.25 s after that
        run.Host.Advance(6);
        var book = Pages.instance!;
        Assert.True(book.isLevelOneBook);
        Assert.True(book.isBookOpened);
        Assert.Equal("Girl_Zara", PeeletteDay.Gm.currentModelObj!.name);
        Assert.True(PeeletteDay.Active(book.handIndicator!.sceneObject));

        var doll = PeeletteDay.Gm.modelScript!;
        var cam = Camera.main!;
        foreach (var (index, layer) in new[] { (0, "TopsSmall"), (1, "Short"), (3, "Shoes") })
        {
            var sticker = PeeletteBookTests.Stickers().Single(s => s.myItemIndex == index);
            Move(run, cam.WorldToScreenPoint(sticker.transform.position), cam.WorldToScreenPoint(doll.wearableItems[layer]!.position));
            run.Host.Advance(1);
            Assert.Same(sticker.targetItemSprite, doll.wearableItems[layer]!.sceneObject.GetComponent<SpriteRenderer>()!.sprite);
        }
        Assert.True(PeeletteDay.Gm.isDressUpCompleted);
        Assert.True(PeeletteDay.Active(PeeletteDay.Gm.dressUpBtn!.sceneObject));
        // the first placement ended the drag lesson
        Assert.False(PeeletteDay.Active(book.handIndicator.sceneObject));

        PeeletteDay.Hub.InterStatialStr = "";
        run.Host.Tap("DressUpBtn");
        Assert.Equal("DressUpNextBtn", PeeletteDay.Hub.InterStatialStr);
        Assert.Contains("Lv1:DressUp:Next", PeeletteDay.Design());
        Assert.False(PeeletteDay.Active(PeeletteDay.Gm.LevelComplete));
        run.Host.Advance(1.1);
        // day 1 has no make-up: its tick goes by itself and the day's cut-scene waits off the card's edge
        Assert.True(PeeletteDay.Active(PeeletteDay.Gm.LevelComplete));
        var beach = Assert.IsType<Peelette_Environment_Beach>(Peelette_EnvironmentBaseClass.Instance);
        run.Host.Advance(2);
        Assert.False(EngineObject.Alive(book));
        // the hand has her; a second later she walks onto the card as it slides in
        Assert.Same(doll.transform, Peelette_BigHandManager.instance!.transform.parent);
        run.Host.Advance(3.2);
        Assert.Same(beach.characterTr, doll.transform.parent);
        Assert.Equal(0f, beach.environmentCardTr!.position.x, 2);
        Assert.Equal(Vector3.zero, doll.transform.localPosition);
        // the wobble stopped on arrival and she stands straight again
        float z = doll.transform.localEulerAngles.z;
        Assert.True(z < 0.5f || z > 359.5f, "rotation " + z);
        Assert.Equal(Vector3.one, doll.transform.localScale);
        Assert.True(run.Logged(Peelette_EnvironmentBaseClass.StartedLog));
        run.Host.RunUntil(() => beach.isReadyForDrink, 8);
        run.Host.Tap("Backdrop");
        run.Host.RunUntil(() => PeeletteDay.Active(SceneObject.Find("GameoverUi")), 20);
        Assert.Equal(1, Prefs.GetInt(Peelette_GameManager.StateKey));
        int coins = Prefs.GetInt("Coins");
        run.Host.Advance(1);
        run.Host.Tap("NoThanksButton");
        Assert.Equal(coins + 100, Prefs.GetInt("Coins"));
        Assert.Contains("Lv1:NoThanks", PeeletteDay.Design());
        // the screen goes a second later, the snapshot a second after that
        run.Host.Advance(2.2);
        Assert.False(EngineObject.Alive(beach));
        var snapshot = PeeletteDay.Gm.StorySnapingImg!.sceneObject.GetComponent<SpriteRenderer>()!.sprite!;
        Assert.Equal(1080, snapshot.texture.width);
        Assert.Equal(1080, snapshot.texture.height);
        // the big hand carries the snapshot into day 1's card of the memory diary
        var diary = MemoryDiary.Peelette_DiaryController.Instance!;
        Assert.True(PeeletteDay.Active(diary.diaryTransform!.sceneObject));
        var story = diary.currentStoryLevel!;
        Assert.Equal(1, story.storyNum);
        run.Host.RunUntil(() => story.storyStarted, 6);
        Assert.Same(snapshot, story.storyImgContainer!.sprite);
        Assert.False(string.IsNullOrEmpty(Prefs.GetString(MemoryDiary.Peelette_StoryContainer.PictureKey + 1, "")));
        Assert.Contains("Lv1:EndCardPlacing_Complete", PeeletteDay.Design());
        // the story is read to its end, the diary turns to day 2's card and offers the next day
        run.Host.RunUntil(() => story.isStoryCompletlyMarked, 20);
        Assert.Equal(string.Concat(story.storyTextData), story.storyTextContainer!.text);
        run.Host.Advance(1.5);
        Assert.Equal(2, diary.currentStoryLevel!.storyNum);
        Assert.True(PeeletteDay.Active(diary.currentStoryLevel.IsNewLevelToPlayTr!.sceneObject));
        Assert.Contains("Lv1:DiaryText_Complete", PeeletteDay.Design());
        Assert.Equal(1, Prefs.GetInt(MemoryDiary.Peelette_StoryContainer.FirstTimeKey));
        Assert.True(PeeletteDay.Active(SceneObject.Find("DiaryNextButton")));
        run.Host.Tap("DiaryNextButton");
        run.Host.RunUntil(() => Peelette_GameManager.instance is { } gm && gm.LevelComplete is { } lc && !ReferenceEquals(gm, PeeletteDay.Gm) || Peelette_GameManager.levelNum == 2, 6);
        run.Host.Advance(3);
        Assert.Equal(PeeletteScenes.Gameplay, run.Scene);
        Assert.Equal(2, Peelette_GameManager.levelNum);
        Assert.Equal(1, Prefs.GetInt(Peelette_GameManager.StateKey));
        Assert.True(Pages.instance is not null);

        // home, the hub, and the card again: from day 2 on the story opens on the main menu
        run.Host.Tap("Home_Button");
        run.Host.RunUntil(() => run.Scene == ShellScenes.Hub, 10);
        run.Host.Advance(2);
        Assert.Equal(PeeletteScenes.MainMenu, run.Enter());
        Assert.NotNull(MemoryDiary.Peelette_DiaryController.Instance);
        Assert.False(MemoryDiary.Peelette_DiaryController.Instance!.isGameplayDiary);
    }
}
