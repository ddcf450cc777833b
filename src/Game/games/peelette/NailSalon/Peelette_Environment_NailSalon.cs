using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The nail-salon day: after a short talk the player taps into the salon, soaps the girl's hand,
/// files her nails, decorates them from the nail book and confirms with the tick. Its class-wide
/// events chain the salon's tools.
/// </summary>
public sealed partial class Peelette_Environment_NailSalon : Peelette_EnvironmentBaseClass
{
    /// <summary>The nail book: the soap may be used.</summary>
    public static Action? OnManicuraStart;
    /// <summary>The hand's last suds washed out: the soap is done, the file is offered.</summary>
    public static Action? OnSoapAppliedComplete;
    /// <summary>The filing animation ended: the nail book turns to its designs.</summary>
    public static Action? OnFilingComplete;
    /// <summary>Raised by the day controller when the nail book is complete: the tick is offered.</summary>
    public static Action? OnManicuraComplete;
    public static Action? OnFilerApplied, OnNailApplied;
    /// <summary>The file takes drags only while this is set.</summary>
    public static bool NailFilerStarted;

    public Transform? Environment_Manicura_1, Environment_Manicura_2;
    public Transform? handIndicator;
    public Sprite[] modelsSprite = [];
    public bool clickActive;
    public Button? manicuraTickBtn;

    protected override void OnWake()
    {
        base.OnWake();
        // a second visit in the same run starts the activity afresh
        Peelette_SoapScript.isSoapApplied = false;
        Peelette_FileScript.isFilingActive = false;
        NailFilerStarted = false;
        EnvironmentTasksStarted();
        var doll = characterTr is null ? null : characterTr.sceneObject.GetComponent<SpriteRenderer>();
        int girl = Prefs.GetInt("GirlID");
        if (Alive(doll) && girl >= 0 && girl < modelsSprite.Length) doll.sprite = modelsSprite[girl];
        else if (Alive(doll)) Log.Warning($"Peelette: no salon picture for girl {girl}; the card keeps its own");
        if (Alive(manicuraTickBtn)) manicuraTickBtn.interactable = false;
    }

    protected override void OnEnabled()
    {
        OnManicuraComplete += ManicuraDone;
        Peelette_GameManager.OnManicuraComplete += ManicuraDone;
    }

    protected override void OnDisabled()
    {
        OnManicuraComplete -= ManicuraDone;
        Peelette_GameManager.OnManicuraComplete -= ManicuraDone;
    }

    private void ManicuraDone()
    {
        if (Alive(manicuraTickBtn)) manicuraTickBtn.interactable = true;
    }

    /// <summary>The talk is over: a tap now goes into the salon.</summary>
    public void ShowHandIndicator()
    {
        clickActive = true;
        Peelette_CutSceneMoves.Show(handIndicator, true);
    }

    protected override void OnUpdate()
    {
        if (!clickActive || !Input.GetMouseButtonDown(0)) return;
        Peelette_CutSceneMoves.Show(environmentCardTr, false);
        Peelette_CutSceneMoves.Show(Environment_Manicura_1, true);
        clickActive = false;
    }

    /// <summary>The tick: the finished nails are shown and the day's cut-scene ends.</summary>
    public void ManicuraComplete()
    {
        Peelette_CutSceneMoves.Show(Environment_Manicura_2, true);
        Peelette_CutSceneMoves.Show(Environment_Manicura_1, false);
        Peelette_GameManager.isIndicatorHasShown = false;
        EnvironmentTasksCompleted();
    }
}
