using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The ad-timer stub on the game manager's kept object: the calls only record their placement and
/// time; no countdown shows and no ad is asked for.
/// </summary>
public sealed partial class Tottie_AddTimerScripts : Behaviour
{
    public static Tottie_AddTimerScripts? Instance;

    public bool isCountingDown;
    public float timer;
    public float interactionTimer = 30f;
    public Sprite?[] spNumber = [];
    public Image? NumberImage, NumberImageFixed;
    public int CountdownTimer;
    public float InitialValueOfAds = 30f;
    public SceneObject? AdsCountDownTimer, AdsCountDownTimerFixed;
    public bool TimeTocalledAds, CalledOffHideOnlyOnce, CalledOffHideOnlyOnce2;
    public string AdPlacemnt = "";
    public float timeradd;

    protected override void OnWake()
    {
        // the stub lives on the kept game manager; a copy that removes itself takes no slot
        if (!Alive(Instance) || !Alive(Instance.sceneObject)) Instance = this;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    protected override void OnStart() => interactionTimer = InitialValueOfAds;

    public void ShowTimerCountDown(string Placment) => AdPlacemnt = Placment ?? "";

    public void ShowTimerCountDownShort(string Placment, float time)
    {
        AdPlacemnt = Placment ?? "";
        timeradd = time;
    }

    public void ShowTimerWithFixedAds()
    {
    }
}
