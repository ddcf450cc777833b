/*
 * Plays the restaurant date as one long pointer-driven run. Enter goes from the splash through the
 * map to the date, Open brings up a bar, Serve taps an item in it, and Drink carries the glass to
 * a mouth. The test chains these over one controller instance, so a moved step changes what the
 * later assertions see. The chain ends at the Next button, which stays hidden until the meal, both
 * drinks and the flowers are done.
 */
using Glamourette.Engine;
using static Glamourette.Game.Tests.Shell.RunChecks;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>The restaurant date played from the map with the pointer: the meal eaten, both drinks, flowers, a table item, next to the map.</summary>
public sealed class FrostelleDatePlayTests
{

    /// <summary>How many drinks have been reported as drunk.</summary>
    private static int Drunk() => Glamourette.Platform.PlatformServices.Current.Events.Events.Count(e => e.Line.Contains("\"Drunk\"", StringComparison.Ordinal));

    /// <summary>
    /// The wait lets a bar that grows and slides in come to rest before an item inside it is
    /// tapped.
    /// </summary>
    private static void Open(FrostelleRun r, int bar)
    {
        r.Host.Tap(FrostelleDateScene.CategoryName(bar));
        r.Host.Advance(1.3);
    }

    /// <summary>Serves the item of a bar: pressed and let go (anywhere) it lands on the table.</summary>
    private static void Serve(FrostelleRun r, string button)
    {
        r.Host.Tap(button);
        r.Host.Step();
    }

    /// <summary>
    /// The three extra steps run with the pointer still down, so the contact with the mouth is met
    /// while the glass is held rather than at the release.
    /// </summary>
    private static void Drink(FrostelleRun r, Frostelle_RestaurentDate d, Vector3 mouth)
    {
        var glass = d.juiceButtonButton!;
        r.Host.PressAt(Screen(glass.transform.position));
        r.Host.MoveHeld(Screen(mouth), 0.4);
        for (int i = 0; i < 3; i++) r.Host.Step();
        r.Host.Release();
    }

    /// <summary>
    /// The static instance is read last, after the date scene has been reached and its loading
    /// cover tapped away.
    /// </summary>
    private static Frostelle_RestaurentDate Enter(FrostelleRun r)
    {
        r.EnterSplash();
        r.Host.RunUntil(() => r.Scene == FrostelleScenes.Map, 10);
        r.Host.Advance(1);
        r.Host.Tap("SelectionButton5");
        r.Host.RunUntil(() => r.Scene == FrostelleScenes.Date, 5);
        r.Host.Advance(0.8);
        r.Host.Tap("Loading");
        r.Host.Advance(1.5);
        return Frostelle_RestaurentDate.instance!;
    }

    [Fact]
    public void TheMealIsEatenBothDrinkTheFlowersComeAndNextOpensTheMap()
    {
        using var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        var d = Enter(r);
        Assert.True(d.MainScroller!.activeSelf);
        Assert.Equal(1, Prefs.GetInt("MapCycle_Completed"));

        Open(r, 1);
        Serve(r, "InnerItem2Button3");
        Assert.Equal(1f, d.InnerItem2a!.color.a);
        Assert.True(d.MaskButtonButton!.GetComponent<Button>()!.enabled && d.MaskButton_Indication!.activeSelf);
        r.Host.Tap("MaskButton");
        r.Host.Tap("MaskButton");
        Assert.False(d.MaskButtonButton.GetComponent<Button>()!.enabled);
        // The meal counts only after a delay: FoodBool is still false 2.0 s after the second tap
        // and true 0.2 s later. Changing the eating time breaks one of these two checks.
        r.Host.Advance(2.0);
        Assert.False(d.FoodBool);
        r.Host.Advance(0.2);
        Assert.True(d.FoodBool);
        Assert.All(d.MaskArray, m => Assert.True(m!.activeSelf));
        Assert.Equal(0f, d.InnerItem2a.color.a);

        Open(r, 2);
        Serve(r, "InnerItem4Button2");
        Assert.True(d.juiceButton_Indication!.activeSelf);
        var glass = d.juiceButtonButton!;
        // the glass dropped on the table goes back to its mark and drinks nothing
        r.Host.DragPoints(Screen(glass.transform.position), Screen(new Vector3(0f, 0.2f, 0f)), 0.3);
        Assert.Equal(FrostelleDateScene.TableGlass, glass.transform.position);
        // Taken before the drink, because the main scroller is scaled to zero while they drink and
        // the later tap must aim at the button's usual place.
        var category = Screen(SceneObject.Find(FrostelleDateScene.CategoryName(1))!.transform.position);
        Drink(r, d, FrostelleDateScene.GirlMouth);
        Assert.Equal(d.Girl_Face_Glass_pos!.transform.localPosition, glass.transform.localPosition);
        // With its drag gone the glass cannot be pulled from her mouth; serving the next drink has
        // to put one back.
        Assert.Null(glass.GetComponent<Frostelle_Drag_RestaurentDate>());
        Assert.True(d.BlockingCollider!.activeSelf);
        Assert.Equal(Vector3.zero, d.MainScroller.transform.localScale);
        // held at the mouth for a while, the drink is still reported once
        for (int i = 0; i < 5; i++) r.Host.Step();
        Assert.Equal(1, Drunk());
        // a tap while they drink lands on the blocker
        r.Host.TapAt(category);
        Assert.False(d.RestaurentDate_Bars[0]!.activeSelf);
        // Outlasts the drinking, after which the glass is back on its mark and the blocker is off.
        // DrinkBool is still false because just one of the two has drunk.
        r.Host.Advance(6.2);
        Assert.Equal(FrostelleDateScene.TableGlass, glass.transform.position);
        Assert.False(d.BlockingCollider.activeSelf || d.DrinkBool);
        Serve(r, "InnerItem4Button5");
        Assert.True(d.juiceButton_Indication_boy!.activeSelf);
        // Exactly one drag: the new serving restores the one removed at the mouth and does not
        // stack a second.
        Assert.Single(glass.GetComponents<Frostelle_Drag_RestaurentDate>());
        Drink(r, d, FrostelleDateScene.BoyMouth);
        r.Host.Advance(6.2);
        Assert.True(d.DrinkBool);
        Assert.Equal(2, Drunk());
        Assert.False(d.NextButton!.activeSelf);

        Open(r, 3);
        Serve(r, "InnerItem6Button4");
        Assert.True(d.BookeyBool && d.NextButton.activeSelf);
        Assert.Equal(1f, SceneObject.Find("InnerItem6a")!.GetComponent<SpriteRenderer>()!.color.a);

        r.Host.Tap("TableItem2");
        var copy = SceneObject.Find("OriginalItem1")!;
        r.Host.DragPoints(Screen(copy.transform.position), Screen(new Vector3(0.8f, -0.2f, 0f)), 0.3);
        Assert.True(Vector3.Distance(new Vector3(0.8f, -0.2f, 0f), copy.transform.position) < 0.05f);

        r.Host.Tap("NextButton");
        r.Host.RunUntil(() => r.Scene == FrostelleScenes.Map, 5);
        r.Host.Advance(1);
        Assert.Equal(0, r.Map.Pulsing());
    }
}
