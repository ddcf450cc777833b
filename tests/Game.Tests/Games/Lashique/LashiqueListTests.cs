using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiqueListTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose() => run.Dispose();

    private static void Tap(string name) => SceneObject.Find(name)!.GetComponent<Button>()!.onClick.Invoke();

    [Theory]
    [InlineData(false, 45, "Lashique_03 MatchingPlay")]
    [InlineData(true, 25, "Lashique_04 LipGamePlay")]
    public void EveryLevelIsOpenAndTheCardPastTheLastIsLocked(bool lips, int last, string play)
    {
        run.Open(lips ? LashiqueScenes.LipSelection : LashiqueScenes.EyeSelection);
        Assert.NotNull(SceneObject.Find($"1 ({last})"));
        Assert.NotNull(SceneObject.Find($"1 ({last + 1})")!.transform.Find("Lock"));
        Assert.Null(SceneObject.Find($"1 ({last})")!.transform.Find("Lock"));

        Tap($"1 ({last + 1})");
        run.Advance(1.1);
        Assert.Equal(lips ? LashiqueScenes.LipSelection : LashiqueScenes.EyeSelection, run.Scene);

        Tap("1 (3)");
        Tap("1 (3)");
        run.Advance(1.1);
        Assert.Equal(play, run.Scene);
        Assert.Equal(3, lips ? Lashique_AppController.lipLevelNum : Lashique_AppController.levelName);
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Message.Contains("replaced by", StringComparison.Ordinal));
    }

    [Fact]
    public void TheListSweepsThenScrollsBackToItsSavedPlace()
    {
        run.Open(LashiqueScenes.EyeSelection);
        var memory = Lashique_SaveScrollPosition.instance!;
        var scroll = memory.scrollRect!;
        Assert.Equal(1f, memory.LoadScrollPosition());
        run.Advance(1.5);
        Assert.Equal(LashiqueScenes.EyeSelection + "ScrollPosition_LevelScroll", memory.Key);
        run.Advance(1.5);
        Assert.InRange(scroll.verticalNormalizedPosition, 0.99f, 1.01f);

        scroll.verticalNormalizedPosition = 0.25f;
        memory.SaveScrollPositionValue();
        run.Open(LashiqueScenes.EyeSelection);
        run.Advance(3);
        Assert.InRange(Lashique_SaveScrollPosition.instance!.scrollRect!.verticalNormalizedPosition, 0.24f, 0.26f);
    }
}
