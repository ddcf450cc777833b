/*
 * Plays the nail salon day from the hub to the diary in one go, as a player would. The order
 * matters: the soap starts the filing, the filing reveals the nails, and three painted nails
 * unlock the tick that ends the manicure. SalonDrive performs these steps, and the checks between
 * them read the static step flags, the hand's parts and the stored state.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteSalonPlayTests
{
    [Fact]
    public void TheNailSalonFromTheMenuToTheDiaryAndTheNextDay()
    {
        using var run = new PeeletteRun(p =>
        {
            p.SetInt(Peelette_GameManager.StateKey, 15);
            p.SetInt("GirlID", 1);
        });
        Assert.Equal(PeeletteScenes.MainMenu, run.Enter());
        run.Host.Tap("PlayButton");
        run.Host.RunUntil(() => run.Scene == PeeletteScenes.Gameplay && Peelette_EnvironmentBaseClass.Instance is Peelette_Environment_NailSalon, 12);
        run.Host.Step(2);
        var salon = SalonDrive.Salon;
        // The stored state and the level number are separate counts: state 15 opens level 12, and
        // finishing it stores state 16.
        Assert.Equal(12, Peelette_GameManager.levelNum);
        Assert.Same(salon.modelsSprite[1], salon.characterTr!.sceneObject.GetComponent<SpriteRenderer>()!.sprite);

        SalonDrive.EnterSalon(run);
        Assert.False(salon.environmentCardTr!.sceneObject.activeSelf);
        var hand = Peelette_NailHandScript.instance!;
        // In the salon the hand takes the place of the doll as the current model, so nails are put
        // on its wearable items.
        Assert.Same(hand.GetComponent<Peelette_ModelScript>(), PeeletteDay.Gm.modelScript);
        SalonDrive.Soap(run);
        Assert.True(Peelette_SoapScript.isSoapApplied);
        Assert.Equal(0, hand.sudsParticlesCount);
        Assert.True(Peelette_Environment_NailSalon.NailFilerStarted);
        SalonDrive.File(run);
        Assert.All(hand.GetComponentsInChildren<Peelette_NailScript>(true), n => Assert.True(n.isShown));
        Assert.False(Peelette_Environment_NailSalon.NailFilerStarted);
        Assert.False(salon.manicuraTickBtn!.interactable);
        SalonDrive.PaintThreeNails(run);
        Assert.True(salon.manicuraTickBtn.interactable);
        var model = hand.GetComponent<Peelette_ModelScript>()!;
        Assert.NotNull(model.wearableItems.ThumbNail!.sceneObject.GetComponent<SpriteRenderer>()!.sprite);

        run.Host.Tap("ManicuraTickBtn");
        Assert.True(run.Host.RunUntil(() => PeeletteDay.Active(SceneObject.Find("GameoverUi")), 10));
        Assert.True(salon.Environment_Manicura_2!.sceneObject.activeSelf);
        Assert.Equal(16, Prefs.GetInt(Peelette_GameManager.StateKey));
        run.Host.Advance(1);
        run.Host.Tap("NoThanksButton");
        Assert.True(run.Host.RunUntil(() => MemoryDiary.Peelette_DiaryController.Instance?.currentStoryLevel?.storyNum == 13 && PeeletteDay.Active(SceneObject.Find("DiaryNextButton")), 60));
        // The picture is stored under the finished level, 12, although the diary has already moved
        // on to story 13.
        Assert.False(string.IsNullOrEmpty(Prefs.GetString(MemoryDiary.Peelette_StoryContainer.PictureKey + 12, "")));
    }
}
