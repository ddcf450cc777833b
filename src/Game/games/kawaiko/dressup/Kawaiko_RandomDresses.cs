using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The save, random-outfit and reset buttons of the dress-up screen. A save builds the whole
/// record before it is stored (an empty or hidden slot is ""), a random outfit presses one open
/// item of every category (exactly one dress category; optional ones stay empty now and then),
/// and a reset puts the authored look back.
/// </summary>
public sealed partial class Kawaiko_RandomDresses : Behaviour
{
    public const string SaveBusyLog = "The doll was just saved; the second press is ignored";
    public const float SaveGuardSeconds = 0.5f;

    public static readonly string[] OptionalPanels = ["Shoes", "Socks", "Wings", "Tail", "Head Accessories", "glasses"];

    /// <summary>The dress category of the last random outfit: 0 the first, 1 the second.</summary>
    public static int Dress;

    public SceneObject? Parent;
    public Kawaiko_SaveDoll? saveDoll;
    public Button? Resetbtn;
    public Sprite? DefaultDress;

    private float lastSave = float.NegativeInfinity;

    private Kawaiko_SaveDoll? Data => saveDoll ?? PersistantSO.Instance?.LevelStatus;

    protected override void OnStart() => DefaultDress = Resources.Load<Sprite>(Kawaiko_UiButtonClicks.DefaultDressPath);

    // ------------------------------------------------------------------ save

    public void Save()
    {
        Kawaiko_AppController.soundCheck(sceneObject);
        if (Time.unscaledTime - lastSave < SaveGuardSeconds)
        {
            Log.Info(SaveBusyLog);
            return;
        }
        var data = Data;
        if (data is null || !Alive(Parent))
        {
            Log.Warning("There is no doll or no doll data to save");
            return;
        }
        lastSave = Time.unscaledTime;
        var record = Record(Parent.transform);
        int selected = Kawaiko_EditOrDelete.SelectedDoll;
        if (selected >= 0 && selected < data.doll.Count) data.doll[selected].DollComplete = record;
        else data.doll.Add(new Doll { DollComplete = record });
        if (Alive(PersistantSO.Instance)) PersistantSO.Instance.WriteData();
        transform.parent?.sceneObject.SetActive(false);
    }

    /// <summary>The names the doll's slots show: "" for an empty or hidden slot; a dress slot whose partner has no sprite gives "" for both.</summary>
    public static string[] Record(Transform doll)
    {
        int n = Math.Max(0, doll.childCount - 2);
        var names = new string[Math.Max(n, Doll.SlotCount)];
        Array.Fill(names, "");
        for (int i = 0; i < n; i++)
        {
            var slot = doll.GetChild(i);
            var r = slot.sceneObject.GetComponent<SpriteRenderer>();
            bool shown = slot.sceneObject.activeSelf;
            if (slot.name is "Dress" or "Dress2" && i + 1 < n && doll.GetChild(i + 1).name is "Dress" or "Dress2")
            {
                var partner = doll.GetChild(i + 1);
                var pr = partner.sceneObject.GetComponent<SpriteRenderer>();
                if (pr?.sprite is null)
                {
                    Log.Info("Dress else");
                    i++;
                    continue;
                }
                Log.Info(shown ? "Dress" : "Dress else");
                names[i] = shown && r?.sprite is not null ? r.sprite.name : "";
                names[i + 1] = partner.sceneObject.activeSelf ? pr.sprite.name : "";
                i++;
                continue;
            }
            names[i] = shown && r?.sprite is not null ? r.sprite.name : "";
        }
        return names;
    }

    // ------------------------------------------------------------------ random outfit

    public void ApplyRondomDresses()
    {
        var button = GetComponent<Button>();
        if (Alive(button)) button.interactable = false;
        Dress = Rand.Range(0, 2);
        if (Alive(Parent))
        {
            var panels = Parent.transform;
            for (int i = 0; i < panels.childCount; i++)
            {
                string name = panels.GetChild(i).name;
                if (name == "ADress")
                {
                    if (Dress == 0)
                    {
                        checkIslock(i);
                        i++;
                    }
                }
                else if (Array.IndexOf(OptionalPanels, name) >= 0)
                {
                    int r = Rand.Range(0, 100);
                    if (r > 75) NoneOf(i);
                    else checkIslock(i);
                }
                else checkIslock(i);
            }
        }
        Invoke(nameof(RandomButton), 1f);
    }

    private Transform? List(int c) => Alive(Parent) && c < Parent.transform.childCount && Parent.transform.GetChild(c).childCount > 0
        ? Parent.transform.GetChild(c).GetChild(0) : null;

    private void NoneOf(int c)
    {
        var list = List(c);
        if (list is null || list.childCount == 0) return;
        var first = list.GetChild(0).sceneObject.GetComponent<Kawaiko_UiButtonClicks>();
        if (Alive(first)) first.MakeNull();
    }

