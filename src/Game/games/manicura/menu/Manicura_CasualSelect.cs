using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A level button of the level lists: it shows its level's design (dimmed beyond the progress),
/// pulses on the current level, shows the video badge on the next special design, and starts its
/// level in the play scene (through the interstitial loading scene when an interstitial is ready).
/// On the special list's container it also buys the next locked design for 2000 coins.
/// </summary>
public sealed partial class Manicura_CasualSelect : Behaviour
{
    public const string PlainPath = "Manicura/Level Fingers/Plain/";
    public const string SpecialPath = "Manicura/Level Fingers/Special/";
    public const string BadgePath = "Manicura/selection_Video";
    public const int DesignPrice = 2000;

    public string levelCall = "";
    public bool isSpecial;
    public string Special = "";
    public bool parent;
    public bool hand;
    public int childNumber;
    public SceneObject? Matching;
    public SceneObject? g, buyBtn;
    public SceneObject? specialUnlockSound;
    public bool hasTween;

    private const float OpenGuardSeconds = 3f;
    private static string? openedFrom;
    private static float openedAt;

    private Tween? pulse;

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    private SceneObject? Child(int i) => transform.childCount > i ? transform.GetChild(i).sceneObject : null;

    protected override void OnStart() => StartLogic();

    protected override void OnDisabled()
    {
        if (pulse is not null) pulse.Kill();
        pulse = null;
        hasTween = false;
    }

    /// <summary>The button's look from the stored progress (run again on a bought design).</summary>
    public void StartLogic()
    {
        // every level is open once a list shows
        Prefs.SetInt("candy", 34);
        Prefs.SetInt("levelName1", 34);
        int level = ManicuraProgress.Matching();
        Log.Info("Manicura Level Number : " + N(level));
        var row = transform.parent;
        if (row is not null && level >= 0 && level < row.childCount)
        {
            var current = row.GetChild(level).sceneObject;
            if (current.GetComponent<ScaleTweenHelperSplash>() is null)
            {
                var helper = current.AddComponent<ScaleTweenHelperSplash>();
                helper.EaseType = EaseType.linear;
                helper.loopType = LoopMode.pingPong;
                helper.time = 0.35f;
                helper.EndPoint = new Vector3(1.05f, 1.05f, 1.1f);
            }
        }
        if (parent) return;
        childNumber = transform.GetSiblingIndex() + 1;
        Child(0)?.SetActive(false);
        Matching = Child(2);
        int progress = ManicuraProgress.Newest();
        int candy = ManicuraProgress.Candy();
        if (hand)
        {
            Child(3)?.transform.SetSiblingIndex(4);
            Child(4)?.SetActive(progress == childNumber && progress != 34);
            if (progress == childNumber) Pulse();
            if (progress <= 26 && transform.GetSiblingIndex() == progress) Badge();
            if (progress > 26)
            {
                Child(1)?.SetActive(false);
                Design(SpecialPath + N(childNumber), Color.white);
            }
        }
        if (isSpecial)
        {
            int bought = Prefs.GetInt(Special);
            Child(1)?.SetActive(false);
            // the padlock marks a design not bought yet (the purchase looks for the first one)
            Child(0)?.SetActive(bought < childNumber && candy != 27);
            var tint = bought < childNumber ? new Color(1, 1, 1, candy == 27 ? 1f : 0.4f) : Color.white;
            Design(SpecialPath + N(childNumber), tint);
            if (bought == childNumber) Pulse();
            if (transform.GetSiblingIndex() == bought && candy != 27) Badge();
            if (bought >= 27)
            {
                Child(1)?.SetActive(false);
                Design(SpecialPath + N(childNumber), tint);
            }
            return;
        }
        if (hand) return;
        Child(1)?.SetActive(false);
        var dim = progress < childNumber ? new Color(1, 1, 1, progress > 33 ? 1f : 0.4f) : Color.white;
        Design(PlainPath + N(childNumber), dim);
    }

    private void Design(string path, Color tint)
    {
        if (!Alive(Matching)) return;
        var image = Matching.GetComponent<Image>();
        if (Alive(image))
        {
            var sprite = Resources.Load<Sprite>(path);
            if (sprite is not null) image.sprite = sprite;
            image.color = tint;
        }
        Matching.SetActive(true);
    }

