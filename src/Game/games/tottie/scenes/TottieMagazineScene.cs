/*
 * Builds the cover chooser: a large page with the dressed doll on the left and four thumbnails on
 * the right. The thumbnails share the big image, the page sprites, the text groups and the OK
 * button, and a click goes to ChooseCover on the thumbnail's own component. Cover index i links
 * page, text group, colours, name and thumbnail, so those tables have to stay in the same order.
 * The big cover starts on page 0 with the text group of index 0.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Tottie_MagazineLayout": the finished doll on a big magazine cover, four cover thumbnails to
/// choose from (two behind a rewarded video in variant A) and OK to the photo studio.
/// </summary>
public static class TottieMagazineScene
{
    public static void Build()
    {
        var frame = TottieScene.Build(Palette.PinkLight, "Magazine");
        var root = frame.Root;
        TottieScene.Backdrop(root, BackgroundArt.Room(RoomKind.Studio, 960, 540));
        // Made once and handed to all four thumbnails, so they refer to the same sprites.
        var pages = Enumerable.Range(0, 4).Select(i => (Sprite?)Sprite.Create(TottieMagazineArt.Cover(i))).ToArray();

        // the big cover with the doll in front of it
        var cover = Ui.Rect(root, "BigCover", new Vector2(0.5f, 0.5f), new Vector2(-260, -10), new Vector2(600, 900));
        var big = Ui.Picture(cover, TottieMagazineArt.Cover(0));
        // Swaps the sprite made by the call above for the shared one, so the big image starts on
        // an entry of the pages array.
        big.sprite = pages[0];
        var title = Ui.Label(Ui.Rect(cover, "Masthead", new Vector2(0.5f, 1f), new Vector2(0, -100), new Vector2(560, 160)), "TOTTIE", 96, Color.white, bold: true);
        title.sceneObject.AddComponent<Outline>().effectColor = Palette.Plum;
        // Created after the masthead and before the text groups, so the doll covers the title
        // while the cover lines run over her.
        TottieResultDoll.Build(cover, "CharacterRect", new Vector2(0.5f, 0f), new Vector2(60, 360), 640);
        var texts = new List<SceneObject?>();
        for (int i = 0; i < 4; i++)
        {
            var group = Ui.Stretch(cover, "CoverLines" + i);
            var lines = TottieMagazineArt.CoverLines[i];
            var accent = TottieMagazineArt.Colors[i].Accent;
            Ui.Label(Ui.Rect(group, "Issue", new Vector2(0.5f, 1f), new Vector2(0, -190), new Vector2(520, 50)), TottieMagazineArt.Names[i] + " issue", 36, accent, bold: true);
            var l1 = Ui.Label(Ui.Rect(group, "Line1", new Vector2(0f, 0.5f), new Vector2(140, 40), new Vector2(250, 120)), lines[0], 40, Color.white, bold: true);
            l1.sceneObject.AddComponent<Outline>().effectColor = Palette.Plum;
            var l2 = Ui.Label(Ui.Rect(group, "Line2", new Vector2(0f, 0f), new Vector2(140, 120), new Vector2(250, 120)), lines[1], 36, Color.white, bold: true);
            l2.sceneObject.AddComponent<Outline>().effectColor = Palette.Plum;
            // The four groups lie on the same spot, so just the one belonging to the shown page
            // may be active; at the start that is group 0.
            group.sceneObject.SetActive(i == 0);
            texts.Add(group.sceneObject);
        }

        var ok = TottieScene.Pill(root, "OkButton", "OK", new Vector2(1f, 0f), new Vector2(-180, 120), new Vector2(250, 120), Palette.PinkDeep, frame.Settings.LoadStudioRoom, 60);
        // Hidden until a cover is picked; the thumbnails receive it as okButton.
        ok.sceneObject.SetActive(false);

        // the thumbnails
        TottieScene.Heading(root, "ChooseCover", "Choose a cover", new Vector2(0.5f, 1f), new Vector2(380, -210), new Vector2(640, 100), 60, Color.white, Palette.Plum);
        for (int i = 0; i < 4; i++)
        {
            // Fills a two by two block row by row: cover 0 lands at (260, 90), cover 1 at (510,
            // 90) and cover 3 at (510, -260).
            int col = i % 2, row = i / 2;
            var rt = Ui.Rect(root, "Cover" + i, new Vector2(0.5f, 0.5f), new Vector2(260 + 250 * col, 90 - 350 * row), new Vector2(200, 300));
            // a muted page under the coloured one; a locked cover shows only the muted page
            Ui.Picture(rt, TottieMagazineArt.Cover(i, 200), new Color(0.55f, 0.55f, 0.6f, 1f), raycast: true);
            // Left without a raycast flag, so the page below it, which is the button's target
            // graphic, is the one set up to take the tap.
            var colour = Ui.Picture(Ui.Stretch(rt, "Colour"), TottieMagazineArt.Cover(i, 200));
            Ui.Label(Ui.Rect(rt, "Title", new Vector2(0.5f, 1f), new Vector2(0, -34), new Vector2(210, 50)), "TOTTIE", 40, Color.white, bold: true);
            Ui.Label(Ui.Rect(rt, "Name", new Vector2(0.5f, 0f), new Vector2(0, -30), new Vector2(240, 50)), TottieMagazineArt.Names[i], 38, Palette.Plum, bold: true);
            var b = rt.sceneObject.AddComponent<Button>();
            b.targetGraphic = rt.GetComponent<Image>();
            b.transition = SelectableTransition.Scale;
            var comp = rt.sceneObject.AddComponent<Tottie_MagazineCover>();
            comp.coverIndex = i;
            comp.bigCover = big;
            comp.coverPages = pages;
            // A separate array per thumbnail, but with the same four text groups inside, so any of
            // them can switch the whole set.
            comp.coverTexts = [.. texts];
            comp.okButton = ok.sceneObject;
            comp.pulse = rt.sceneObject.AddComponent<Tottie_AppliedClickedscaleAnim>();
            b.onClick.AddAuthoredListener(comp.ChooseCover);
            // Covers 1 and 3 get a video lock, while 0 and 2 have no lock component at all.
            if (i % 2 == 1)
            {
                var badge = Ui.Rect(rt, "Video", new Vector2(1f, 0f), new Vector2(-30, 60), new Vector2(90, 90));
                Ui.Picture(badge, UiArt.RoundButton(Palette.PinkDeep, 96, IconKind.Video), raycast: true);
                var badgeButton = badge.sceneObject.AddComponent<Button>();
                badge.sceneObject.SetActive(false);
                var lockComp = rt.sceneObject.AddComponent<Tottie_RewardedVideoAdScript>();
                lockComp.videoicon = badge.sceneObject;
                lockComp.StrForReward = "MagazineCoverReward";
                // Gives the lock the coloured page, so that it can be taken away and leave the
                // muted one showing.
                lockComp.MyOffImages = [colour];
                badgeButton.onClick.AddAuthoredListener(lockComp.WatchRewardedVideo);
            }
        }
        TottieScene.BackButton(root, frame.Settings.LoadDressUpSene);
    }
}
