using System.Text.RegularExpressions;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// What the older make-up panels' item buttons share: the item number read from the object's name,
/// the four panel flags, and marking the pressed item (the one pressed before gets its look and
/// button back; the finish control shows once all four panels were used).
/// </summary>
public abstract partial class TottiePanelButton : Behaviour
{
    public SceneObject? done;
    public int NumberClicked = -1;

    public static readonly Color Dimmed = new(1, 1, 1, 125 / 255f);

    protected override void OnStart()
    {
        var m = Regex.Match(sceneObject.name, @"\d+");
        if (m.Success && int.TryParse(m.Value, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int n))
            NumberClicked = n;
        else Log.Warning($"The panel button '{sceneObject.name}' has no item number in its name; it applies nothing");
    }

    public void firstcheak() => Tottie_Makeup.firstpanal = 1;
    public void seccheak() => Tottie_Makeup.secpanal = 1;
    public void thirdcheak() => Tottie_Makeup.thirdpanal = 1;
    public void forthcheak() => Tottie_Makeup.forthpanal = 1;

    /// <summary>Marks this button as the applied item; <paramref name="selfWhenFirst"/> is its colour when no item was marked before.</summary>
    protected void Mark(Color selfWhenOther, Color selfWhenFirst)
    {
        var previous = Tottie_Makeup.itemapply;
        if (Alive(previous))
        {
            Tint(sceneObject, selfWhenOther);
            Tint(previous, Color.white);
            Interactable(sceneObject, false);
            Interactable(previous, true);
        }
        else
        {
            Tint(sceneObject, selfWhenFirst);
            Interactable(sceneObject, false);
        }
        Tottie_Makeup.itemapply = sceneObject;
        if (Tottie_Makeup.AllPanelsUsed && Alive(done)) done.SetActive(true);
    }

    private static void Tint(SceneObject obj, Color c)
    {
        foreach (var img in obj.GetComponentsInChildren<Image>(false)) img.color = c;
    }

    private static void Interactable(SceneObject obj, bool on)
    {
        var b = obj.GetComponent<Button>();
        if (Alive(b)) b.interactable = on;
    }

    protected static Tottie_MakeUpController? Controller => Alive(Tottie_MakeUpController.Instance) ? Tottie_MakeUpController.Instance : null;
}
