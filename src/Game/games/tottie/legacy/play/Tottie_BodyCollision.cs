using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The pet's body in the bath: a tool rubbed over it (only while the bath tools' swipe flag
/// <see cref="Tottie_NewDrag.isDrag"/> is raised) fills the tool's bar by 0.005 per contact step;
/// the shower also fades the dirt as its bar fills. The towel and the comb sound while they rub.
/// </summary>
public sealed partial class Tottie_BodyCollision : Behaviour
{
    public const float Step = 0.005f;

    public Image? Towelfill, Dryerfill, Cumbfill, Showerfill;
    public Image[] dust = [];
    public AudioSource? towel, brush;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!Tottie_NewDrag.isDrag || !Alive(other)) return;
        switch (other.tag)
        {
            case "towel":
                if (Alive(towel) && !towel.isPlaying && Tottie_AppController.isSound) towel.Play();
                Grow(Towelfill);
                break;
            case "Dryer":
                Grow(Dryerfill);
                break;
            case "Comb":
                if (Alive(brush) && !brush.isPlaying && Tottie_AppController.isSound) brush.Play();
                Grow(Cumbfill);
                break;
            case "Shower":
                Grow(Showerfill);
                if (!Alive(Showerfill)) break;
                foreach (var d in dust)
                {
                    if (!Alive(d)) continue;
                    var c = d.color;
                    d.color = new Color(c.r, c.g, c.b, 1f - Showerfill.fillAmount);
                }
                break;
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!Alive(other)) return;
        if (other.CompareTag("towel") && Alive(towel)) towel.Stop();
        if (other.CompareTag("Comb") && Alive(brush)) brush.Stop();
    }

    private static void Grow(Image? bar)
    {
        if (!Alive(bar)) return;
        bar.fillAmount = Mathx.MoveTowards(bar.fillAmount, bar.fillAmount + Step, Time.deltaTime);
    }
}
