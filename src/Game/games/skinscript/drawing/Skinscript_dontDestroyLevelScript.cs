using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Holds the finished tattoo level object between scenes: the first one is kept across scenes.</summary>
public sealed partial class Skinscript_dontDestroyLevelScript : Behaviour
{
    public static Skinscript_dontDestroyLevelScript? instance;

    public SceneObject? levelObject;

    protected override void OnWake() => KeptOnce.Claim(ref instance, this);

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    public void activateLevelObj()
    {
        if (Alive(levelObject)) levelObject.SetActive(true);
    }

    public void deactivateLevelObj()
    {
        if (Alive(levelObject)) levelObject.SetActive(false);
    }

    /// <summary>Moves the holder under <paramref name="parent"/> and places its rectangle there.</summary>
    public void changeParentFun(Transform parent, Vector3 anchoredPosition, Vector3 rotation, Vector3 scale)
    {
        transform.SetParent(parent, false);
        if (transform is RectTransform rt)
        {
            rt.anchoredPosition3D = anchoredPosition;
        }
        else
        {
            transform.localPosition = anchoredPosition;
        }
        transform.localEulerAngles = rotation;
        transform.localScale = scale;
    }
}
