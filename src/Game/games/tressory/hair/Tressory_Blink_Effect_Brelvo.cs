/*
 * Keeps a two-step timer loop going: Activate hides both closed-eye pictures and books
 * De_Activate, which shows them and books Activate again.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Blinks a character: the closed-eye pictures show for 0.2–0.3 s once every 1.2–1.4 s.</summary>
public sealed partial class Tressory_Blink_Effect_Brelvo : Behaviour
{
    public SpriteRenderer? lefteye, righteye;

    protected override void OnStart() => Invoke(nameof(Activate), 0.2f);

    public void Activate()
    {
        Show(false);
        Invoke(nameof(De_Activate), Rand.Range(1.2f, 1.4f));
    }

    public void De_Activate()
    {
        Show(true);
        Invoke(nameof(Activate), Rand.Range(0.2f, 0.3f));
    }

    private void Show(bool on)
    {
        // Each eye is tested by itself, so a character with one picture still blinks.
        if (Alive(lefteye)) lefteye.enabled = on;
        if (Alive(righteye)) righteye.enabled = on;
    }
}
