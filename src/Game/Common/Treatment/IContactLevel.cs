/*
 * Lets contact effects work with a level controller through an interface rather than a concrete
 * class. Sounds, animators and scene parts are declared nullable, so a caller has to check each
 * before use, while the clone lists are declared non-null.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

/// <summary>What the contact effects need of the level controller: sounds, the trail, the brush lists and the finishers.</summary>
public interface IContactLevel
{
    float toolSpeed { get; }
    AudioSource? eyeBrowSound { get; }
    AnimatorController? smallPUSShandAnim { get; }
    AnimatorController? largePUSShandAnim { get; }
    SpriteRenderer? injectionNeedle { get; }
    TrailRenderer? cutStitching { get; }
    /// <summary>
    /// Having no setter does not freeze the contents: code holding this list can still add or
    /// remove clones.
    /// </summary>
    List<SceneObject> lipstickClones { get; }
    List<SceneObject> eyeMascaraClones { get; }
    List<SceneObject> faceBlushClones { get; }
    List<SceneObject> eyeShadeClones { get; }
    List<SceneObject> tempListClones { get; }
    void killAllTheANTs();
    void enableNextBtnFun();
    void showGridNextBtnFun();
    void isCutPartHealed(SceneObject tool, SceneObject cutPart);
    void isCutPartHealed_HAND(CircleCollider2D? first, CircleCollider2D? second, SceneObject tool, SceneObject cutPart);
    void performCutterFunction(SceneObject tool);
    void performCutterFunctionToRemoveNail(SceneObject tool);
    void InjectionLiquidFUN(string point, SceneObject tool, SceneObject target);
}