    /// <summary>Presses a random open item of category c; a category with every item locked is left as it is.</summary>
    public void checkIslock(int c)
    {
        var list = List(c);
        var data = Data;
        if (list is null || data is null || c >= data.ItemsLock.Count) return;
        var status = data.ItemsLock[c].status;
        int count = Math.Min(list.childCount, status.Length);
        if (count == 0) return;
        bool anyOpen = false;
        for (int k = 0; k < count; k++) anyOpen |= !status[k];
        if (!anyOpen)
        {
            Log.Info($"Every item of {Parent!.transform.GetChild(c).name} is locked; the random outfit leaves it as it is");
            return;
        }
        int i;
        do i = Rand.Range(0, count);
        while (status[i]);
        var b = list.GetChild(i).sceneObject.GetComponent<Button>();
        if (Alive(b)) b.onClick.Invoke();
    }

    public void RandomButton()
    {
        var button = GetComponent<Button>();
        if (Alive(button)) button.interactable = true;
    }

    // ------------------------------------------------------------------ reset

    public void ResetDoll()
    {
        if (!Alive(Parent)) return;
        var doll = Parent.transform;
        for (int i = 0; i < doll.childCount; i++)
        {
            var child = doll.GetChild(i);
            var r = child.sceneObject.GetComponent<SpriteRenderer>();
            if (!Alive(r)) continue;
            switch (child.name)
            {
                case "hair":
                    if (child.childCount > 0 && child.GetChild(0).sceneObject.GetComponent<SpriteRenderer>() is { } back) back.sprite = null;
                    r.sprite = null;
                    break;
                case "blush" or "Socks" or "Shoes" or "HeadAccessories" or "Glasses" or "wings" or "Tail":
                    r.sprite = null;
                    break;
                case "Dress" or "Dress2":
                    r.sprite = Resources.Load<Sprite>(Kawaiko_UiButtonClicks.DefaultDressPath);
                    break;
                case "eyes":
                    r.sprite = Resources.Load<Sprite>("Kawaiko Slicing/Face/eyes/1 (11)");
                    break;
            }
        }
        var character = Parent.GetComponent<Kawaiko_DollCharacter>();
        if (doll.childCount > 1 && Alive(character) && character.DeafaultSprites.Count > 1)
            doll.GetChild(1).sceneObject.GetComponent<SpriteRenderer>()!.sprite = character.DeafaultSprites[1];
        if (doll.childCount > 6)
        {
            var dress = doll.GetChild(5);
            if (dress.childCount > 0 && dress.GetChild(0).sceneObject.GetComponent<SpriteRenderer>() is { } fill) fill.sprite = DefaultDress;
            var dr = dress.sceneObject.GetComponent<SpriteRenderer>();
            if (Alive(dr)) dr.sprite = DefaultDress;
            dress.sceneObject.SetActive(true);
            doll.GetChild(6).sceneObject.SetActive(false);
        }
        Kawaiko_AppController.soundCheck(sceneObject);
        transform.parent?.sceneObject.SetActive(false);
        if (Alive(character)) character.ResetDoll();
    }

    public void SetResetButton()
    {
        if (!Alive(Resetbtn)) return;
        Resetbtn.interactable = false;
        StartRoutine(ResetBack(), nameof(ResetBack));
    }

    private IEnumerator ResetBack()
    {
        yield return new WaitSeconds(1.5f);
        if (Alive(Resetbtn)) Resetbtn.interactable = true;
    }

    // ------------------------------------------------------------------ single-doll loads (bound to nothing)

    /// <summary>Shows saved doll <see cref="Kawaiko_AppController.dollLoadNumber"/> on <see cref="Parent"/>.</summary>
    public void LoadSaveDolls()
    {
        if (Data?.ShowDoll(Kawaiko_AppController.dollLoadNumber, Parent) != true) return;
        if (transform.childCount > 0) transform.GetChild(0).sceneObject.SetActive(false);
    }

    /// <summary>Lays a copy of <see cref="Parent"/> per saved doll under this object.</summary>
    public void LoadSaveDolls1()
    {
        var data = Data;
        if (data is null || !Alive(Parent)) return;
        Log.Info("saveDoll.doll.Count : " + data.doll.Count);
        for (int n = 0; n < data.doll.Count; n++)
        {
            var copy = Instantiate(Parent, transform, false);
            copy.transform.localScale = new Vector3(40, 40, 40);
            var p = copy.transform.localPosition;
            copy.transform.localPosition = new Vector3(p.x, p.y, 0);
            copy.name = $"1 ({n + 1})";
            var names = data.doll[n].DollComplete;
            for (int k = 0; k < names.Length && k < copy.transform.childCount; k++)
            {
                var child = copy.transform.GetChild(k).sceneObject;
                string name = names[k] ?? "";
                if (name.Length == 0 || name == "0")
                {
                    Log.Info("saveDoll.doll[a].DollComplete[i] : " + name);
                    child.SetActive(false);
                    continue;
                }
                var r = child.GetComponent<SpriteRenderer>();
                if (Alive(r) && k < data.ItemsLock.Count) r.sprite = Resources.Load<Sprite>(data.ItemsLock[k].path + name);
                child.SetActive(true);
            }
        }
    }
}
