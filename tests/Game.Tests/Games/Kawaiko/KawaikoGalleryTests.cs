/*
 * Runs the gallery of saved dolls on a save folder of its own: which cells it lists, what the
 * large preview wears, and what the preview, edit and delete buttons do. OpenGallery loads the
 * Loading scene, adds records to the save data, then opens the menu scene so that the list is
 * built from them. The tests then address cells by child position, reading sprites through
 * DisplaySlot and firing buttons through Press. Child 0 of the list is the add button, so record n
 * sits at child n + 1.
 */
using System.Collections;
using Glamourette.Engine;
using Glamourette.Game;
using static Glamourette.Game.Tests.Games.Kawaiko.KawaikoRun;

namespace Glamourette.Game.Tests.Games.Kawaiko;

public sealed class KawaikoGalleryTests : IDisposable
{
    private readonly KawaikoRun run = new();
    private readonly List<string> switches = [];

    /// <summary>
    /// Ends the run before its folder goes. KawaikoRun.Dispose leaves the files in place, which
    /// lets the last test start a second run on them; that test has then already disposed this run,
    /// so a second Dispose must be harmless.
    /// </summary>
    public void Dispose()
    {
        run.Dispose();
        run.DeleteFolder();
    }

    private static Kawaiko_SaveDoll Data => PersistantSO.Instance!.LevelStatus!;

    /// <summary>
    /// An iterator body runs only when it is stepped, so a name lands in switches once the switch
    /// routine is really run, not when the hook merely returns it.
    /// </summary>
    private IEnumerator Record(string scene)
    {
        switches.Add(scene);
        yield break;
    }

    private static Doll D(params (int Slot, string Name)[] names)
    {
        var d = new Doll();
        foreach (var (slot, name) in names) d.DollComplete[slot] = name;
        return d;
    }

    /// <summary>
    /// AddRange appends, so a call without arguments reopens the gallery on the records that are
    /// already there.
    /// </summary>
    private Transform OpenGallery(params Doll[] dolls)
    {
        run.Open(Kawaiko_Scenes.Loading);
        Data.doll.AddRange(dolls);
        run.Open(Kawaiko_Scenes.Menu);
        run.Host.Advance(0.2);
        return Obj("List").transform;
    }

    /// <summary>
    /// Child 1 of a cell is the doll itself, and its child index equals the slot number in
    /// DollComplete. Valid from cell 1 up.
    /// </summary>
    private static SpriteRenderer DisplaySlot(Transform list, int cell, int slot) =>
        list.GetChild(cell).GetChild(1).GetChild(slot).sceneObject.GetComponent<SpriteRenderer>()!;

    /// <summary>
    /// Calls the button's handler directly, so its position on the screen plays no part.
    /// </summary>
    private static void Press(Transform list, int cell, string button) =>
        list.GetChild(cell).GetChild(1).Find(button)!.sceneObject.GetComponent<Kawaiko_EditOrDelete>()!.OnPointerPressed();

    [Fact]
    public void WithoutSavedDollsOnlyTheAddButtonShows()
    {
        var list = OpenGallery();
        Assert.Equal(1, list.childCount);
        Assert.Equal("AddDoll", list.GetChild(0).name);
        Assert.Equal(-1, Kawaiko_EditOrDelete.SelectedDoll);
    }

    [Fact]
    public void SavedDollsGetCellsDressedAsSavedAndTheLastOneOnThePreview()
    {
        // The records cover the dress cases: the first fills neither slot 5 nor 6 and gets the
        // default dress in 5, the second fills 6 and keeps 5 hidden, the third fills 5 itself. The
        // unknown name hides only its own slot.
        var list = OpenGallery(D((0, "1 (2)"), (8, "1 (3)")), D((6, "1 (4)"), (9, "1 (9)"), (1, "nonsense")), D((5, "1 (7)"), (11, "1 (2)")));
        Assert.Equal(4, list.childCount);
        Assert.Equal(["AddDoll", "1 (1)", "1 (2)", "1 (3)"], Enumerable.Range(0, 4).Select(i => i == 0 ? list.GetChild(0).name : list.GetChild(i).GetChild(1).name));
        Assert.Equal("1 (3)", DisplaySlot(list, 1, 8).sprite!.name);
        Assert.Same(Resources.Load<Sprite>(Kawaiko_UiButtonClicks.DefaultDressPath), DisplaySlot(list, 1, 5).sprite);
        Assert.False(DisplaySlot(list, 2, 1).sceneObject.activeSelf);
        Assert.True(run.Warned("names \"nonsense\" in slot 1"));
        Assert.False(DisplaySlot(list, 2, 5).sceneObject.activeSelf);
        Assert.Equal("1 (4)", DisplaySlot(list, 2, 6).sprite!.name);

        var preview = Obj("Charecter").transform;
        Assert.Equal("1 (2)", preview.GetChild(11).sceneObject.GetComponent<SpriteRenderer>()!.sprite!.name);
        Assert.Equal("1 (7)", preview.GetChild(5).sceneObject.GetComponent<SpriteRenderer>()!.sprite!.name);
        Assert.Equal(-1, Kawaiko_EditOrDelete.SelectedDoll);

        // a preview press puts that doll on the large one, eyes included
        Press(list, 1, "Preview");
        Assert.Equal("1 (2)", preview.GetChild(0).sceneObject.GetComponent<SpriteRenderer>()!.sprite!.name);
        // The first record has nothing in slot 11, so the piece left there by the third record
        // must be hidden.
        Assert.False(preview.GetChild(11).sceneObject.activeSelf);
    }

