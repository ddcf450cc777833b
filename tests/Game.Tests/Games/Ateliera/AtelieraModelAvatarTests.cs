/*
 * Checks that a picked model or avatar shows at once but reaches the saved values only through the
 * save button. Each test starts in the main menu, opens its panel, picks by a direct call, looks
 * at the stored value before saving and then again after.
 */
using Glamourette.Engine;
using Glamourette.Game;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>The model screen and the avatar panel: picks show at once, only save stores them.</summary>
public sealed class AtelieraModelAvatarTests : IDisposable
{
    private readonly AtelieraRun run = new();

    public AtelieraModelAvatarTests()
    {
        // The guide flags are set before the menu is entered, since the constructor opens it
        // straight away.
        Prefs.SetInt(K.GuideCompleted, 1);
        Prefs.SetInt(K.ResetTut, 1);
        run.EnterMainMenu();
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void APickedModelShowsAtOnceAndIsStoredOnlyBySave(int model)
    {
        run.Ui_.OpenModelScreen();
        run.Host.Step(2);
        var sel = EngineObject.FindFirst<Ateliera_ModelSelectionManager>()!;
        sel.ChangeModel(model);
        Assert.Equal(model, Ateliera_Managers.CURRENT_CHARACTER_INDEX);
        Assert.Same(sel.modelSprites[model], sel.mainModelImage!.sprite);
        Assert.Same(sel.selectedBtnSp, sel.bottomButtons[model]!.sprite);
        // Exactly one button may wear the selected sprite, so picking a model must also reset the
        // button selected before.
        Assert.Equal(1, sel.bottomButtons.Count(b => ReferenceEquals(b!.sprite, sel.selectedBtnSp)));
        // The pick has changed the static index by now, but the key must not even exist until save
        // is tapped.
        Assert.False(Prefs.HasKey(K.CurrentCharacter));
        run.Host.Tap("ModelSave_Btn");
        Assert.Equal(model, Prefs.GetInt(K.CurrentCharacter));
        // Saving also reports the choice in a GameData event: for model 2 its parameters contain
        // "Models":"Choose_Model_2".
        Assert.Contains(run.Product("GameData"), e => e.Parameters.ToString().Contains("\"Models\":\"Choose_Model_" + model + "\""));
        run.Host.Advance(0.5);
        Assert.False(run.Ui_.modelScreen!.activeSelf);
    }

    [Fact]
    public void APickedAvatarSmilesAndLiftsTheOthersSettleAndOnlySaveStoresIt()
    {
        run.Host.Tap("MainMenuCanvas/Profile_Btn/Avatar");
        run.Host.Step(2);
        var panel = EngineObject.FindFirst<Ateliera_AvatarSelection>()!;
        panel.SelectAvatar(4);
        // Scale and position are animated, so they are read only after 0.6 seconds, when they must
        // have reached their final values.
        run.Host.Advance(0.6);
        var picked = panel.avatarButtons[4]!;
        Assert.Same(panel.avatarsListHappy[4], picked.sprite);
        Assert.Equal(1.2f, picked.transform.localScale.x, 2);
        Assert.Equal(6f, picked.transform.localPosition.y, 1);
        Assert.True(panel.highlighters[4]!.activeSelf);
        Assert.Equal(1, panel.highlighters.Count(h => h!.activeSelf));
        Assert.Same(panel.avatarsListNormal[0], panel.avatarButtons[0]!.sprite);
        Assert.Equal(-8.3f, panel.avatarButtons[0]!.transform.localPosition.y, 1);
        // Still 0 although avatar 4 is showing, which proves that selecting alone stores nothing.
        Assert.Equal(0, Prefs.GetInt(K.CurrentAvatar));

        panel.SaveButton();
        Assert.Equal(4, Prefs.GetInt(K.CurrentAvatar));
        Assert.Same(panel.avatarsListHappy[4], panel.profileIconImageMain!.sprite);
        // Saving must also refresh the shared player sprite, not just the stored index and the
        // profile picture.
        Assert.Same(panel.avatarsListHappy[4], Ateliera_Managers.currentPlayerSprite);
    }
}
