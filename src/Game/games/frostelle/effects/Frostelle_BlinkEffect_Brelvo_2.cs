using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Swaps two sets of pictures: its own image with children 0 to 2 against children 3 to 5. The
/// second set shows for a second, the first for a tenth, for as long as it is active.
/// </summary>
public sealed partial class Frostelle_BlinkEffect_Brelvo_2 : Behaviour
{
    public float time;

    protected override void OnEnabled()
    {
        time = 0.25f;
        StartRoutine(Blink());
    }

    private void Show(bool firstSet)
    {
        var clear = new Color(1, 1, 1, 0);
        var shown = new Color(1, 1, 1, 1);
        var own = GetComponent<Image>();
        if (Alive(own)) own.color = firstSet ? shown : clear;
        for (int i = 0; i < 6 && i < transform.childCount; i++)
        {
            var image = transform.GetChild(i).sceneObject.GetComponent<Image>();
            if (Alive(image)) image.color = (i < 3) == firstSet ? shown : clear;
        }
    }

    private IEnumerator Blink()
    {
        if (transform.childCount < 6) Log.Warning($"{name}: a two-set blink wants six pictures under it, it has {transform.childCount}");
        while (true)
        {
            Show(firstSet: false);
            yield return WaitFor.Seconds(1f);
            Show(firstSet: true);
            yield return WaitFor.Seconds(0.1f);
        }
    }
}
