using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The cream brush's tip: each "Paint" cell of the hair it touches pops in with its cream (a cell
/// counts once); once every cell is painted (up to 39) the whole cream shows, the brush is put
/// away and the colour clock starts.
/// </summary>
public sealed partial class Tottie_colorbrush : Behaviour
{
    public int count;
    public SceneObject? Disableobj;
    public UiBurst? particals;
    public SceneObject? Clock;
    public SceneObject? Brush;
    public AudioSource? ApplyCream;
    public AudioSource? ParticalSound;
    public Image?[] parts = [];
    public Vector3 LocalScale;
    public SceneObject? Ponter;

    /// <summary>The cells that finish the brushing at most; a hair with fewer finishes when all are painted.</summary>
    public const int CellsToPaint = 39;
    public const string CellTag = "Paint";
    public const float Pop = 0.35f;

    /// <summary>The cells the hair holds, counted when the brush first works.</summary>
    public int Cells = -1;

    private bool done;

    private static bool EffectsOn => Prefs.GetInt(TottieKeys.SoundSfx) == 0;

    protected override void OnEnabled()
    {
        if (Alive(Disableobj)) Disableobj.SetActive(true);
    }

    /// <summary>How many painted cells finish the brushing: 39, or every cell when the hair holds fewer.</summary>
    public int Needed => Cells < 0 ? CellsToPaint : Math.Min(CellsToPaint, Cells);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Alive(other) || !other.sceneObject.CompareTag(CellTag) || done) return;
        var cell = other.sceneObject.GetComponent<Image>();
        if (Alive(cell) && !cell.enabled)
        {
            if (Alive(Ponter)) Ponter.SetActive(false);
            var t = cell.transform;
            var own = t.localScale;
            LocalScale = own;
            t.localScale = Vector3.zero;
            t.Scale(own, Pop).SetEase(Ease.OutExpo);
            if (Alive(ApplyCream) && !ApplyCream.isPlaying && EffectsOn) ApplyCream.Play();
            count++;
            cell.enabled = true;
        }
        if (count >= Needed) Complete();
    }

    private void Complete()
    {
        done = true;
        if (Alive(Ponter)) Ponter.SetActive(false);
        if (Alive(particals)) particals.Play();
        if (Alive(ParticalSound) && EffectsOn) ParticalSound.Play();
        var box = GetComponent<BoxCollider2D>();
        if (Alive(box)) box.enabled = false;
        if (Alive(Clock)) Clock.SetActive(true);
        if (Alive(Disableobj)) Disableobj.SetActive(true);
        foreach (var m in parts) if (Alive(m)) m.enabled = true;
        if (!Alive(Brush)) return;
        var brushBox = Brush.GetComponent<BoxCollider2D>();
        if (Alive(brushBox)) brushBox.enabled = false;
        Tottie_DragObj.Remove(Brush);
    }
}
