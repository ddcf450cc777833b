using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Keeps a map section's lock cover in step with its marker (the wedding's and the street's).</summary>
public sealed class AtelieraMapCover : Behaviour
{
    public Ateliera_LevelLockScript? marker;

    protected override void OnLateUpdate()
    {
        if (!Alive(marker) || !marker.isUnlocked) return;
        if (Alive(marker.myCityLockObj) && marker.myCityLockObj.sceneObject.activeSelf) marker.myCityLockObj.sceneObject.SetActive(false);
        if (Alive(marker.myCityUnlockObj) && !marker.myCityUnlockObj.sceneObject.activeSelf) marker.myCityUnlockObj.sceneObject.SetActive(true);
    }
}