    [Fact]
    public void EditOpensTheRecordOnTheDressUpScreenAndDeleteRemovesItAtOnce()
    {
        // The switch is recorded instead of carried out, so the test can check the request and
        // then open the scene itself.
        GameManager_Gen.BundleSceneSwitch = (_, _, s) => Record(s);
        var list = OpenGallery(D((0, "1 (2)")), D((8, "1 (4)")), D((8, "1 (5)")));
        // A marker, so that the check below shows Edit wrote the placement.
        run.Manager.InterStatialStr = "before";
        Press(list, 2, "Edit");
        Assert.Equal(1, Kawaiko_EditOrDelete.SelectedDoll);
        Assert.Equal(Kawaiko_CommonFunctionCalling.Placement, run.Manager.InterStatialStr);
        Assert.Equal([Kawaiko_Scenes.GamePlay], switches);
        Assert.True(run.Logged("Edit Doll: 1"));
        run.Open(Kawaiko_Scenes.GamePlay);
        Assert.Equal("1 (4)", Slot("Shoes").sprite!.name);

        list = OpenGallery();
        Assert.Equal(-1, Kawaiko_EditOrDelete.SelectedDoll);
        // Taken before the press, because child 1 can be another cell once this one is gone.
        var first = list.GetChild(1).sceneObject;
        Press(list, 1, "DeleteDoll");
        run.Host.Step();
        Assert.False(EngineObject.Alive(first));
        Assert.Equal(2, Data.doll.Count);
        // Later records move down by one: the former record 1 is now record 0.
        Assert.Equal("1 (4)", Data.doll[0].DollComplete[8]);
        // Decoding the file into a fresh object shows that the deletion reached the disk, not only
        // the data in memory.
        var saved = new Kawaiko_SaveDoll();
        saved.OverwriteFromJson(Kawaiko_SaveStream.Decode(File.ReadAllBytes(run.SaveFile)));
        Assert.Equal(2, saved.doll.Count);
        Assert.True(run.Logged("delete doll"));
    }

    [Fact]
    public void ADollIsSavedShownEditedSavedAgainAndDeletedAndANewRunKeepsTheOthers()
    {
        run.Open(Kawaiko_Scenes.Loading);
        run.Open(Kawaiko_Scenes.GamePlay);
        run.Host.Step(20);
        void Save() => Obj("Canvas").transform.Find("Kawaiko_SavePanel/Yes")!.sceneObject.GetComponent<Kawaiko_RandomDresses>()!.Save();
        run.PressItem("Shoes", "1 (2)");
        Save();
        run.Host.Advance(0.6);
        run.PressItem("Shoes", "1 (3)");
        Save();
        run.Open(Kawaiko_Scenes.Menu);
        run.Host.Advance(0.2);
        var list = Obj("List").transform;
        Assert.Equal("1 (2)", DisplaySlot(list, 1, 8).sprite!.name);

        // edit the first: the dress-up screen shows it, new shoes, saved over it
        Press(list, 1, "Edit");
        Assert.Equal(0, Kawaiko_EditOrDelete.SelectedDoll);
        run.Host.Step(3);
        run.Open(Kawaiko_Scenes.GamePlay);
        run.Host.Step(20);
        Assert.Equal("1 (2)", Slot("Shoes").sprite!.name);
        run.PressItem("Shoes", "1 (5)");
        Save();
        run.Open(Kawaiko_Scenes.Menu);
        run.Host.Advance(0.2);
        list = Obj("List").transform;
        // The add button and two dolls: saving an edited doll replaced record 0 and added no third
        // one.
        Assert.Equal(3, list.childCount);
        Assert.Equal("1 (5)", DisplaySlot(list, 1, 8).sprite!.name);
        // The last record wears "1 (3)", so after an edit the preview shows the edited doll
        // instead of the last.
        Assert.Equal("1 (5)", Obj("Charecter").transform.GetChild(8).sceneObject.GetComponent<SpriteRenderer>()!.sprite!.name);

        Press(list, 1, "DeleteDoll");
        run.Host.Step();
        string folder = run.Folder;
        run.Dispose();
        // Declared with using, so it ends before Dispose deletes the folder both runs share.
        using var next = new KawaikoRun(folder);
        next.Open(Kawaiko_Scenes.Loading);
        next.Open(Kawaiko_Scenes.Menu);
        next.Host.Advance(0.2);
        list = Obj("List").transform;
        Assert.Equal(2, list.childCount);
        Assert.Equal("1 (3)", DisplaySlot(list, 1, 8).sprite!.name);
    }
}
