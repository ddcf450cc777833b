namespace Glamourette.Game;

/// <summary>The key chest's announcements: an item the chest opened (its key), and the keys changing.</summary>
public static partial class AtelieraChestEvents
{
    public static event Action<string>? onRewardUnlocked;
    public static event Action<float>? onKeysUpdate;

    public static void RewardUnlocked(string itemKey) => onRewardUnlocked?.Invoke(itemKey);

    public static void KeysUpdated(float invokeDelay) => onKeysUpdate?.Invoke(invokeDelay);
}
