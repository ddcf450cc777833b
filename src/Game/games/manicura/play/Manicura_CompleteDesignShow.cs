using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The finished level's preview of the target design: five nail slots, each taking the template's
/// nail shape and its three layers of that finger. The first time it shows it may offer the copy,
/// hands its hint hand to the share screen and, a second later, bursts the end particles ("EndP1")
/// and asks for a rating while the game is not yet rated.
/// </summary>
public sealed partial class Manicura_CompleteDesignShow : Behaviour
{
    public SceneObject? hand;
    public SceneObject? selectionArea;
    /// <summary>The share screen (its share component takes <see cref="hand"/>).</summary>
    public SceneObject? share;
    /// <summary>Set once the preview was built without error.</summary>
    public bool test;
    /// <summary>The preview: five finger slots, each with three layer images (the first child).</summary>
    public Transform? Matching;
    /// <summary>The level's template, loaded (inactive) for its pictures until <see cref="DoneOnCopy"/>.</summary>
    public SceneObject? g;
    public SceneObject? Copy;
    public int abmactchvalue;
    public Sprite? nextbtnsp, homebntsp;

    protected override void OnStart() => abmactchvalue = Prefs.GetInt("ABmatchPlayOrDefalut");

    protected override void OnEnabled()
    {
        abmactchvalue = Prefs.GetInt("ABmatchPlayOrDefalut");
        try
        {
            if (Manicura_AppController.isMusic) Manicura_AppController.soundCheck(sceneObject);
            LoadTemplate();
            if (transform.childCount > 0) Matching = transform.GetChild(0);
            if (Alive(g))
            {
                var copy = Manicura_HendlePrefabfunction.Instance;
                if (SceneLoader.ActiveSceneName == ManicuraScenes.FreeHand) FillAll();
                else if (Alive(copy) && copy.CanCopyDone && copy.isMachPlay == 1)
                {
                    var done = Alive(Manicura_GameManager.Instance) ? Manicura_GameManager.Instance.fingerListDone : [];
                    for (int i = 0; i < 5; i++)
                        if (done.Contains(i)) Fill(i);
                }
                else FillAll();
            }
            if (!test) CameraClick();
            test = true;
        }
        catch (Exception ex)
        {
            test = false;
            Log.Error("CompleteDesignShow " + ex.Message);
        }
        if (sceneObject.name == "ScreenShort")
        {
            var shine = GetComponent<Manicura_ShineEffect>();
            if (shine is not null) Destroy(shine);
        }
    }

    /// <summary>The current level's template, built afresh (inactive, so nothing in it runs) in place of the last one.</summary>
    private void LoadTemplate()
    {
        if (Alive(g)) Destroy(g);
        g = null;
        string path = Manicura_LoadingForEveryScene.PathOf(Manicura_AppController.levelName, Manicura_AppController.specialLevel);
        var template = Resources.Load<Prefab>(path);
        if (template is null) return;
        // building a level names its matching display for the fingers; the live level keeps its own
        var keepShared = Lashique_NailClick.matchingObject;
        var keepNail = Manicura_NailClick.matchingObject;
        try
        {
            g = template.Create(startInactive: true);
            g.name = "Preview of " + template.name;
        }
        finally
        {
            Lashique_NailClick.matchingObject = keepShared;
            Manicura_NailClick.matchingObject = keepNail;
        }
    }

    private void FillAll()
    {
        for (int i = 0; i < 5; i++) Fill(i);
    }

    /// <summary>Slot <paramref name="i"/> takes the nail shape and finger <paramref name="i"/>'s three layers.</summary>
    private void Fill(int i)
    {
        if (!Alive(g) || Matching is null || i >= Matching.childCount) return;
        var slot = Matching.GetChild(i);
        var t = g.transform;
        var mask = t.GetChild(0).GetChild(0).GetChild(0).GetChild(0).sceneObject;
        var slotImage = slot.sceneObject.GetComponent<Image>();
        if (slotImage is not null) slotImage.sprite = SpriteOf(mask);
        var finger = t.GetChild(1).GetChild(i);
        for (int j = 0; j < 3 && j < slot.childCount; j++)
        {
            var layer = slot.GetChild(j).sceneObject.GetComponent<Image>();
            if (layer is null) continue;
            layer.sprite = j < finger.childCount ? SpriteOf(finger.GetChild(j).sceneObject) : null;
            layer.enabled = layer.sprite is not null;
        }
    }

    private static Sprite? SpriteOf(SceneObject o) =>
        o.GetComponent<SpriteRenderer>()?.sprite ?? o.GetComponent<SpriteMask>()?.sprite ?? o.GetComponent<Image>()?.sprite;

    /// <summary>The first showing: the copy offer, the hint hand handed over, the end particles a second later.</summary>
    public void CameraClick()
    {
        var copy = Manicura_HendlePrefabfunction.Instance;
        if (Alive(copy) && abmactchvalue == 1 && !copy.CanCopyDone && Alive(Copy)) Copy.SetActive(true);
        if (Alive(hand))
        {
            hand.SetActive(false);
            var screen = Alive(share) ? share.GetComponent<NailMainShare>() : null;
            if (screen is not null) screen.hand = hand;
        }
        Invoke(nameof(ShowEndParticles), 1f);
    }

    public void ShowEndParticles()
    {
        var end = SceneObject.Find("EndP1");
        if (Alive(end))
        {
            var p = end.transform.localPosition;
            end.transform.localPosition = new Vector3(-23, 11, p.z);
            end.transform.localScale *= 10;
            end.GetComponent<ParticleSystem>()?.Play();
        }
        if (Prefs.GetInt("IsRated") == 0 && Alive(Manicura_RateManager.instance)) Manicura_RateManager.instance.ShowRatePanel();
    }

    /// <summary>After a copy: every slot shows, and the template is let go.</summary>
    public void DoneOnCopy()
    {
        if (!Alive(g)) return;
        FillAll();
        Destroy(g);
        g = null;
    }

    protected override void OnDestroyed()
    {
        if (Alive(g)) Destroy(g);
    }
}
