/*
 * Opens the real main menu and checks that its panels carry the right pictures, although these are
 * drawn by workers and put in place later by a LateArt component. One path opens the search at
 * once, which must complete the outstanding pictures on the spot; the other steps frames until the
 * drawing is done. Pictures are compared by texture reference, so the tests rely on the art
 * classes handing back the same texture for the same arguments, size included.
 */
using Glamourette.Engine;
using Glamourette.Game;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>
/// The menu's hidden panels get their pictures after the menu opens: whenever a panel first shows
/// (at once, or after the drawing is done) it shows the same pictures.
/// </summary>
public sealed class AtelieraMenuLateArtTests : IDisposable
{
    /// <summary>
    /// Neither is 0, so a menu that ignored the stored choice and fell back to the first face or
    /// model would fail.
    /// </summary>
    private const int Face = 5, Model = 2;
    private readonly AtelieraRun run = new();

    public AtelieraMenuLateArtTests()
    {
        // The choices and the guide flags are stored before any test enters the menu, because the
        // first frame must already show them.
        Prefs.SetInt(K.GuideCompleted, 1);
        Prefs.SetInt(K.ResetTut, 1);
        Prefs.SetInt(K.CurrentAvatar, Face);
        Prefs.SetInt(K.CurrentCharacter, Model);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Looked up afresh on the menu's controller at each use, so it can only be read after
    /// EnterMainMenu.
    /// </summary>
    private LateArt Late => run.Ui_.sceneObject.GetComponent<LateArt>()!;

    private void WaitForDrawing()
    {
        // the workers' drawing takes real time; the menu puts the pictures in place on a frame after
        var until = DateTime.UtcNow.AddSeconds(120);
        while (!Late.Done && DateTime.UtcNow < until)
        {
            run.Host.Step();
            Thread.Sleep(5);
        }
        // Tells a finished drawing from a loop that merely ran out of time.
        Assert.True(Late.Done);
    }

    /// <summary>
    /// Gives null if the image, its sprite or its texture is missing, so a single NotNull check
    /// covers all three. Textures are compared because two different sprites may wrap the same one.
    /// </summary>
    private static Texture2D? Of(Image? i) => i?.sprite?.texture;

    [Fact]
    public void TheMenuShowsThePlayersSmilingFaceAndHerModelFromItsFirstFrame()
    {
        run.EnterMainMenu();
        Assert.Equal(AtelieraMainMenuScene.Name, run.Scene);
        var card = SceneObject.Find("MainMenuCanvas/Profile_Btn/Avatar")!.GetComponent<Image>();
        Assert.Same(AtelieraMatchArt.PlayerAvatar(Face, true), Of(card));
        var modelButton = SceneObject.Find("MainMenuCanvas/Model_Btn")!.transform.GetChild(0).GetComponent<Image>();
        Assert.Same(AtelieraArt.Avatar(Model, 128), Of(modelButton));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachPanelShowsItsPicturesWhetherOpenedAtOnceOrAfterTheDrawing(bool afterDrawing)
    {
        run.EnterMainMenu();
        if (afterDrawing) WaitForDrawing();

        // the opponent search
        run.Ui_.PlayButtonMainMenu();
        // No frame is stepped after the play button, so in the case without waiting this proves
        // that opening the search finishes the late pictures within the call itself.
        Assert.True(Late.Done);
        var search = EngineObject.FindFirst<Ateliera_MatchMakingScript>(true)!;
        for (int i = 0; i < AtelieraMatchArt.OpponentCount; i++)
        {
            Assert.Same(AtelieraMatchArt.Opponent(i, false), search.normalAvatarsSelectionList_RealImages[i]!.texture);
            Assert.Same(AtelieraMatchArt.Opponent(i, true), search.happyAvatarsSelectionList_RealImages[i]!.texture);
        }
        for (int i = 0; i < AtelieraMatchArt.AvatarCount; i++)
            Assert.Same(AtelieraMatchArt.PlayerAvatar(i, true), search.happyAvatarsSelectionList[i]!.texture);
        Assert.Same(AtelieraMatchArt.PlayerAvatar(Face, true), Of(search.playerImg));
        // The search has had no frame to flicker yet, so the rival's picture is still the
        // placeholder, avatar 0 at size 256.
        Assert.Same(AtelieraArt.Avatar(0, 256), Of(search.opponentImg));
        var cards = EngineObject.FindAll<Ateliera_CardScaleAnim>(true).ToList();
        Assert.Equal(5, cards.Count);
        Assert.All(cards, c => Assert.All(c.cardsArray, (s, k) => Assert.Same(AtelieraMatchArt.VenueCard(k), s!.texture)));
        Assert.All(cards, c => Assert.NotNull(Of(c.cardImage)));

        // the models and the avatars
        var sel = EngineObject.FindFirst<Ateliera_ModelSelectionManager>(true)!;
        for (int m = 0; m < Ateliera_Managers.NUM_OF_TOTAL_CHARACTERS; m++)
        {
            Assert.Same(AtelieraMatchArt.StandingModel(m).Model, sel.modelSprites[m]!.texture);
            var icon = sel.bottomButtons[m]!.transform.Find("Icon")!.GetComponent<Image>();
            Assert.Same(AtelieraArt.Avatar(m, 160), Of(icon));
        }
        var faces = EngineObject.FindFirst<Ateliera_AvatarSelection>()!;
        // Only the stored face, index 5, smiles; the other buttons show the plain look.
        for (int i = 0; i < AtelieraMatchArt.AvatarCount; i++)
            Assert.Same(AtelieraMatchArt.PlayerAvatar(i, i == Face), Of(faces.avatarButtons[i]));
    }

    [Fact]
    public void TheOpponentSearchsPicturesArriveFirstAndTheOtherPanelsFollow()
    {
        run.EnterMainMenu();
        // Finishes just the search's job, and the checks that follow come before any further
        // frame. The other panels are looked at only after WaitForDrawing.
        Late.Finish(run.Ui_.lateSearch!);
        var search = EngineObject.FindFirst<Ateliera_MatchMakingScript>(true)!;
        for (int i = 0; i < AtelieraMatchArt.OpponentCount; i++)
            Assert.Same(AtelieraMatchArt.Opponent(i, true), search.happyAvatarsSelectionList_RealImages[i]!.texture);
        Assert.Same(AtelieraArt.Avatar(0, 256), Of(search.opponentImg));
        Assert.All(EngineObject.FindAll<Ateliera_CardScaleAnim>(true), c => Assert.NotNull(Of(c.cardImage)));
        WaitForDrawing();
        var sel = EngineObject.FindFirst<Ateliera_ModelSelectionManager>(true)!;
        for (int m = 0; m < Ateliera_Managers.NUM_OF_TOTAL_CHARACTERS; m++)
            Assert.Same(AtelieraMatchArt.StandingModel(m).Model, sel.modelSprites[m]!.texture);
        // the search's pictures stay the ones put in place first
        Assert.Same(AtelieraMatchArt.Opponent(0, true), search.happyAvatarsSelectionList_RealImages[0]!.texture);
    }

    [Fact]
    public void TheModelScreenOpensOnTheStoredModel()
    {
        run.EnterMainMenu();
        run.Ui_.OpenModelScreen();
        run.Host.Step(2);
        var sel = EngineObject.FindFirst<Ateliera_ModelSelectionManager>()!;
        Assert.Same(AtelieraMatchArt.StandingModel(Model).Model, Of(sel.mainModelImage));
    }
}
