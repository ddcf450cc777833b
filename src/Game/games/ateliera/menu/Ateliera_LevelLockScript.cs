/*
 * Keeps a map marker's objects and texts in step with its isUnlocked flag. A caller sets the flag
 * first and then calls UpdateLocks, since SetIsUnlocked alone redraws nothing. UpdateLocks
 * switches the text layer and then reuses OnEnabled to write the texts.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A venue's lock marker on the map: locked, or open with its "Venue Unlocked" and "City Unlocked" texts.</summary>
public sealed partial class Ateliera_LevelLockScript : Behaviour
{
    public enum VenueName { NewYork_Casual, indian_Beach, Indian_Wedding, Indian_Casaul }

    public Transform? myCityLockObj, myCityUnlockObj, textHideObjLayer;
    public bool isUnlocked;
    public Text? unlockedText_Venue, unlockedText_City;
    public VenueName venueName;

    protected override void OnEnabled()
    {
        if (!isUnlocked) return;
        if (Alive(unlockedText_Venue)) unlockedText_Venue.text = "Venue Unlocked";
        if (Alive(unlockedText_City)) unlockedText_City.text = "City Unlocked";
    }

    public void SetIsUnlocked(bool on) => isUnlocked = on;

    public void UpdateLocks()
    {
        if (Alive(textHideObjLayer)) textHideObjLayer.sceneObject.SetActive(isUnlocked);
        // The swap is for the beach marker alone; for another venue the lock and unlock objects
        // stay as they were.
        if (isUnlocked && venueName == VenueName.indian_Beach)
        {
            if (Alive(myCityLockObj)) myCityLockObj.sceneObject.SetActive(false);
            if (Alive(myCityUnlockObj)) myCityUnlockObj.sceneObject.SetActive(true);
        }
        OnEnabled();
    }
}