    private void Badge()
    {
        var badge = Child(1);
        if (badge is null) return;
        var image = badge.GetComponent<Image>();
        var sprite = Resources.Load<Sprite>(BadgePath);
        if (Alive(image) && sprite is not null) image.sprite = sprite;
        // (it stays child 1: moved last, it would shift the design image the purchase and a second start look up by index)
        badge.SetActive(true);
    }

    /// <summary>The current level's pulse: to 1.05 in 0.5 s and back, for as long as the button shows.</summary>
    private void Pulse()
    {
        if (hasTween) return;
        hasTween = true;
        pulse = transform.Scale(new Vector3(1.05f, 1.05f, 1), 0.5f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo).SetTarget(transform);
    }

    // ---- starting a level ----

    public void LevelClick()
    {
        if (Opening()) return;
        Manicura_AppController.specialLevel = false;
        Manicura_AppController.levelName = levelCall;
        DesignEvents.Send("matching_lvl_" + levelCall);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Modes", "Match_Mode", "LevelSelection", "LevelSelect_" + levelCall);
        OpenPlay();
    }

    public void SpecialLevelClick(string unused)
    {
        if (Opening()) return;
        MarkOpening();
        Manicura_AppController.soundCheck(sceneObject);
        Manicura_AppController.levelName = levelCall;
        Manicura_AppController.specialLevel = true;
        DesignEvents.Send("special_lvl_" + levelCall);
        ManicuraScenes.Fade(ManicuraScenes.Play);
    }

    public void SpecailAfterVideoCall() => Invoke(nameof(LoadLevel), 0.5f);

    public void LoadLevel()
    {
        if (Opening()) return;
        Manicura_AppController.specialLevel = true;
        Manicura_AppController.soundCheck(sceneObject);
        Manicura_AppController.levelName = levelCall;
        DesignEvents.Send("special_lvl_" + levelCall);
        OpenPlay();
    }

    /// <summary>True while a press of this list already started a level (more presses in its fade do nothing).</summary>
    private static bool Opening() =>
        openedFrom == SceneLoader.ActiveSceneName && Time.unscaledTime - openedAt < OpenGuardSeconds;

    private static void MarkOpening()
    {
        openedFrom = SceneLoader.ActiveSceneName;
        openedAt = Time.unscaledTime;
    }

    /// <summary>The play scene, through the interstitial loading scene when an interstitial is ready and ads are on.</summary>
    public static void OpenPlay()
    {
        MarkOpening();
        ManicuraScenes.LoadingRoute(ManicuraScenes.Play);
    }

    // ---- buying a special design ----

    /// <summary>The next locked design for 2000 coins (nothing locked left: nothing is charged).</summary>
    public void BuyDesign(SceneObject? background)
    {
        if (ManicuraProgress.Coins() < DesignPrice)
        {
            if (Alive(background)) background.SetActive(true);
            if (Alive(g)) g.SetActive(true);
            var selected = EventSystem.Installed?.currentSelectedObject;
            if (Alive(selected)) Manicura_AppController.soundCheck(selected);
            return;
        }
        if (Prefs.GetInt(Special) > 26) return;
        SceneObject? next = null;
        for (int i = 0; i < transform.childCount && next is null; i++)
        {
            var c = transform.GetChild(i);
            if (c.childCount > 0 && c.GetChild(0).sceneObject.activeInHierarchy) next = c.sceneObject;
        }
        if (next is null) return;
        Prefs.SetInt(Special, Prefs.GetInt(Special) + 1);
        if (Alive(specialUnlockSound)) Manicura_AppController.soundCheck(specialUnlockSound);
        if (next.transform.childCount > 3) next.transform.GetChild(3).sceneObject.SetActive(true);
        next.GetComponent<Manicura_CasualSelect>()?.StartLogic();
        Prefs.SetInt("totalCoin", ManicuraProgress.Coins() - DesignPrice);
        if (Alive(Manicura_CoinAdding.CoinAd)) Manicura_CoinAdding.CoinAd.CoinMinus();
    }

    /// <summary>Moves the list so the current level's row shows.</summary>
    public void PanelPosition()
    {
        var row = transform.parent;
        if (row is null) return;
        int level = ManicuraProgress.Matching();
        float? y = level switch
        {
            > 26 => 907.9244f,
            > 17 => 395.7678f,
            > 8 => -260.5663f,
            _ => null,
        };
        if (y is { } to) row.localPosition = new Vector3(row.localPosition.x, to, 0);
    }
}
