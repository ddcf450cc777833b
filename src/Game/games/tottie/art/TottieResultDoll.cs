using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The selected doll, standing, wearing her carried look: the results scenes' doll.</summary>
public static class TottieResultDoll
{
    public static int Selected => EngineObject.Alive(Tottie_GameManager.Instance) ? TottieArt.Clamp(Tottie_GameManager.Instance!.SelectedChar) : 0;

    /// <summary>Builds the selected doll and a look applier holding her targets (the other dolls' records stay empty).</summary>
    public static TottieDoll Build(RectTransform parent, string name, Vector2 anchor, Vector2 position, float height)
    {
        int d = Selected;
        var doll = TottieDollRig.Build(parent, name, d, anchor, position, height);
        var applier = new SceneObject("Tottie_PreviuseDataAppliedScripts").AddComponent<Tottie_PreviuseDataAppliedScripts>();
        for (int i = 0; i < TottieKeys.Seasons.Length; i++)
            applier.CharacterImagesOrSpToAppliedPreviouseData.Add(i == d ? doll.Targets() : new CharacterImagesOrSpToAppliedPreviouseData());
        return doll;
    }
}
