/*
 * Checks the picture slots of the glamour room, where a player pages through images and keeps or
 * drops the choice. InRoom stores a number, opens the scene and lets the slot read it; the tests
 * then call the slot's methods or tap its buttons and compare its number, its sprite and Prefs.
 * The number must be stored before the room opens, as the slot reads it at the start.
 */
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Tottie;

public sealed class TottieGlamerRoomTests
{
    private static Tottie_ShopImage Wall => SceneObject.Find("Glamer_Wall")!.GetComponent<Tottie_ShopImage>()!;

    private static TottieRun InRoom(int? stored)
    {
        var r = new TottieRun();
        Prefs.SetInt(TottieKeys.VarientB, 0);
        r.Enter();
        // With null the key is left absent, which is a different case from a stored 0 even though
        // both show picture 0.
        if (stored is int s) Prefs.SetInt("Glamer_Wall", s);
        r.Open(TottieKeys.GlamerRoom);
        r.Host.Step();
        return r;
    }

    // stored (null: absent) | shown | previous on | next on | warns
    [Theory]
    [InlineData(null, 0, false, true, false)]
    [InlineData(0, 0, false, true, false)]
    [InlineData(3, 3, true, true, false)]
    [InlineData(5, 5, true, false, false)]
    [InlineData(9, 0, false, true, true)]
    [InlineData(-2, 0, false, true, true)]
    public void ASlotStartsOnItsStoredPictureWithButtonsToMatch(int? stored, int shown, bool prv, bool next, bool warns)
    {
        using var r = InRoom(stored);
        var w = Wall;
        // The slot has pictures 0 to 5, so 9 and -2 fall back to 0 and log a warning.
        Assert.Equal(shown, w.number);
        Assert.Same(w.Image[shown], w.Target!.sprite);
        Assert.Equal(prv, w.BtnPrv!.interactable);
        Assert.Equal(next, w.BtnNext!.interactable);
        Assert.Equal(warns, r.Warned("The glamour room slot \"Glamer_Wall\""));
    }

    [Fact]
    public void NextAndPreviousStopAtTheEndsOkStoresAndCloseRestores()
    {
        using var r = InRoom(4);
        var w = Wall;
        r.Tap("EditRoomButton");
        r.Tap("Glamer_Wall_Edit");
        Assert.True(w.Buttons!.activeSelf);
        Assert.False(w.EditBtn!.activeSelf);
        w.ChangeImage();
        Assert.Equal(5, w.number);
        Assert.False(w.BtnNext!.interactable);
        w.ChangeImage();
        Assert.Equal(5, w.number);
        // Seven steps back from 5 are two more than needed, so the number must stop at 0 and not
        // go negative or wrap round.
        for (int i = 0; i < 7; i++) w.ChangeImage2();
        Assert.Equal(0, w.number);
        Assert.False(w.BtnPrv!.interactable);
        Assert.True(w.BtnNext.interactable);
        w.CloseBtn();
        Assert.Equal(4, w.number);
        Assert.Same(w.Image[4], w.Target!.sprite);
        // Paging alone stores nothing; only OkBtn writes, so closing can return to the stored 4.
        Assert.Equal(4, Prefs.GetInt("Glamer_Wall"));
        Assert.False(w.Buttons.activeSelf);

        w.ShowScroll();
        w.ChangeImage2();
        w.OkBtn();
        Assert.Equal(3, Prefs.GetInt("Glamer_Wall"));
        Assert.True(w.EditBtn.activeSelf);

        // a slot of one picture has both buttons off
        var one = SceneObject.Find("Glamer_Lamp")!.GetComponent<Tottie_ShopImage>()!;
        // With one picture, index 0 is both the first and the last, so both ends apply at once.
        one.Image = [one.Image[0]];
        one.ButtonCondition();
        Assert.False(one.BtnNext!.interactable);
        Assert.False(one.BtnPrv!.interactable);

        r.Switches.Clear();
        r.Tap("BackButton");
        r.Host.Step();
        Assert.Empty(r.Switches);
        Assert.Equal(TottieKeys.Loading, r.Scene);
        Assert.Equal(TottieKeys.Selection, Tottie_loadingScene.sceneToBeLoad);
    }
}
