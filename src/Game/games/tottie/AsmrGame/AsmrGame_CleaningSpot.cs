using Glamourette.Engine;
using Glamourette.Game;

namespace AsmrGame;

/// <summary>
/// One spot of the deep-cleaning face: a dirt cell the sponge wipes off, a blackhead the extractor
/// lifts out, or a dry patch the moisturiser soothes. It answers its own step's tool only, once.
/// </summary>
public sealed class AsmrGame_CleaningSpot : Behaviour
{
    public int Step;
    public string ToolTag = "";
    /// <summary>Shown over the spot when it is done (the moisturiser's dab); null: the spot just goes.</summary>
    public Image? After;
    public bool Done;

    public const float Fade = 0.3f;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Done || !Alive(other) || !other.sceneObject.CompareTag(ToolTag)) return;
        var level = AsmrGame_GameplayScript.Instance;
        if (!Alive(level) || level.Step != Step) return;
        Done = true;
        var col = GetComponent<Collider2D>();
        if (Alive(col)) col.enabled = false;
        var img = GetComponent<Image>();
        if (Alive(After))
        {
            After.sceneObject.SetActive(true);
            After.color = new Color(1, 1, 1, 0);
            After.FadeTo(1f, Fade);
            if (Alive(img)) img.FadeTo(0.15f, Fade);
        }
        else if (Alive(img))
        {
            // a blackhead pops up and out; dirt wipes away
            if (Step == 1) transform.Scale(Vector3.zero, Fade).SetEase(Ease.InBack);
            img.FadeTo(0f, Fade);
        }
        level.SpotDone(this);
    }
}
