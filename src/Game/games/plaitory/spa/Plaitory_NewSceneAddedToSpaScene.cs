using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The spa scene's treatment offer: styles 1 to 5 at or past the unlock frontier get their own
/// treatment, every other case one drawn at random. Exactly one entry shows, and its scene becomes
/// <see cref="Plaitory_GameManager.SceneName"/>.
/// </summary>
public sealed partial class Plaitory_NewSceneAddedToSpaScene : Behaviour
{
    public int UnlockTypIndu;
    public SceneObject?[] NextSceneObjects = [];
    public string[] Scenename = [];
    public string SaneName = "";
    public SceneObject? NextBtn, BackBtn, Hand;
    public SpriteRenderer? Front_Long_Hair_Original;
    public Sprite? Front_Long_Hair_Yellow, Front_Long_Hair_Multi;
    public SpriteRenderer? Front_Cap_Hair_Original;
    public Sprite? Front_Cap_Hair_Yellow, Front_Cap_Hair_Multi;
    public SpriteRenderer? Front_Small_Hair_Original;
    public Sprite? Front_Small_Hair_Yellow, Front_Small_Hair_Multi;

    /// <summary>The entry shown.</summary>
    public int Shown { get; private set; } = -1;

    protected override void OnStart()
    {
        Plaitory_Route.HideMrec();
        Invoke(nameof(BigBanners_Off_Initially), 0.5f);
        Invoke(nameof(BigBanners_Off_Initially), 1f);
        Invoke(nameof(Change_HairColor_Multi), 0.25f);
        UnlockTypIndu = Prefs.GetInt(Plaitory_Keys.UnlockType);
        UnLockSceneAdded(Choose(Plaitory_GameManager.UnLockItems, UnlockTypIndu, NextSceneObjects.Length));
        Plaitory_Route.Report(Plaitory_Route.LevelName, SaneName, "Start");
        Invoke(nameof(NextBtnActive), 2f);
    }

    /// <summary>The entry for a style and frontier: the style's own for 1 to 5 at or past it, else a random one.</summary>
    public static int Choose(int style, int unlockType, int entries)
    {
        if (style >= 1 && style >= unlockType && style <= 5) return style - 1;
        return entries > 0 ? Rand.Range(0, entries) : 0;
    }

    public void BigBanners_Off_Initially() => Plaitory_Route.HideMrec();

    public void Change_HairColor_Multi()
    {
        int style = Prefs.GetInt(Plaitory_Keys.BraidStyple);
        if (style != 1 && style != 2) return;
        if (Alive(Front_Long_Hair_Original) && Alive(Front_Long_Hair_Multi)) Front_Long_Hair_Original.sprite = Front_Long_Hair_Multi;
        if (Alive(Front_Small_Hair_Original) && Alive(Front_Small_Hair_Multi)) Front_Small_Hair_Original.sprite = Front_Small_Hair_Multi;
    }

    /// <summary>Shows exactly the entry at the index and records its scene.</summary>
    public void UnLockSceneAdded(int index)
    {
        if (index < 0 || index >= NextSceneObjects.Length)
        {
            Log.Warning($"Plaitory: the spa scene has no treatment entry {index}");
            return;
        }
        foreach (var o in NextSceneObjects)
            if (Alive(o)) o.SetActive(false);
        if (Alive(NextSceneObjects[index])) NextSceneObjects[index]!.SetActive(true);
        Shown = index;
        Plaitory_GameManager.SceneName = index < Scenename.Length ? Scenename[index] : "";
    }

    public void NextBtnActive()
    {
        if (Prefs.GetInt(Plaitory_Keys.SpaEnd) == 1)
        {
            if (Alive(NextBtn)) NextBtn.SetActive(true);
            if (Alive(BackBtn)) BackBtn.SetActive(true);
            if (Alive(Hand)) Hand.SetActive(false);
        }
        if (Prefs.GetInt(Plaitory_Keys.VarientB) == 1 && Alive(BackBtn)) BackBtn.SetActive(true);
    }
}
