/*
 * Sets up the battle's models as soon as the object wakes. OnWake publishes the shared instance,
 * loads the button template that each item scroller takes over in Build, and then loads and spawns
 * the two characters. The scrollers read mainCharacter and otherCharacter to know whose managers
 * they must wait for.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Creates the battle's two models (the player's chosen one and a random opponent, hidden) and holds the item button template.</summary>
public sealed partial class Ateliera_SpawnManager : Behaviour
{
    public static Ateliera_SpawnManager? instance;

    public Transform? spawnParent;
    public Prefab? scrollButtonTemplate;
    public SceneObject? mainCharacter, otherCharacter;

    /// <summary>
    /// A missing resource is logged and returned as null; Spawn passes that null on instead of
    /// throwing.
    /// </summary>
    public static Prefab? Load(string path)
    {
        var p = Resources.Load<Prefab>(path);
        if (p is null) Log.Error("\"----" + path + "----\" is incorrect Path or not Found in Resources Folder");
        return p;
    }

    protected override void OnWake()
    {
        instance = this;
        scrollButtonTemplate = Load(Ateliera_Managers.ScrollButtonPath);
        if (Alive(Ateliera_AudioManager.instance)) Ateliera_AudioManager.instance.PlaySound(Ateliera_AudioManager.SoundNames.OpponentCharacterSpawned);
        // Model resources are numbered from 1 and the character index from 0, so index 0 loads
        // model 1. The opponent's draw does not exclude the player's own model.
        var player = Load(Ateliera_Managers.Model_Path_In_Resources + (Ateliera_Managers.CURRENT_CHARACTER_INDEX + 1));
        var opponent = Load(Ateliera_Managers.Model_Path_In_Resources + Rand.Range(1, Ateliera_Managers.NUM_OF_TOTAL_CHARACTERS + 1));
        // with one template missing both places take the other, so the battle still has its two models
        player ??= opponent;
        opponent ??= player;
        mainCharacter = Spawn(player, Vector3.zero, true);
        // The opponent starts active, 1000 units to the side, and CloseOpponent hides it after 1.5
        // seconds.
        otherCharacter = Spawn(opponent, new Vector3(1000, 0, 0), false);
        if (Alive(otherCharacter)) Invoke(nameof(CloseOpponent), 1.5f);
    }

    private SceneObject? Spawn(Prefab? template, Vector3 at, bool main)
    {
        if (template is null) return null;
        var obj = template.Create(spawnParent, startInactive: false);
        obj.transform.localPosition = at;
        obj.transform.localScale = Vector3.one;
        var cm = obj.GetComponent<Ateliera_CharacterManager>();
        if (Alive(cm)) cm.isMainCharacter = main;
        return obj;
    }

    public void CloseOpponent()
    {
        if (Alive(otherCharacter)) otherCharacter.SetActive(false);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);
}
