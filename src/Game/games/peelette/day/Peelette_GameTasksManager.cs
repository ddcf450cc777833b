using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The task bar at the top of a day's step: one for the dress-up (its icons turn green as the step
/// moves on and the bar slides away when it is done) and one for the make-up (an icon per tool of
/// the day, the page's tool highlighted, a tick and 20 coins once per finished tool). The second
/// halves of the two-scene days have no task bars.
/// </summary>
public sealed partial class Peelette_GameTasksManager : Behaviour
{
    public const int DRESSUP_ICON = 0, TREASURE_ICON = 1, MAKEUP_ICON = 2;
    public const int LIPSTICK_ICON = 0, FACEBLUSH_ICON = 1, EYESHADES_ICON = 2, EYELASH_ICON = 3, EYELENS_ICON = 4;
    public const float OutY = 123.6f;
    public const int CoinsPerTool = 20;

    public static Peelette_GameTasksManager? instance;

    public bool isDressUpTasks;
    public Sprite? greenSprite, graySprite;
    public Prefab[] DressUpIconObjPrefab = [];
    public Prefab[] makeUpTasksUiObjsPrefab = [];
    public List<Transform> DressUpIconObjTrList = [];
    public List<Transform> MakeUpIconObjTrList = [];
    public int numOfItemsToSpawn = 2;
    public int currentTasks = 1;
    public bool isCompleted;

    public readonly Peelette_BookItemType[] makeUpToolsList =
    [
        Peelette_BookItemType.Lipstick, Peelette_BookItemType.FaceBlush, Peelette_BookItemType.EyeShades,
        Peelette_BookItemType.EyeLashes, Peelette_BookItemType.EyeLenses,
    ];
    public readonly bool[] makeUpToolWorking = new bool[5];

    private bool listening;

    protected override void OnEnabled()
    {
        var gm = Peelette_GameManager.instance;
        if (!Alive(gm) || Peelette_GameManager.IsBState(Peelette_GameManager.gameStates)) return;
        if (isDressUpTasks)
        {
            Peelette_GameManager.OnTaskUpdated += OnUpdateDressingProgress;
            if (DressUpIconObjTrList.Count == 0) SpawnDressUpIcons();
        }
        else
        {
            Peelette_GameManager.OnMakeUpToolComplete += MakeUpToolComplete;
            Peelette_GameManager.OnMakeUpPageShown += OnPageLoaded;
            if (MakeUpIconObjTrList.Count == 0) SpawnMakeUpIcons();
        }
        listening = true;
        instance = this;
        // a day without tasks (day 1) shows no empty ribbon
        var ribbon = sceneObject.GetComponent<Image>();
        if (Alive(ribbon)) ribbon.enabled = DressUpIconObjTrList.Count + MakeUpIconObjTrList.Count > 0;
    }

    protected override void OnDisabled()
    {
        if (!listening) return;
        listening = false;
        Peelette_GameManager.OnTaskUpdated -= OnUpdateDressingProgress;
        Peelette_GameManager.OnMakeUpToolComplete -= MakeUpToolComplete;
        Peelette_GameManager.OnMakeUpPageShown -= OnPageLoaded;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    private void SpawnDressUpIcons()
    {
        int day = Peelette_GameManager.levelNum;
        if (day == 1) return;
        int[] order = day is 3 or 4 or 5 ? [DRESSUP_ICON, TREASURE_ICON, MAKEUP_ICON] : [DRESSUP_ICON, MAKEUP_ICON];
        numOfItemsToSpawn = order.Length;
        foreach (int k in order)
            if (k < DressUpIconObjPrefab.Length) DressUpIconObjTrList.Add(DressUpIconObjPrefab[k].Create(transform).transform);
    }

    private void SpawnMakeUpIcons()
    {
        int day = Peelette_GameManager.levelNum;
        if (day == 1) return;
        numOfItemsToSpawn = Math.Clamp(day, 2, 5);
        for (int k = 0; k < numOfItemsToSpawn && k < makeUpTasksUiObjsPrefab.Length; k++)
            MakeUpIconObjTrList.Add(makeUpTasksUiObjsPrefab[k].Create(transform).transform);
    }

    /// <summary>The step moved on: the next icon turns green; past the last the bar slides away.</summary>
    public void OnUpdateDressingProgress()
    {
        if (isCompleted)
        {
            Log.Info("Already Completed");
            return;
        }
        if (currentTasks < numOfItemsToSpawn)
        {
            if (isDressUpTasks)
                for (int i = 0; i < DressUpIconObjTrList.Count; i++) SetLook(DressUpIconObjTrList[i], i < currentTasks ? greenSprite : graySprite);
            currentTasks++;
            return;
        }
        foreach (var icon in DressUpIconObjTrList) SetLook(icon, greenSprite);
        MoveOut(0.5f, () =>
        {
            var parent = transform.parent;
            if (parent is not null) parent.sceneObject.SetActive(false);
        });
        isCompleted = true;
        Log.Info("Completed");
    }

    /// <summary>A make-up tool finished: its icon is ticked and pays its coins, once a scene.</summary>
    public void MakeUpToolComplete(Peelette_BookItemType tool)
    {
        for (int i = 0; i < makeUpToolsList.Length; i++)
        {
            if (makeUpToolsList[i] != tool || makeUpToolWorking[i]) continue;
            makeUpToolWorking[i] = true;
            if (i >= MakeUpIconObjTrList.Count) continue;
            var icon = MakeUpIconObjTrList[i];
            var gm = Peelette_GameManager.instance;
            if (Alive(gm))
            {
                var face = Alive(gm.modelScript) && Alive(gm.modelScript.faceParticles) ? gm.modelScript.faceParticles.transform.position : Vector3.zero;
                gm.UpdateCoin(CoinsPerTool, face);
            }
            if (Alive(icon) && icon.childCount > 1) icon.GetChild(1).sceneObject.SetActive(true);
            SetLook(icon, graySprite);
        }
    }

    /// <summary>A make-up page is shown: its tool's icon grows and turns green (grey once done), the rest settle grey.</summary>
    public void OnPageLoaded(int pageIndex)
    {
        bool valid = pageIndex >= 0 && pageIndex < MakeUpIconObjTrList.Count;
        foreach (var icon in MakeUpIconObjTrList)
        {
            if (!Alive(icon)) continue;
            icon.Scale(new Vector3(1, 1, 0), 1f).SetTarget(icon);
            SetLook(icon, graySprite);
        }
        if (!valid) return;
        var page = MakeUpIconObjTrList[pageIndex];
        if (!Alive(page)) return;
        Tweens.Kill(page);
        page.Scale(new Vector3(1.2f, 1.2f, 0), 1f).SetTarget(page);
        SetLook(page, pageIndex < makeUpToolWorking.Length && makeUpToolWorking[pageIndex] ? graySprite : greenSprite);
    }

    public void MoveIn()
    {
        Tweens.Kill(transform);
        transform.LocalMoveY(0f, 1f).SetEase(Ease.OutBack).SetTarget(transform);
    }

    public void MoveOut(float delay, Action? onComplete)
    {
        Tweens.Kill(transform);
        transform.LocalMoveY(OutY, 1f).SetDelay(delay).SetEase(Ease.InBack).SetTarget(transform).OnComplete(() => onComplete?.Invoke());
    }

    private static void SetLook(Transform? icon, Sprite? sprite)
    {
        if (!Alive(icon)) return;
        var image = icon.sceneObject.GetComponent<Image>();
        if (Alive(image)) image.sprite = sprite;
    }
}
