/*
 * Drives the dress-up screen's save, random and reset buttons and checks the doll's slots, the
 * stored records and the lock flags behind them. Each test opens the splash and then the dress-up
 * scene, because the persister made in the first holds the data that the second works on. Saving
 * appends a record while Kawaiko_EditOrDelete.SelectedDoll is -1 and overwrites the record it
 * points at otherwise. The random tests read the worn sprites back and look them up in the lock
 * data, and the reset test compares the sprites with a list taken at the start.
 */
using Glamourette.Engine;
using Glamourette.Game;
using static Glamourette.Game.Tests.Games.Kawaiko.KawaikoRun;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Kawaiko;

public sealed class KawaikoSaveRandomTests : IDisposable
{
    private readonly KawaikoRun run = new();

    public void Dispose()
    {
        run.Dispose();
        run.DeleteFolder();
    }

    private static Kawaiko_SaveDoll Data => PersistantSO.Instance!.LevelStatus!;

    private void OpenDressUp()
    {
        run.Open(Kawaiko_Scenes.Loading);
        run.Open(Kawaiko_Scenes.GamePlay);
        run.Host.Step(20);
    }

    /// <summary>
    /// Shows the panel directly and presses its Yes. The 0.6 s afterwards lets the panel close and
    /// lets a following save count as a new press instead of a repeated one.
    /// </summary>
    private void Save()
    {
        Obj("Kawaiko_SavePanel").SetActive(true);
        run.Host.TapButton(Obj("Canvas").transform.Find("Kawaiko_SavePanel/Yes")!);
        run.Host.Advance(0.6);
    }

    [Fact]
    public void SavingBuildsWholeRecordsNewOnesAppendAndAnEditedOneChangesOnlyItself()
    {
        OpenDressUp();
        run.PressItem("Lips", "1 (4)");
        run.PressItem("Blush", "1 (2)");
        Save();
        Assert.False(Obj("Kawaiko_SavePanel").activeSelf);
        Assert.Single(Data.doll);
        // the authored dress has no partner sprite yet, so no dress is stored: the gallery shows the default one
        Assert.Equal(["1 (11)", "1 (4)", "1 (2)", "1 (1)", "", "", "", "", "1 (1)", "", "", "", ""], Data.doll[0].DollComplete);

        // the second dress, an emptied blush: "" at 5 and at 2
        run.PressItem("Dress2", "1 (2)");
        run.Host.Advance(0.7);
        run.PressItem("Blush", "0");
        Save();
        Assert.Equal(2, Data.doll.Count);
        var second = Data.doll[1].DollComplete;
        // Index 2 is the emptied blush, 5 the first dress slot and 6 the second. Putting on a
        // dress from the second list leaves the first one out of the record.
        Assert.Equal(("", "", "1 (2)"), (second[2], second[5], second[6]));

        // editing record 0 changes it alone, and the file holds what memory holds
        Kawaiko_EditOrDelete.SelectedDoll = 0;
        run.PressItem("Shoes", "1 (5)");
        Save();
        Assert.Equal(2, Data.doll.Count);
        Assert.Equal("1 (5)", Data.doll[0].DollComplete[8]);
        Assert.Equal(second, Data.doll[1].DollComplete);
        Assert.Equal(0, Kawaiko_EditOrDelete.SelectedDoll);
        Assert.Equal(Kawaiko_SaveStream.Encode(Data.ToJson()), File.ReadAllBytes(run.SaveFile));

        // a double press saves once
        Kawaiko_EditOrDelete.SelectedDoll = -1;
        var yes = Obj("Canvas").transform.Find("Kawaiko_SavePanel/Yes")!.sceneObject.GetComponent<Kawaiko_RandomDresses>()!;
        // Both calls come with no frame between them, so the second meets a save still in progress
        // and only logs the busy message.
        yes.Save();
        yes.Save();
        Assert.Equal(3, Data.doll.Count);
        Assert.True(run.Logged(Kawaiko_RandomDresses.SaveBusyLog));
    }

