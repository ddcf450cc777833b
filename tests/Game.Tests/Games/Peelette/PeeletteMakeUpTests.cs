using Glamourette.Engine;
using Glamourette.Game.Book;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteMakeUpTests
{
    private static void Move(PeeletteRun run, Vector3 from, Vector3 to, int steps = 10)
    {
        run.Host.Input = run.Host.Input with { Pointer = new Vector2(from.x, from.y), Left = true };
        run.Host.Step();
        run.Host.Advance(0.3);
        for (int i = 1; i <= steps; i++)
        {
            var p = Vector3.Lerp(from, to, i / (float)steps);
            run.Host.Input = run.Host.Input with { Pointer = new Vector2(p.x, p.y) };
            run.Host.Step();
        }
        run.Host.Advance(0.2);
        run.Host.Input = run.Host.Input with { Left = false };
        run.Host.Step();
    }

    private static Vector3 Screen(Transform t) => Camera.main!.WorldToScreenPoint(t.position);

    /// <summary>Day 2 with its dress-up ticked: the doll at the make-up spot, the tube out, the book waiting.</summary>
    private static PeeletteRun MakeUpDay(int state = 1)
    {
        var run = PeeletteDay.Open(state);
        PeeletteDay.Gm.DressUpTickButton();
        run.Host.Advance(3);
        return run;
    }

    [Fact]
    public void TheTubeWashesTheFaceOnceAndTheBookComesIn()
    {
        using var run = MakeUpDay();
        var gm = PeeletteDay.Gm;
        var tube = gm.tubeTr!.GetComponentInChildren<Peelette_TubeAndTissueDragController>()!;
        Assert.True(PeeletteDay.Active(tube.sceneObject));
        var book = Pages.instance!;
        Assert.True(book.isMakeUpBook);
        Assert.False(book.enabled);
        Move(run, Screen(tube.transform), Screen(gm.modelScript!.wearableItems.faceTarget!));
        run.Host.Advance(0.2);
        Assert.True(tube.isCompleted);
        Assert.True(Peelette_TubeAndTissueDragController.isFaceTubeOrTissueApplying);
        run.Host.Advance(3);
        Assert.False(Peelette_TubeAndTissueDragController.isFaceTubeOrTissueApplying);
        Assert.True(book.enabled);
        Assert.True(Peelette_GameManager.isMakeUpStarted);
        Assert.Contains("Lv2:MakeUp:Tube", PeeletteDay.Design());
        Assert.False(PeeletteDay.Active(gm.tubeTr.sceneObject));
        // a second application is impossible
        tube.sceneObject.SetActive(true);
        gm.tubeTr.sceneObject.SetActive(true);
        Move(run, Screen(tube.transform), Screen(gm.modelScript.wearableItems.faceTarget!));
        Assert.False(Peelette_TubeAndTissueDragController.isFaceTubeOrTissueApplying);
    }

    private static T Tool<T>(string name) where T : Component => SceneObject.Find(name)!.GetComponent<T>()!;

    private static void Wash(PeeletteRun run)
    {
        var gm = PeeletteDay.Gm;
        var tube = gm.tubeTr!.GetComponentInChildren<Peelette_TubeAndTissueDragController>()!;
        Move(run, Screen(tube.transform), Screen(gm.modelScript!.wearableItems.faceTarget!));
        run.Host.Advance(6);
    }

    [Fact]
    public void LashesLensesAndALipstickMakeHerUpAndTheTickLeadsToTheCutScene()
    {
        using var run = MakeUpDay();
        var gm = PeeletteDay.Gm;
        var doll = gm.modelScript!;
        Wash(run);
        var book = Pages.instance!;
        Assert.True(book.isBookOpened);
        var lash = Tool<Peelette_EyeItemDragController>("Lash_1");
        Move(run, Screen(lash.transform), Screen(doll.wearableItems.faceTarget!));
        run.Host.Advance(1);
        Assert.Same(lash.targetItemSprite, doll.wearableItems["EyeLashes"]!.sceneObject.GetComponent<SpriteRenderer>()!.sprite);
        Assert.False(lash.myImg!.enabled);
        Assert.Contains("Lv2:MakeUp:EyeLashes", PeeletteDay.Design());
        var lens = Tool<Peelette_EyeItemDragController>("Lens_0");
        Move(run, Screen(lens.transform), Screen(doll.wearableItems.faceTarget!));
        run.Host.Advance(1);
        Assert.Same(lens.targetItemSprite, doll.wearableItems["EyeLenses"]!.sceneObject.GetComponent<SpriteRenderer>()!.sprite);
        // tube, lashes and lenses: three kinds, the make-up tick is offered
        Assert.True(gm.isMakeUpCompleted);
        Assert.True(gm.makeUpBtn!.interactable);

        book.RotateForward();
        run.Host.Advance(1.5);
        book.RotateForward();
        run.Host.Advance(1.5);
        var lipstick = Tool<Peelette_LipstickDragScript>("Lipstick_1");
        Move(run, Screen(lipstick.transform), Screen(doll.lipsTarget!));
        run.Host.Advance(0.2);
        Assert.True(Peelette_AppConstants.IsLipstickBusy);
        run.Host.Advance(3);
        Assert.False(Peelette_AppConstants.IsLipstickBusy);
        Assert.Same(lipstick.targetSprite, doll.wearableItems["Lipstick"]!.sceneObject.GetComponent<SpriteRenderer>()!.sprite);
        Assert.Contains(Peelette_BookItemType.Lipstick, doll.ItemToApply);

        run.Host.Tap("MakeUpTick");
        run.Host.Advance(2);
        Assert.IsType<Peelette_Environment_Cafeteria>(Peelette_EnvironmentBaseClass.Instance);
    }
}
