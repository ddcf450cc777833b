/*
 * Keeps a row of item buttons to one highlighted choice. OnStart records each button's resting
 * position; PlayCurrentSelectedItems stops all effects, puts the buttons back and starts only
 * those at index i. The arrays are matched by index and may differ in length.
 */
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A row of item buttons: the chosen one glows and pulses, the others rest where they started.</summary>
public sealed partial class Plaitory_currentItemPlayAnim : Behaviour
{
    public Outline?[] outline = [];
    public TweenAnimation?[] Anim = [];
    public RectTransform?[] AnimRect = [];
    public bool CanEvent;
    public string[] EventName = [];
    public Vector3[] InitialPosition = [];

    /// <summary>
    /// A null entry still takes a slot, as zero, which keeps the indices in step with AnimRect.
    /// </summary>
    protected override void OnStart() =>
        InitialPosition = AnimRect.Select(r => r is null ? Vector3.zero : new Vector3(r.anchoredPosition.x, r.anchoredPosition.y, 0)).ToArray();

    public void PlayCurrentSelectedItems(int i)
    {
        foreach (var o in outline) if (Alive(o)) o.enabled = false;
        foreach (var a in Anim) if (Alive(a)) a.DoPause();
        // Pausing does not rewind a tween, so position and scale are reset by hand.
        for (int k = 0; k < AnimRect.Length && k < InitialPosition.Length; k++)
            if (AnimRect[k] is { } r)
            {
                r.anchoredPosition = new Vector2(InitialPosition[k].x, InitialPosition[k].y);
                r.localScale = Vector3.one;
            }
        // An index outside the array, such as -1, leaves the whole row at rest.
        if (i >= 0 && i < outline.Length && Alive(outline[i])) outline[i]!.enabled = true;
        if (i >= 0 && i < Anim.Length && Alive(Anim[i])) Anim[i]!.DoPlay();
        if (CanEvent && i >= 0 && i < EventName.Length)
            Plaitory_Route.Report(Plaitory_Route.LevelName, SceneLoader.ActiveSceneName, EventName[i]);
    }
}
