using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The pony's chewing: the eating mouth in place of the closed one for a moment, the mouth chewing, then the end event.</summary>
public static class TottiePetEating
{
    public const float Seconds = 1.4f;

    public static AnimatorController Controller(TottiePetDoll doll)
    {
        var eatingMouth = doll["eating"].sceneObject;
        var closedMouth = doll["closeMouth"].sceneObject;
        var clip = new AnimationClip("PetEating", Seconds)
            .Bool("", "chewing", (_, on) =>
            {
                if (EngineObject.Alive(eatingMouth)) eatingMouth.SetActive(on);
                if (EngineObject.Alive(closedMouth)) closedMouth.SetActive(!on);
            }, new AnimationKey<bool>(0, true), new AnimationKey<bool>(Seconds - 0.05f, false))
            .Float("", "chew", (_, v) =>
            {
                // the eating layer squashes about the mouth's height as it chews
                if (EngineObject.Alive(eatingMouth)) eatingMouth.transform.localScale = new Vector3(1 + 0.04f * v, 1 - 0.04f * v, 1);
            }, new AnimationKey<float>(0, 0), new AnimationKey<float>(0.35f, 1), new AnimationKey<float>(0.7f, 0), new AnimationKey<float>(1.05f, 1), new AnimationKey<float>(Seconds, 0))
            .Event(Seconds, "EndAnimation");
        var c = new AnimatorController("PetEating");
        c.AddState("Eat", clip);
        return c;
    }
}
