using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The editor of a placed sticker: selected 0.1 s after it is made (the previously selected one of
/// its class lets go), its edit frame (first child: delete, rotate handle, OK) shows while it is
/// selected; the handle turns it towards the pointer; delete removes it. Each editor class keeps
/// its own current decoration; the two classes differ only in their sound helper.
/// </summary>
public abstract partial class NailDeco : Behaviour
{
    public SceneObject? CommonSound;
    public float distance;
    public float ratio;
    public float clamped;
    public bool hasMoved;

    /// <summary>The selected decoration of this class.</summary>
    protected abstract NailDeco? Current { get; set; }

    /// <summary>Plays <paramref name="obj"/>'s own sound through the class's sound helper.</summary>
    protected abstract void Play(SceneObject obj);

    protected override void OnStart() => Invoke(nameof(InitializeDeco), 0.1f);

    public void InitializeDeco() => SelectDeco();

    public bool Selected => ReferenceEquals(Current, this);

    private SceneObject? Frame => transform.childCount > 0 ? transform.GetChild(0).sceneObject : null;

    public void SelectDeco()
    {
        hasMoved = false;
        var previous = Current;
        if (Alive(previous) && !ReferenceEquals(previous, this)) previous.DeselectDeco();
        Current = this;
        Frame?.SetActive(true);
    }

    public void DeselectDeco()
    {
        if (ReferenceEquals(Current, this)) Current = null;
        Frame?.SetActive(false);
    }

    /// <summary>Deselects every decoration of either class among the children of <paramref name="parent"/>.</summary>
    public static void DeselectAllUnder(Transform? parent)
    {
        if (parent is null) return;
        for (int i = 0; i < parent.childCount; i++)
            foreach (var deco in parent.GetChild(i).sceneObject.GetComponents<NailDeco>())
                if (Alive(deco)) deco.DeselectDeco();
    }

    /// <summary>Puts the frame child's clip on the shared sound object and plays it.</summary>
    private void Click(int frameChild)
    {
        var frame = Frame;
        if (frame is null || frame.transform.childCount <= frameChild || !Alive(CommonSound)) return;
        var clip = frame.transform.GetChild(frameChild).sceneObject.GetComponent<AudioSource>()?.clip;
        var source = CommonSound.GetComponent<AudioSource>();
        if (Alive(source)) source.clip = clip;
        Play(CommonSound);
    }

    private float PointerDistance()
    {
        var cam = Camera.main;
        Vector3 own = Alive(cam) ? cam.WorldToScreenPoint(transform.position) : transform.position;
        Vector3 p = Input.mousePosition;
        return Vector2.Distance(new Vector2(p.x, p.y), new Vector2(own.x, own.y));
    }

    public void StartEditing()
    {
        Click(1);
        distance = PointerDistance();
        float width = rectTransform?.sizeDelta.x ?? 0;
        ratio = distance > 0 ? width / distance : 0;
    }

    /// <summary>The handle's drag: the sticker turns so that its up points at the pointer, then 135° more (its size stays).</summary>
    public void Edit()
    {
        distance = PointerDistance();
        clamped = Math.Clamp(MathF.Truncate(distance) * ratio, 30f, 130f);
        var cam = Camera.main;
        Vector3 p = Input.mousePosition;
        Vector3 w = Alive(cam) ? cam.ScreenToWorldPoint(new Vector3(p.x, p.y, 0)) : p;
        var up = new Vector3(w.x - transform.position.x, w.y - transform.position.y, 0);
        if (up.sqrMagnitude < 1e-12f) return;
        transform.rotation = Quaternion.LookRotation(Vector3.forward, up) * Quaternion.Euler(0, 0, 135);
    }

    public void DelelteDeco()
    {
        Click(0);
        DeselectDeco();
        Destroy(sceneObject);
    }

    public void OkSound() => Click(2);
}