    [Fact]
    public void ASavedDressWithoutAPartnerSpriteStoresNoDress()
    {
        OpenDressUp();
        var doll = Obj("Doll").transform;
        // The dress worn at the start has no matching sprite in the second slot, and without that
        // pair the record gets "" at both 5 and 6.
        Assert.Null(Slot("Dress2").sprite);
        var names = Kawaiko_RandomDresses.Record(doll);
        Assert.Equal(("", ""), (names[5], names[6]));
        Assert.Equal(13, names.Length);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void ARandomOutfitWearsExactlyOneOpenDressAndNoLockedItem(int seed)
    {
        OpenDressUp();
        // Seeded after the scene has opened, so random draws made while it opens cannot shift the
        // outfit this seed gives.
        Rand.InitState(seed);
        var random = Obj("Random");
        run.Host.TapButton(random);
        Assert.False(random.GetComponent<Button>()!.interactable);
        run.Host.Advance(0.8);
        bool d1 = Slot("Dress").sceneObject.activeSelf, d2 = Slot("Dress2").sceneObject.activeSelf;
        // Exactly one of the two dress slots may show: both would overlap and neither would leave
        // the doll undressed. Dress is 1 when the second slot was chosen.
        Assert.True(d1 ^ d2);
        Assert.Equal(Kawaiko_RandomDresses.Dress == 1, d2);
        foreach (var c in KawaikoDollArt.Categories)
        {
            var s = Slot(c.Slot);
            // Empty or hidden slots wear nothing to check, and categories 5 and 6 are the dress
            // slots handled above.
            if (s.sprite is null || !s.sceneObject.activeSelf || c.Index is 5 or 6) continue;
            var names = KawaikoDollArt.ItemNames(c).ToList();
            int i = names.IndexOf(s.sprite.name);
            // A sprite that is not in the category's item list gives -1 and has no flag to look
            // up.
            if (i >= 0) Assert.False(Data.ItemsLock[c.Index].status[i], $"{c.Slot} {s.sprite.name}");
        }
        // The button is still resting before 0.8 s have passed and must take presses again by 1.1
        // s.
        run.Host.Advance(0.3);
        Assert.True(random.GetComponent<Button>()!.interactable);
    }

    [Fact]
    public void OptionalCategoriesStayEmptyNowAndThenAndAnAllLockedCategoryIsLeftAlone()
    {
        OpenDressUp();
        // With every flag true there is no open item to draw, so the lips must keep the very
        // sprite they had.
        Array.Fill(Data.ItemsLock[1].status, true);
        var lips = Slot("lips").sprite;
        var random = Obj("Random").GetComponent<Kawaiko_RandomDresses>()!;
        int emptyShoes = 0;
        for (int n = 0; n < 60; n++)
        {
            // Called directly, because the button would rest between presses and sixty outfits are
            // needed.
            random.ApplyRondomDresses();
            if (Slot("Shoes").sprite is null) emptyShoes++;
        }
        Assert.Same(lips, Slot("lips").sprite);
        Assert.True(run.Logged("Every item of Lips is locked; the random outfit leaves it as it is"));
        // Empty shoes are a matter of chance, so the bounds are wide: 4 to 30 of 60 draws accepts
        // a share from about 7 to 50 percent.
        Assert.InRange(emptyShoes, 4, 30);
    }

    [Fact]
    public void TheResetBringsTheFirstLookBackAndItsButtonRestsForOneAndAHalfSeconds()
    {
        OpenDressUp();
        // Read before any item is pressed, from the doll's first 15 children in order. Empty slots
        // stay in the list as null, so a slot that should be empty again is compared too.
        var look = Enumerable.Range(0, 15).Select(i => Obj("Doll").transform.GetChild(i).sceneObject.GetComponent<SpriteRenderer>()!.sprite).ToList();
        run.PressItem("Hair", "1 (2)");
        run.PressItem("Wings", "1 (2)");
        run.PressItem("Dress2", "1 (1)");
        run.Host.Advance(0.7);
        run.Host.TapButton(Obj("Kawaiko_Reset"));
        Assert.False(Obj("Kawaiko_Reset").GetComponent<Button>()!.interactable);
        run.Host.TapButton(Obj("Canvas").transform.Find("Kawaiko_ResetPanel/Yes")!);
        Assert.False(Obj("Kawaiko_ResetPanel").activeSelf);
        Assert.Equal(look, Enumerable.Range(0, 15).Select(i => Obj("Doll").transform.GetChild(i).sceneObject.GetComponent<SpriteRenderer>()!.sprite).ToList());
        // The sprite list does not tell which dress slot is shown, and the second dress had taken
        // over from the first, so both are checked here.
        Assert.True(Slot("Dress").sceneObject.activeSelf);
        Assert.False(Slot("Dress2").sceneObject.activeSelf);
        // The two waits stand on either side of the 1.5 s rest: still off after 1.4 s, on again
        // after 1.6 s.
        run.Host.Advance(1.4);
        Assert.False(Obj("Kawaiko_Reset").GetComponent<Button>()!.interactable);
        run.Host.Advance(0.2);
        Assert.True(Obj("Kawaiko_Reset").GetComponent<Button>()!.interactable);
    }
}
