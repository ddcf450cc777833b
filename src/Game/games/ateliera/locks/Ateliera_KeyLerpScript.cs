using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Each time its screen shows, one key flies into the key bar; with the third the key chest opens.</summary>
public sealed partial class Ateliera_KeyLerpScript : Behaviour
{
    public Transform? keyImgTransform;
    public SceneObject? keyPrefabToSpawn;
    public SceneObject? keyTarget;
    public List<Ateliera_FlyToTarget> itemSpawnedList = [];

    /// <summary>
    /// From the screen's showing until the key has come and, with the third, the chest has opened:
    /// the screen's coin buttons wait for it before they move on to the final screen.
    /// </summary>
    public bool awardRunning;

    protected override void OnEnabled()
    {
        awardRunning = true;
        Invoke(nameof(SpawnKeyAnim), 3f);
    }

    public void SpawnKeyAnim()
    {
        if (Ateliera_GameData.GetKeys() <= 2)
        {
            if (transform.childCount > 0)
            {
                var first = transform.GetChild(0);
                first.PunchScale(new Vector3(0.877f, 0.877f, 0), 0.5f, 1, 1f).SetTarget(first);
            }
            AtelieraChestEvents.KeysUpdated(0f);
            Ateliera_GameData.SetKeys(1);
            if (Alive(keyPrefabToSpawn) && Alive(keyImgTransform) && Alive(keyTarget))
            {
                var key = Instantiate(keyPrefabToSpawn, keyImgTransform.position, Quaternion.identity, keyImgTransform.parent);
                key.transform.localScale = new Vector3(1, 1, key.transform.localScale.z);
                key.SetActive(true);
                var fly = key.GetComponent<Ateliera_FlyToTarget>() ?? key.AddComponent<Ateliera_FlyToTarget>();
                itemSpawnedList.Add(fly);
                int slot = Math.Clamp(Ateliera_GameData.GetKeys() - 1, 0, keyTarget.transform.childCount - 1);
                if (keyTarget.transform.childCount > 0) fly.FlyTo(keyTarget.transform.GetChild(slot), 0.8f, 0.5f);
            }
            Ateliera_AudioManager.instance?.PlaySound(Ateliera_AudioManager.SoundNames.KeySound);
            AtelieraChestEvents.KeysUpdated(1.3f);
            itemSpawnedList.Clear();
        }
        if (Ateliera_GameData.GetKeys() > 2) Invoke(nameof(OpenChestIfKeysAreCompleted), 1.7f);
        else awardRunning = false;
    }

    public void OpenChestIfKeysAreCompleted()
    {
        awardRunning = false;
        if (Ateliera_GameData.GetKeys() <= 2) return;
        Ateliera_Managers.instance?.uiManager?.OpenGiftChestScreen();
        Log.Info("Hiding Bottom Banner");
    }
}
