/*
 * Drives the rating dialog through opening, choosing and closing, and the share action through its
 * hide, capture and restore steps. Both run over several frames, so the tests advance the host's
 * clock and check the state just before and just after a change is due. The dialog is built by
 * hand on a bare canvas, while the share needs the real battle scene for its main character's
 * tags. The run is made anew for each case and disposed with it.
 */
using Glamourette.Engine;
using Glamourette.Game;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>The rating dialog and the result screen's share.</summary>
public sealed class AtelieraRatingShareTests : IDisposable
{
    private readonly AtelieraRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Builds the dialog on an inactive panel, so that the card and hearts are assigned before the
    /// first activation starts its opening. The caller activates it.
    /// </summary>
    private static Ateliera_RatePanelScript Dialog()
    {
        var canvas = Ui.Canvas("C");
        var panel = Ui.Stretch(canvas.transform, "RatePanel");
        panel.sceneObject.AddComponent<CanvasGroup>();
        var card = Ui.Rect(panel, "Card", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(800, 600));
        var hearts = Enumerable.Range(0, 5).Select(i => (Image?)Ui.Picture(Ui.Rect(card, "Heart" + i, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(90, 90)), null)).ToArray();
        panel.sceneObject.SetActive(false);
        var rate = panel.sceneObject.AddComponent<Ateliera_RatePanelScript>();
        rate.panelUI = card;
        rate.highlightImages = hearts;
        return rate;
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void FourOrFiveHeartsStoreTheRatingAndEveryChoiceClosesTheDialogAfterAMoment(int hearts, bool rated)
    {
        var rate = Dialog();
        rate.sceneObject.SetActive(true);
        // Lets the opening animation finish before a heart is pressed.
        run.Host.Advance(0.7);
        Assert.All(rate.highlightImages, h => Assert.False(h!.enabled));
        rate.OnEmojiClick(hearts);
        Assert.Equal(hearts, rate.highlightImages.Count(h => h!.enabled));
        // Three hearts leave the key unset, which reads as 0; four store 1.
        Assert.Equal(rated, Prefs.GetInt(K.IsRated, 0) == 1);
        // The two waits bracket the delayed close: still open after 0.25 seconds, gone by 0.75.
        run.Host.Advance(0.25);
        Assert.True(rate.sceneObject.activeSelf);
        run.Host.Advance(0.5);
        Assert.False(rate.sceneObject.activeSelf);
        Assert.Contains(run.Product("Extras"), e => e.Parameters.ToString().Contains("\"Rate_" + hearts + "\""));
    }

    [Fact]
    public void ReopeningStartsFromNothingAndGrowsBackToItsSize()
    {
        var rate = Dialog();
        var g = rate.GetComponent<CanvasGroup>()!;
        // The second round is the real check: it fails if closing or reopening leaves the alpha or
        // scale of the first round in place.
        for (int round = 0; round < 2; round++)
        {
            rate.sceneObject.SetActive(true);
            run.Host.Step();
            Assert.InRange(g.alpha, 0f, 0.1f);
            Assert.InRange(rate.panelUI!.localScale.x, 0f, 0.1f);
            run.Host.Advance(0.7);
            Assert.Equal(1f, g.alpha, 2);
            Assert.Equal(1f, rate.panelUI.localScale.x, 2);
            rate.ClosePanel();
            run.Host.Advance(0.4);
            Assert.False(rate.sceneObject.activeSelf);
        }
    }

    [Fact]
    public void TheShareHidesTheTagsForASecondThenSavesThePictureUnderTheSharedFolder()
    {
        Prefs.SetInt(K.GuideCompleted, 1);
        run.Open(AtelieraGameplayScene.Name);
        run.Host.Advance(1);
        var ch = Ateliera_GameController.instance!._mainCharacterManager!;
        ch.playerProfileTagObj!.SetActive(true);
        var panel = new SceneObject("SharePanel");
        // A position away from the origin tells a true restore from a reset to zero.
        panel.transform.position = new Vector3(2, 3, 0);
        var share = new SceneObject("Share").AddComponent<ShareOnSocialMedia>();
        share.sharePanel = panel;
        share.ShareScore();
        // Stopping at 0.9 and then at 1.2 seconds brackets the one-second hold. In between, the
        // tags are off and the panel is parked at (0, -300, 0).
        run.Host.Advance(0.9);
        Assert.False(ch.playerProfileTagObj.activeSelf);
        Assert.Equal(new Vector3(0, -300, 0), panel.transform.position);
        run.Host.Advance(0.3);
        Assert.True(ch.playerProfileTagObj.activeSelf);
        Assert.Equal(new Vector3(2, 3, 0), panel.transform.position);
        Assert.NotNull(share.lastSharedPath);
        Assert.Equal(Path.Combine(run.Host.DataFolder, "shared"), Path.GetDirectoryName(share.lastSharedPath));
        Assert.True(File.Exists(share.lastSharedPath));
    }
}
