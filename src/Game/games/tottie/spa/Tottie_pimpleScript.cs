using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A pimple or face spot on the spa doll: rubbed by a general spa tool while its swipe flag is
/// raised, it advances its step's bar by the tool's tag: the cream covers a pimple at once (each
/// pimple counts once, up to five), the face mask and the face wash fade the spot in, the rose water
/// and the brush only advance the bar.
/// </summary>
public sealed partial class Tottie_pimpleScript : Behaviour
{
    public Image? cream;
    public SceneObject? loading;
    public Image? image;
    public Image? imageSp;
    public UiBurst? partical;
    public AudioSource? Sound;
    public TweenAnimation? Animate;
    public SceneObject? highlight;
    public SceneObject? indictor;

    /// <summary>What one counted stay contact adds to a spot's alpha and to its bar.</summary>
    public const float StepPerContact = 0.007f;

    private static bool EffectsOn => Prefs.GetInt(TottieKeys.SoundSfx) == 0;

    private Image? Bar => Alive(loading) ? loading.GetComponent<Image>() : null;

    protected override void OnWake()
    {
        if (!Alive(image)) image = GetComponent<Image>();
        if (!Alive(imageSp)) imageSp = image;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Alive(indictor)) indictor.SetActive(false);
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!Tottie_DragObj.isDrag || !Alive(other)) return;
        var bar = Bar;
        switch (other.sceneObject.tag)
        {
            case "Cream":
                PlaySound();
                if (Alive(cream))
                {
                    var c = cream.color;
                    cream.color = new Color(c.r, c.g, c.b, Math.Min(1f, c.a + 1f));
                    cream.transform.Scale(Vector3.one, 0.35f).SetEase(Ease.OutBack);
                }
                RemoveBody<CircleCollider2D>();
                if (Tottie_SpaScene.completedpimple < Tottie_SpaScene.totalpimple)
                {
                    Tottie_SpaScene.completedpimple++;
                    if (Alive(bar)) bar.FillTo(Tottie_SpaScene.completedpimple / (float)Tottie_SpaScene.totalpimple, 0.35f);
                }
                if (Alive(highlight)) Destroy(highlight);
                break;
            case "faceMask":
                PlaySound();
                if (Raise(imageSp) >= 1f)
                {
                    if (Alive(bar)) bar.fillAmount = 1f;
                    RemoveBody<BoxCollider2D>();
                }
                else if (Alive(bar)) bar.fillAmount += StepPerContact;
                break;
            case "FaceWash":
                if (Alive(Animate)) Animate.DoPlay();
                if (Raise(image) >= 1f)
                {
                    if (Alive(bar)) bar.fillAmount = 1f;
                }
                else if (Alive(bar)) bar.fillAmount += StepPerContact;
                break;
            case "RoseWater":
            case "Brush":
                if (Alive(bar)) bar.fillAmount += StepPerContact;
                break;
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (Alive(Sound) && Sound.isPlaying) Sound.Stop();
        if (Alive(partical)) partical.Done();
        if (Alive(Animate)) Animate.DoPause();
    }

    private void PlaySound()
    {
        if (Alive(Sound) && !Sound.isPlaying && EffectsOn) Sound.Play();
    }

    private static float Raise(Image? img)
    {
        if (!Alive(img)) return 0f;
        var c = img.color;
        float a = Math.Min(1f, c.a + StepPerContact);
        img.color = new Color(c.r, c.g, c.b, a);
        return a;
    }

    /// <summary>Takes the spot's collider of the given kind and its physics body off: it counts no more.</summary>
    private void RemoveBody<TCollider>() where TCollider : Collider2D
    {
        var col = GetComponent<TCollider>();
        if (Alive(col))
        {
            // off at once, so a second contact in this frame's fixed steps finds nothing
            col.enabled = false;
            Destroy(col);
        }
        var body = GetComponent<Rigidbody2D>();
        if (Alive(body)) Destroy(body);
    }
}
