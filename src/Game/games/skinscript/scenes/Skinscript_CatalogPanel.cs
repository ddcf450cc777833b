/*
 * Builds the catalog panel in one pass and returns the catalogController it has wired up. Build
 * lays out the frame, the star total and the scroll view, then makes a card per entry of
 * Skinscript_Designs.Main and records it in a levelData at the same index. The cards, their gold
 * stars, the notice for an empty catalog and the panel itself start inactive, so they have to be
 * switched on later through the references stored in the controller.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The studio's catalog panel: the total of stars, a scrolling grid of one card per main tattoo (named "catalog_" + its name), and the card shown while nothing is finished.</summary>
public static class Skinscript_CatalogPanel
{
    /// <summary>
    /// The columns stand 215 either side of the middle, half of 400 plus a gap of 30. That 215 is
    /// written out below, so a new CardWidth needs a new offset, while CardHeight carries through
    /// to the rows by itself.
    /// </summary>
    public const float CardWidth = 400f, CardHeight = 430f;

    public static catalogController Build(RectTransform root)
    {
        var panel = Ui.Stretch(root, "CatalogPanel");
        Ui.Picture(panel, null, new Color(0.16f, 0.05f, 0.22f, 0.62f), raycast: true);
        var group = panel.sceneObject.AddComponent<CanvasGroup>();
        var catalog = panel.sceneObject.AddComponent<catalogController>();
        catalog.catalogPanel = group;
        var card = Ui.Rect(panel, "CatalogCard", new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(960, 1500));
        Ui.Picture(card, UiArt.Panel(480, 750, Skinscript_Art.InkLight, Palette.Cream, 0.1f));
        Ui.Label(Ui.Rect(card, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -72), new Vector2(700, 110)), "My Tattoos", 72, Color.white, bold: true);
        var close = Skinscript_SceneKit.RoundButton(card, "CatalogClose", new Vector2(1f, 1f), new Vector2(-40, -30), Palette.Rose, IconKind.Close, 140);
        Ui.OnClick(close.transform, catalog.closeCatalogPanel);
        var total = Ui.Rect(card, "TotalStars", new Vector2(0.5f, 1f), new Vector2(0, -215), new Vector2(300, 90));
        Ui.Picture(total, UiArt.Button(Palette.LilacLight, 150, 45));
        Ui.Picture(Ui.Rect(total, "StarIcon", new Vector2(0f, 0.5f), new Vector2(60, 2), new Vector2(70, 70)), SparkleArt.Star(96, true, Palette.Gold));
        catalog.totatStarsText = Ui.Label(Ui.Rect(total, "TotalStarsText", new Vector2(0.5f, 0.5f), new Vector2(30, 2), new Vector2(180, 80)), "0", 54, Palette.Plum, bold: true);

        // Pinned by its bottom edge: 70 + 1150 puts its top 280 under the card's top, just clear
        // of the star total, which ends at 260.
        var view = Ui.Rect(card, "CatalogScroller", new Vector2(0.5f, 0f), new Vector2(0, 70), new Vector2(880, 1150), new Vector2(0.5f, 0f));
        var scroll = view.sceneObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.vertical = true;
        scroll.movementType = ScrollRect.MovementType.Elastic;
        var viewport = Ui.Stretch(view, "Viewport");
        viewport.sceneObject.AddComponent<RectMask>();
        Ui.Picture(viewport, null, new Color(1, 1, 1, 0), raycast: true);
        var designs = Skinscript_Designs.Main;
        // Rounds up so that an odd last card still gets a row: 7 designs give (7 + 1) / 2 = 4
        // rows, and 4 * 460 + 30 makes the content 1870 high.
        int rows = (designs.Count + 1) / 2;
        var content = Ui.Rect(viewport, "Content", new Vector2(0.5f, 1f), Vector2.zero, new Vector2(880, rows * (CardHeight + 30) + 30), new Vector2(0.5f, 1f));
        scroll.viewport = viewport;
        scroll.content = content;

        var levels = new levelData[designs.Count];
        for (int i = 0; i < designs.Count; i++)
        {
            var design = designs[i];
            // Even indices go left and odd ones right, and i / 2 gives the row. Index 3 lands at x
            // 215, y -30 - 215 - 460 = -705, the card's centre measured from the content's top.
            var entry = Ui.Rect(content, "catalog_" + design.Name, new Vector2(0.5f, 1f), new Vector2(i % 2 == 0 ? -215 : 215, -30 - CardHeight / 2 - (i / 2) * (CardHeight + 30)), new Vector2(CardWidth, CardHeight));
            Ui.Picture(entry, UiArt.Panel(200, 215, Skinscript_Art.InkLight, Palette.White, 0.17f));
            var tattoo = Skinscript_TattooView.Build(design, design.Parts.Select(_ => Palette.White).ToArray(), entry, 220);
            tattoo.anchoredPosition = new Vector2(0, 30);
            Ui.Label(Ui.Rect(entry, "Name", new Vector2(0.5f, 1f), new Vector2(0, -36), new Vector2(360, 56)), design.Name, 40, Color.white, bold: true);
            var tupple = entry.sceneObject.AddComponent<catalogTupple>();
            tupple.accuracyPercentage = Ui.Label(Ui.Rect(entry, "Accuracy", new Vector2(0.5f, 0f), new Vector2(0, 92), new Vector2(360, 46)), "", 32, Palette.PlumSoft, bold: true);
            var stars = new SceneObject[3];
            for (int s = 0; s < 3; s++)
            {
                // The silver slot stays visible as the empty place; the gold star inside it is the
                // one switched off and handed over.
                var slot = Ui.Rect(entry, "StarSlot" + (s + 1), new Vector2(0.5f, 0f), new Vector2(-70 + s * 70, 42), new Vector2(58, 58));
                Ui.Picture(slot, SparkleArt.Star(64, false, Palette.Silver));
                var star = Ui.Picture(Ui.Rect(slot, "Star", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(60, 60)), SparkleArt.Star(64, true, Palette.Gold));
                star.sceneObject.SetActive(false);
                stars[s] = star.sceneObject;
            }
            tupple.star_1 = stars[0];
            tupple.star_2 = stars[1];
            tupple.star_3 = stars[2];
            // Relies on the tattoo view having children named part_1 to part_n, each with an
            // Image; a changed name there ends in a null reference here.
            var partImages = Enumerable.Range(1, design.Parts.Length).Select(k => tattoo.Find("part_" + k)!.GetComponent<Image>()!).ToArray();
            levels[i] = new levelData { levelName = design.Name, catalogParent = entry.sceneObject, coloredparts = partImages };
            entry.sceneObject.SetActive(false);
        }
        catalog.gameLevels = levels;
        // Pools the part names of the designs: with designs of 3 and 5 parts it holds part_1 to
        // part_5 once each.
        catalog.parts = designs.SelectMany(d => Enumerable.Range(1, d.Parts.Length).Select(k => "part_" + k)).Distinct().ToArray();

        var notFound = Ui.Rect(card, "CatalogItemNotFound", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(700, 500));
        Ui.Picture(notFound, UiArt.Button(Palette.White, 350, 250));
        Ui.Picture(Ui.Rect(notFound, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0, 90), new Vector2(160, 160)), Skinscript_Art.Logo(256));
        Ui.Label(Ui.Rect(notFound, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, -100), new Vector2(620, 160)), "No tattoos yet!\nFinish one to see it here.", 44, Palette.Plum, bold: true);
        notFound.sceneObject.SetActive(false);
        catalog.catalog_itemNotFound = notFound.sceneObject;
        panel.sceneObject.SetActive(false);
        return catalog;
    }
}
