using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A messy hair strand on the spa doll: combed (a tool tagged "Brush" rubbed over it while the
/// swipe flag is raised) it adds an eighth to the comb bar once, drops a combing sparkle and falls
/// away; it hides itself once it is below the screen. <see cref="rotate1"/> starts its sway.
/// </summary>
public sealed partial class Tottie_HairScript : Behaviour
{
    public SceneObject? loading;
    public AudioSource? Sound;
    public Image? fillAmount;
    public Collider2D? Collider2D;
    public SceneObject? ParticleInstantie;
    public TweenAnimation? DoAnim;
    public Animator? Anim;

    public const float PerStrand = 0.125f;
    public const float HideBelowY = -35f;

    private static bool EffectsOn => Prefs.GetInt(TottieKeys.SoundSfx) == 0;

    protected override void OnStart()
    {
        if (Alive(Anim)) Anim.speed = Rand.Range(0.9f, 1.0f);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Tottie_DragObj.isDrag || !Alive(other) || !other.sceneObject.CompareTag("Brush")) return;
        if (Alive(Anim)) Anim.enabled = false;
        if (Alive(ParticleInstantie) && transform.parent is { } parent)
        {
            var copy = Instantiate(ParticleInstantie, parent);
            copy.transform.position = transform.position;
            copy.transform.rotation = Quaternion.identity;
            copy.SetActive(true);
        }
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!Tottie_DragObj.isDrag || !Alive(other) || !other.sceneObject.CompareTag("Brush")) return;
        if (Alive(Sound) && !Sound.isPlaying && EffectsOn) Sound.Play();
        if (Alive(Collider2D)) Collider2D.enabled = false;
        if (Alive(DoAnim)) DoAnim.DoPlay();
        var bar = Alive(loading) ? loading.GetComponent<Image>() : null;
        if (Alive(fillAmount)) fillAmount.fillAmount = (Alive(bar) ? bar.fillAmount : 0f) + PerStrand;
    }

    protected override void OnUpdate()
    {
        if (transform.position.y < HideBelowY) sceneObject.SetActive(false);
    }

    protected override void OnDisabled()
    {
        if (Alive(Sound) && Sound.isPlaying && EffectsOn) Sound.Stop();
    }

    public void rotate1()
    {
        if (!Alive(this)) return;
        transform.LocalRotate(new Vector3(0, 0, -1.5f), 0.5f).OnComplete(rotate2);
    }

    public void rotate2()
    {
        if (!Alive(this)) return;
        transform.LocalRotate(new Vector3(0, 0, 1.5f), 0.5f).OnComplete(rotate1);
    }
}
