/*
 * Applies stored test values to the menu once, at start: the inspector flags and myabtest choose
 * which of three independent parts run. The button's endless pulse is the only thing that lasts,
 * so its tween is kept and killed on disable. shopOpen is a separate call that shows the tested
 * object without reading the stored value.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Presentation switches by A/B key: the continue button's picture ("nextHometest") with a pulse,
/// the tested object of a selection ("selectionthreeOrfour"), and the medium rectangle hidden on
/// the special selection.
/// </summary>
public sealed partial class Manicura_AbtestImplementation : Behaviour
{
    public enum abtestName
    {
        none = 0,
        btnfiftyperson = 1,
        selection = 2,
        store = 3,
    }

    public bool isbtnImage;
    public Image? mybtnImage;
    public Sprite? myspritehome, myspritenext;
    public abtestName myabtest;
    public SceneObject? ObjectWithouttest, objectWithtest;
    public bool isSpecialScreenSelection;

    private Tween? pulse;

    protected override void OnStart()
    {
        if (isbtnImage)
        {
            if (Alive(mybtnImage)) mybtnImage.sprite = Prefs.GetInt("nextHometest") == 1 ? myspritehome : myspritenext;
            pulse = transform.Scale(new Vector3(1.1f, 1.1f, 1f), 0.5f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo).SetTarget(transform);
        }
        if (myabtest == abtestName.selection)
        {
            // Exactly one of the two objects is switched on; a stored value other than 1 picks
            // ObjectWithouttest.
            bool tested = Prefs.GetInt("selectionthreeOrfour") == 1;
            if (Alive(ObjectWithouttest)) ObjectWithouttest.SetActive(!tested);
            if (Alive(objectWithtest)) objectWithtest.SetActive(tested);
        }
        if (isSpecialScreenSelection) GameAds.HideMrec();
    }

    protected override void OnDisabled()
    {
        pulse?.Kill();
        pulse = null;
    }

    public void shopOpen()
    {
        // The parent is activated too, because an object under an inactive parent would stay
        // hidden.
        if (Alive(objectWithtest) && objectWithtest.transform.parent is { } parent) parent.sceneObject.SetActive(true);
        if (Alive(ObjectWithouttest)) ObjectWithouttest.SetActive(false);
        if (Alive(objectWithtest)) objectWithtest.SetActive(true);
    }
}
