using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The level list's variant switch ("LevelSelection" 1 shows the carousel <see cref="g1"/>, else
/// the plain list <see cref="g2"/>) or, with <see cref="button"/>, an arrow of the three-item carousel.
/// </summary>
public sealed partial class Manicura_LevelSelectionTest : Behaviour
{
    public const float MoveSeconds = 0.17f, ScaleSeconds = 0.35f, ReleaseSeconds = 0.2f;

    public SceneObject? g1, g2, g3;
    public bool button;
    public SceneObject? audioSource;

    protected override void OnEnabled()
    {
        if (button) return;
        if (Prefs.GetInt("LevelSelection") != 1)
        {
            if (Alive(g2)) g2.SetActive(true);
            return;
        }
        if (Alive(g1)) g1.SetActive(true);
        if (Alive(g3)) Destroy(g3);
    }

    /// <summary>The carousel turns one step: the first item goes to the third's place, the others move up.</summary>
    public void Right(SceneObject other) => Turn(other, forward: true);

    /// <summary>The carousel turns one step the other way: the third item goes to the first's place.</summary>
    public void Left(SceneObject other) => Turn(other, forward: false);

    private void Turn(SceneObject? other, bool forward)
    {
        if (!Alive(g1) || !Alive(g2) || !Alive(g3)) return;
        var own = GetComponent<Button>();
        var theirs = Alive(other) ? other.GetComponent<Button>() : null;
        if (Alive(own)) own.interactable = false;
        if (Alive(theirs)) theirs.interactable = false;
        Transform a = g1.transform, b = g2.transform, c = g3.transform;
        Vector3 pa = a.position, pb = b.position, pc = c.position;
        Vector3 sa = a.localScale, sb = b.localScale, sc = c.localScale;
        // forward: 1 → 3, 2 → 1, 3 → 2; back: 1 → 2, 2 → 3, 3 → 1
        var (ta, tb, tc) = forward ? (pc, pa, pb) : (pb, pc, pa);
        var (ka, kb, kc) = forward ? (sc, sa, sb) : (sb, sc, sa);
        float z = pc.z;
        a.Move(new Vector3(ta.x, ta.y, z), MoveSeconds).SetTarget(a);
        b.Move(new Vector3(tb.x, tb.y, z), MoveSeconds).SetTarget(b);
        c.Move(new Vector3(tc.x, tc.y, z), MoveSeconds).SetTarget(c).OnComplete(() =>
        {
            if (Alive(this)) StartRoutine(Release(own, theirs));
        });
        a.Scale(new Vector3(ka.x, ka.y, 1), ScaleSeconds).SetTarget(a);
        b.Scale(new Vector3(kb.x, kb.y, 1), ScaleSeconds).SetTarget(b);
        c.Scale(new Vector3(kc.x, kc.y, 1), ScaleSeconds).SetTarget(c);
    }

    private static IEnumerator Release(Button? own, Button? theirs)
    {
        yield return new WaitSeconds(ReleaseSeconds);
        if (Alive(own)) own.interactable = true;
        if (Alive(theirs)) theirs.interactable = true;
    }

    public void SoundChanger(AudioClip clip)
    {
        if (!Alive(audioSource)) return;
        var source = audioSource.GetComponent<AudioSource>();
        if (Alive(source)) source.clip = clip;
        Manicura_AppController.soundCheck(audioSource);
    }
}
