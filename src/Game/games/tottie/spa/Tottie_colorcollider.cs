using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The hair-colour target on the hair: the cream ("H_clr") that reaches it is handed its place
/// on the hair, shows its squeezed picture and is taken off a moment later; the colour layer
/// fades in and the cream brush is armed with a pointer towards the hair.
/// </summary>
public sealed partial class Tottie_colorcollider : Behaviour
{
    public Vector3 newto;
    public static bool colorpos;
    public Image? color;
    public SceneObject? brushcolor;
    public Vector3 endpos;
    public SceneObject? indicator2, source2, target2;
    public AudioSource? addCream;
    public SceneObject? Haircream, HairBrush;
    public Sprite? realimg;
    public Vector3 fianalscale = new(60, 60, 60);

    public const string CreamTag = "H_clr";
    public const string CreamName = "haircolor";
    public const float TakeOffAfter = 0.1f, ColourFade = 0.5f;
    public static readonly Vector3 CreamOnHair = new(-5, 0, 0);

    private static bool EffectsOn => Prefs.GetInt(TottieKeys.SoundSfx) == 0;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Alive(other) || !other.sceneObject.CompareTag(CreamTag)) return;
        colorpos = false;
        var obj = other.sceneObject;
        var cream = obj.GetComponent<Tottie_haircolor>();
        if (Alive(cream))
        {
            cream.toposition = newto;
            cream.AssingNewSP();
            HelperFunctions.Invoke(this, () => Tottie_haircolor.Remove(obj), TakeOffAfter, true);
        }
        if (Alive(addCream) && obj.name == CreamName && EffectsOn) addCream.Play();
        if (!Alive(color)) return;
        color.FadeTo(1f, ColourFade).OnComplete(ColourIn);
    }

    private void ColourIn()
    {
        if (!Alive(this)) return;
        if (Alive(brushcolor)) brushcolor.SetActive(true);
        if (Alive(Haircream)) Haircream.transform.localPosition = CreamOnHair;
        if (Alive(HairBrush))
        {
            var tween = HairBrush.GetComponent<TweenAnimation>();
            if (Alive(tween)) tween.DoPlay();
            var box = HairBrush.GetComponent<BoxCollider2D>();
            if (Alive(box)) box.enabled = true;
        }
        if (!Alive(indicator2)) return;
        indicator2.transform.localPosition = transform.localPosition;
        TottieSpaTools.Point(indicator2, source2, target2);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (EffectsOn && Alive(addCream)) addCream.Stop();
    }
}
