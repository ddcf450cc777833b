using Glamourette.Engine;
using Glamourette.Game.Treatment;

namespace PAWSPA;

/// <summary>What the pet contact effects read and call on the level: brush lists, hand animations, pimple turns, the insects' end.</summary>
public sealed partial class PAWSPA_GameplayScript
{
    public List<SceneObject> lipstickClones = new(), eyeMascaraClones = new(), faceBlushClones = new(), eyeShadeClones = new();
    public AnimatorController? smallPUSShandAnim, largePUSShandAnim;
    public AudioSource? insectPickSound;
    public bool is1stPussPimpleBlast, isLargePimpleBlast_1st, isLargePimplePUSSed_1st;

    /// <summary>How long the insect tool takes to leave once the last insect it needs is off.</summary>
    public const float InsectToolExit = 1f;

    /// <summary>
    /// The insect tool has knocked off the insects its step needs: it stops, the last insect of the
    /// list is dropped from it, the others shrink away, and the tool slides out before the
    /// tools-next button comes.
    /// </summary>
    public void killAllTheANTs()
    {
        var seq = Seq;
        if (seq is null) return;
        var tool = seq.ClearHandTargets();
        if (tool is null) return;
        tool.transform.LocalMoveX(827f, InsectToolExit).OnComplete(() =>
        {
            Next();
            if (Alive(tool)) tool.SetActive(false);
        });
    }
}
