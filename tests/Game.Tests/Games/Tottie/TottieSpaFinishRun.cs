using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Tottie;

/// <summary>The spa's last steps on the test host: from the cucumber tray on, with helpers that walk each step.</summary>
internal static class TottieSpaFinishRun
{
    /// <summary>The spa with the cucumber tray up, as after the brushing.</summary>
    public static TottieRun AtCucumbers(int doll = 0)
    {
        var r = TottieSpaRun.InSpa(doll);
        // the six tools' rows have slid up and away
        for (int i = 0; i < 6; i++)
        {
            var done = (RectTransform)SceneObject.Find("Row" + i)!.transform;
            done.anchoredPosition = new Vector2(0, Tottie_MoveUpGridItems.Above);
            done.localScale = Vector3.one;
        }
        var row = (RectTransform)SceneObject.Find("Row6")!.transform;
        row.anchoredPosition = new Vector2(0, Tottie_MoveUpGridItems.InView);
        row.localScale = Vector3.one;
        row.Find("CucumberTray")!.sceneObject.SetActive(true);
        r.Host.Step();
        return r;
    }

    /// <summary>Both slices on the eyes and the clock through to its hand-over.</summary>
    public static void Cucumbers(TottieRun r)
    {
        r.Host.Tap("Cucumber0");
        r.Host.Advance(0.5);
        r.Host.Tap("Cucumber1");
        r.Host.Advance(8.5);
    }

    /// <summary>The spa at the hair colour: the cucumbers done, the cream waiting.</summary>
    public static TottieRun AtHairColour(int doll = 0)
    {
        var r = AtCucumbers(doll);
        Cucumbers(r);
        return r;
    }

    /// <summary>Drags the cream onto the hair and waits for the colour to show.</summary>
    public static void CreamOnHair(TottieRun r)
    {
        r.Host.Drag(Tottie_colorcollider.CreamName, "HairColourTarget", 0.5);
        r.Host.Advance(1);
    }

    /// <summary>The brush's tip over each named cell, in order, without letting go between them.</summary>
    public static void Brush(TottieRun r, IEnumerable<string> cells, double seconds = 0.05, bool skipPainted = true)
    {
        var tipFromPointer = TottieSpaRun.TipFromPointer(r, "HairBrush");
        // where the cells are before any pops in
        var at = new Dictionary<string, Vector2>();
        foreach (var c in cells.Distinct()) at[c] = r.Host.ScreenPointOf(c);
        r.Host.PressAt(r.Host.ScreenPointOf("HairBrush"));
        foreach (var c in cells)
        {
            // a cell the brush passed over on its way is painted already (and may be popping in)
            var cell = SceneObject.Find(c);
            if (cell is null || (skipPainted && cell.GetComponent<Image>()!.enabled)) continue;
            if (!EngineObject.Alive(SceneObject.Find("HairBrush")?.GetComponent<Tottie_DragObj>())) break;
            r.Host.MoveHeld(at[c] - tipFromPointer, seconds);
        }
        r.Host.Release();
    }

    public static IEnumerable<string> Cells(int count) => Enumerable.Range(0, count).Select(i => "HairCell" + i);

    /// <summary>The hair coloured and its clock through to the honey jar's arming.</summary>
    public static void HairColour(TottieRun r)
    {
        CreamOnHair(r);
        Brush(r, Cells(Tottie_colorbrush.CellsToPaint));
        r.Host.Advance(8.5);
    }

    /// <summary>Drags the jar onto its target and waits for the pouring to end.</summary>
    public static void HoneyPoured(TottieRun r)
    {
        r.Host.Drag("HoneyJar", "HoneyTarget", 0.5);
        r.Host.Advance(2.5);
    }

    /// <summary>Presses the layer and swipes: each one-frame move of 25 px is one swipe step; optionally holds still at the end.</summary>
    public static void Swipe(TottieRun r, string layer, int steps, bool release = true)
    {
        var at = r.Host.ScreenPointOf("SpaDoll") - new Vector2(0, 90);
        r.Host.PressAt(at);
        for (int i = 0; i < steps; i++)
            r.Host.MoveHeld(at + new Vector2(i % 2 == 0 ? 25 : 0, 0), 1 / 60.0);
        if (release) r.Host.Release();
    }

    private static Transform Rig => SceneObject.Find("SpaDoll")!.transform;

    private static Transform Body => SceneObject.Find("Body")!.transform;

    /// <summary>The spa with the honey poured: the honey mask waits for swipes.</summary>
    public static TottieRun AtHoney(int doll = 0)
    {
        var r = AtCucumbers(doll);
        Body.Find("SidePanel")!.sceneObject.SetActive(true);
        Rig.Find("HoneyPouring")!.GetComponent<Tottie_AfterHunny>()!.afterhunny();
        r.Host.Step();
        return r;
    }

    /// <summary>The spa with the honey done: the cream mask waits for swipes.</summary>
    public static TottieRun AtCream(int doll = 0)
    {
        var r = AtHoney(doll);
        foreach (var o in SceneObject.Find("HoneyMask")!.GetComponent<Tottie_Hunnymask>()!.enables) o!.SetActive(true);
        r.Host.Step();
        return r;
    }

    /// <summary>The hair-colour clock shown, as the brush's last cell shows it.</summary>
    public static Tottie_AfterColorClock StartHairClock(TottieRun r)
    {
        Body.Find("SidePanel")!.sceneObject.SetActive(true);
        var clock = Body.Find("HairColourClock")!.GetComponent<Tottie_AfterColorClock>()!;
        clock.sceneObject.SetActive(true);
        r.Host.Step();
        return clock;
    }

    public static Tottie_colorbrush Painter => SceneObject.Find("HairBrush")!.transform.Find("Tip")!.GetComponent<Tottie_colorbrush>()!;

    public static float Alpha(string layer) => SceneObject.Find(layer)!.GetComponent<Image>()!.color.a;
}
