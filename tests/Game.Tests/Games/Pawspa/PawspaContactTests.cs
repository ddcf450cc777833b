/*
 * Checks how the pet contact script picks its reactions to a touched object and how three of them
 * play out. One theory asks the static PetRows which rows a tool, target and tag select. The other
 * tests build a PawspaStage, call PetContact and PetExit by hand in place of real collisions, and
 * advance the host's clock between assertions. Progress is read from picture alphas, tool
 * positions and the sequence's currentTool, while the NextButtonShown hook counts how often the
 * button appears.
 */
using Glamourette.Engine;
using Glamourette.Game.Tests.Games.Glamfix;
using PAWSPA;

namespace Glamourette.Game.Tests.Games.Pawspa;

public sealed class PawspaContactTests
{
    /// <summary>
    /// Rows above 100 are written as C plus the excess, so 103 reads C3 and 19 stays 19. The
    /// array's order is kept, and no rows gives the empty string that the non-matching cases
    /// expect.
    /// </summary>
    private static string Codes(int[] rows) => string.Join(" ", rows.Select(r => r > 100 ? "C" + (r - 100) : r.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>
    /// Each case pins the full result, so an extra row or a changed order fails too. Near names are
    /// deliberate: PickerEARWorms on a worm hole gives C7 where PickerTool gives 22, and
    /// makeupRemover on DUST_MASK gives 8 where myRashTool gives nothing.
    /// </summary>
    [Theory]
    [InlineData("HairsDryer", "hairDryerBoundry", "Untagged", "C1")]
    [InlineData("WaterShowerForSoap", "Bubbles", "Untagged", "C2")]
    [InlineData("soapSpunch", "Bubbles", "Untagged", "C3")]
    [InlineData("pimpleCream (CatNose)", "damageNosePaste", "Untagged", "C4")]
    [InlineData("pimpleCream (CatNose)", "pimplePusRemoverDONE", "Untagged", "19")]
    [InlineData("CottonNoseBloodRemover", "catNose (damage)", "Untagged", "C5")]
    [InlineData("CottonBud", "eyeWorms", "Untagged", "C6")]
    [InlineData("CottonBud", "Bubbles", "Untagged", "")]
    [InlineData("PickerEARWorms", "SnakeHole_10,20", "Untagged", "C7")]
    [InlineData("PickerTool", "SnakeHole_10,20", "Untagged", "22")]
    [InlineData("redRashesRemover", "DUST_MASK", "Untagged", "11")]
    [InlineData("CottonWaterRemover", "DUST_MASK", "Untagged", "11")]
    [InlineData("myRashTool", "DUST_MASK", "Untagged", "")]
    [InlineData("makeupRemover", "DUST_MASK", "Untagged", "8")]
    [InlineData("pimpleCream", "rustFootPaste_1", "Untagged", "20")]
    [InlineData("pimpleCream", "somePart", "creamPart", "")]
    [InlineData("PickerTool", "glass-CUT-Hole_1,2", "Untagged", "21")]
    [InlineData("HairsDryer", "Bubbles", "Untagged", "")]
    [InlineData("Rust_Remover", "insectIMG_3", "Untagged", "1")]
    [InlineData("pimpleCream (DOG)", "SnakeHole_1,2", "Untagged", "19")]
    [InlineData("PickerTool (DOG)", "SnakeHole_1,2", "Untagged", "22")]
    [InlineData("cutter-TOOL", "glass-CUT-Hole_1,2", "Untagged", "25")]
    public void ThePetTableRunsItsRowsByTheNamesInOrder(string tool, string target, string tag, string rows) =>
        Assert.Equal(rows, Codes(PAWSPA_collisionScript.PetRows(tool, target, tag)));

    /// <summary>
    /// Makes a tool directly under the stage root, apart from the tools that belong to the steps.
    /// It carries a raycast image, the drag settings and the contact script.
    /// </summary>
    private static PAWSPA_collisionScript Tool(PawspaStage stage, string name)
    {
        var rt = Ui.Rect(stage.Root, name, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(100, 100));
        Ui.Picture(rt, null, Color.white, raycast: true);
        rt.sceneObject.AddComponent<PAWSPA_ObjectSettings>();
        return rt.sceneObject.AddComponent<PAWSPA_collisionScript>();
    }

    // the cat's cream shows the tools-next button; the dog's goes straight to the next tool; both at the step's count
    [Theory]
    [InlineData("pimpleCream (CatNose)", 0, 1)]
    [InlineData("pimpleCream (DOG)", 1, 0)]
    public void ACreamDabEndsOnTheButtonOrGoesStraightOnForTheDog(string name, int stepAfter, int buttons)
    {
        // A count of 2 makes the first dab an unfinished step and the second the last one. The
        // Soap step gives the dog's cream somewhere to go, moving currentTool from 0 to 1.
        using var stage = new PawspaStage(s => { s.Step("Shampoo").totalData = 2; s.Step("Soap"); });
        int shown = 0;
        stage.Seq.NextButtonShown = () => shown++;
        stage.Host.Advance(1);
        var fx = Tool(stage, name);
        stage.Host.Step();
        // Local builder for a touchable target with a WormPaste child for the cream to uncover.
        // The second target uses it as well, under a name that selects the same cream row.
        SceneObject Hole(string n)
        {
            var t = new SceneObject(n);
            t.AddComponent<CircleCollider2D>();
            new SceneObject("WormPaste").transform.SetParent(t.transform, false);
            return t;
        }
        var first = Hole("SnakeHole_10,10");
        // Taken before the contact, because the dab detaches the paste and a later Find on the
        // hole would miss it.
        var paste = first.transform.Find("WormPaste")!;
        fx.PetContact(first);
        stage.Host.Advance(1.5);
        // the first dab covers its hole; the tool stays for the second
        Assert.Equal(0.6f, paste.localScale.x, 2);
        Assert.Null(paste.parent);
        Assert.False(first.activeSelf);
        Assert.Equal(0, shown);
        // 864 is the x where the tool stands once the step is over, so it must not be there after
        // one dab of two.
        Assert.NotEqual(864f, fx.transform.localPosition.x);
        var target = Hole("pimplePusRemoverDONE");
        fx.PetContact(target);
        stage.Host.Advance(0.95);
        // Together with the next advance this brackets the end between 0.95 and 1.15 seconds after
        // the second dab. It only discriminates for the dog, since the cat's currentTool stays 0
        // throughout.
        Assert.Equal(0, stage.Seq.currentTool);
        stage.Host.Advance(0.2);
        Assert.Equal(stepAfter, stage.Seq.currentTool);
        Assert.Equal(buttons, shown);
        Assert.Equal(864f, fx.transform.localPosition.x, 1);
    }

    [Fact]
    public void TheDryerDriesWhileHeldInItsAreaAndFinishesWhenItsSecondWaterIsNearlyGone()
    {
        Graphic w1 = null!, w2 = null!, w3 = null!, fur = null!;
        PAWSPA_collisionScript dryer = null!;
        int shown = 0;
        // The setup callback fills the captured locals, so they can be used only once the stage
        // has been constructed.
        using var stage = new PawspaStage(s =>
        {
            var step = s.Step("Dryer");
            dryer = step.tool!.AddComponent<PAWSPA_collisionScript>();
            step.tool.name = "HairsDryer";
            Graphic Pic(string n) => Ui.Picture(Ui.Rect((RectTransform)step.tool!.transform, n, Vector2.zero, Vector2.zero, new Vector2(5, 5)), null, Color.white);
            (w1, w2, w3) = (Pic("waterPS_1"), Pic("waterPS_2"), Pic("waterPS_3"));
            (dryer.waterPS_1Picture, dryer.waterPS_2Picture, dryer.waterPS_3Picture) = (w1, w2, w3);
            dryer.isCatHairDryer = true;
            // The wet fur hangs on the stage root and is listed with the controller, so it fades
            // separately from the three water pictures on the dryer.
            fur = Ui.Picture(Ui.Rect(s.Root, "wetFur", Vector2.zero, Vector2.zero, new Vector2(5, 5)), null, Color.white);
            s.Ctl.catWetHairPictures.Add(fur);
        });
        stage.Seq.NextButtonShown = () => shown++;
        stage.Host.Advance(1);
        var d = dryer.GetComponent<PAWSPA_ObjectSettings>()!;
        var area = new SceneObject("hairDryerBoundry");
        dryer.PetContact(area);
        // touching but not dragged: nothing dries
        stage.Host.Advance(0.5);
        Assert.Equal(1f, w2.color.a);
        // No pointer is simulated here, so the held and touching flags are set directly. The
        // contact alone dried nothing in the half second before.
        d.PDown = true;
        d.isCollided = true;
        // In two seconds the second water falls from 1 to 0.5, a rate of 0.25 per second, while
        // the fur is already fully faded.
        stage.Host.Advance(2.0);
        Assert.Equal(0f, fur.color.a, 2);
        Assert.Equal(0.5f, w2.color.a, 1);
        // lifted out of the area: the drying pauses
        dryer.PetExit(area);
        stage.Host.Advance(1);
        Assert.Equal(0.5f, w2.color.a, 1);
        dryer.PetContact(area);
        // From 0.5 down to about 0.14 at 0.25 per second takes roughly 1.4 seconds, well inside
        // the 3 second limit.
        stage.Host.RunUntil(() => shown > 0, 3);
        Assert.InRange(w2.color.a, 0.13f, 0.15f);
        Assert.Equal(w2.color.a, w3.color.a, 2);
        Assert.Equal(1, shown);
        // The water pictures are still readable when the button appears and are hidden by the
        // following frame; the dryer itself goes within about another second.
        stage.Host.Step();
        Assert.False(w1.sceneObject.activeSelf || w2.sceneObject.activeSelf || w3.sceneObject.activeSelf);
        stage.Host.Advance(1.1);
        Assert.False(dryer.sceneObject.activeSelf);
    }

    [Fact]
    public void TheNoseCottonColoursOnlyWhileItTouchesTheNoseAndIsDragged()
    {
        PAWSPA_collisionScript cotton = null!;
        Graphic colour = null!;
        int shown = 0;
        using var stage = new PawspaStage(s =>
        {
            var step = s.Step("NoseBlood");
            step.tool!.name = "CottonNoseBloodRemover";
            cotton = step.tool.AddComponent<PAWSPA_collisionScript>();
            colour = Ui.Picture(Ui.Rect((RectTransform)step.tool.transform, "colour", Vector2.zero, Vector2.zero, new Vector2(5, 5)), null, Color.white);
            // The colour starts invisible, so any alpha above 0 comes from the contact.
            HubTweens.SetAlpha(colour, 0f);
            cotton.cottonBudPicture = colour;
            cotton.isCatNoseDamage = true;
        });
        stage.Seq.NextButtonShown = () => shown++;
        stage.Host.Advance(2.5);
        var nose = new SceneObject("catNose (damage)");
        cotton.PetContact(nose);
        stage.Host.Advance(1);
        Assert.Equal(0f, colour.color.a);
        // Touching for a second without dragging left the alpha at 0; from here both conditions
        // hold and it climbs 0.25 per second.
        cotton.GetComponent<PAWSPA_ObjectSettings>()!.PDown = true;
        stage.Host.Advance(2);
        Assert.Equal(0.5f, colour.color.a, 1);
        cotton.PetExit(nose);
        stage.Host.Advance(1);
        Assert.Equal(0.5f, colour.color.a, 1);
        cotton.PetContact(nose);
        // After 2 seconds of colouring the alpha is 0.5, and the pause adds nothing. Another 1.9
        // brings it to about 0.975, just short of the end, and the last 0.1 completes 4 seconds,
        // shows the button and clears isCatNoseDamage.
        stage.Host.Advance(1.9);
        Assert.Equal(0, shown);
        stage.Host.Advance(0.1);
        Assert.Equal(1, shown);
        Assert.False(cotton.isCatNoseDamage);
    }
}
