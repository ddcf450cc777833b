using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The make-up book's arrival: half a second in, the cream tube wobbles as a hint; the first wash of
/// the face slides the book in and opens it, every later wash turns it a page. It animates out when
/// the make-up is done.
/// </summary>
public sealed partial class Peelette_MakeUpBook : Behaviour
{
    public enum MakeUpStates
    {
        FirstApplyTube = 0,
        OpenMakeUpBook = 1,
    }

    public static Peelette_MakeUpBook? instance;

    public Transform? faceCreamTr;
    public Animator? myAnimator;
    public MakeUpStates makeUpState = MakeUpStates.FirstApplyTube;

    protected override void OnWake()
    {
        instance = this;
        myAnimator = GetComponent<Animator>();
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnEnabled()
    {
        Peelette_GameManager.OnFaceWashed += OnFaceWashed;
        Peelette_GameManager.OnMakeUpCompleted += CloseMakeUpBook;
        Peelette_MakeUpBattleLink.OnMakeUpCompleted += CloseMakeUpBook;
        Peelette_MakeUpBattleLink.OnFaceWashed += OpenMakeUpBookInBattleMode;
        if (SceneLoader.ActiveSceneName != PeeletteScenes.Battle) Invoke(nameof(OnFaceWashed), 0.5f);
    }

    protected override void OnDisabled()
    {
        Peelette_GameManager.OnFaceWashed -= OnFaceWashed;
        Peelette_GameManager.OnMakeUpCompleted -= CloseMakeUpBook;
        Peelette_MakeUpBattleLink.OnMakeUpCompleted -= CloseMakeUpBook;
        Peelette_MakeUpBattleLink.OnFaceWashed -= OpenMakeUpBookInBattleMode;
    }

    /// <summary>The battle's wash: the book opens 1.5 s later.</summary>
    public void OpenMakeUpBookInBattleMode() => Invoke(nameof(OpenMakeUpBook), 1.5f);

    public void OnFaceWashed()
    {
        if (makeUpState == MakeUpStates.FirstApplyTube)
        {
            if (faceCreamTr is { } cream && Alive(cream)) cream.PunchScale(new Vector3(-0.04f, -0.04f, 0), 1f, 1, 1f).SetTarget(cream);
            makeUpState = MakeUpStates.OpenMakeUpBook;
            return;
        }
        OpenMakeUpBook();
    }

    public void OpenMakeUpBook()
    {
        var book = Book.Pages.instance;
        if (!Alive(book)) return;
        var t = book.transform;
        t.LocalMove(new Vector3(0, t.localPosition.y, t.localPosition.z), 0.5f).SetTarget(t).OnComplete(() =>
        {
            if (Alive(book)) book.OpenBook();
            Peelette_GameManager.isMakeUpStarted = true;
        });
    }

    public void CloseMakeUpBook()
    {
        if (Alive(myAnimator)) myAnimator.SetTrigger("MakeUpHudAnimOut");
    }
}
