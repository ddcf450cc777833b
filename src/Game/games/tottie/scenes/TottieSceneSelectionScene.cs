/*
 * Builds the activity screen for all the dolls at once, then leaves the choice to a
 * Tottie_SceneSelection component. For each doll it makes a backdrop, a shade, a hidden figure and
 * hidden sparkles, and for each activity a card with one picture per season. Build stores these in
 * arrays on the component, indexed by doll or by card slot, so both numberings must match across
 * the arrays. Clicks go back to the component, with the card's slot number or through MoveBack.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Tottie_SceneSelection": the chosen doll on the left among sparkles, the title naming her
/// salon, and the activity cards (spa or deep cleaning first, then make-up and dress-up), all
/// re-skinned in her season's colours.
/// </summary>
public static class TottieSceneSelectionScene
{
    /// <summary>The title per doll.</summary>
    public static readonly string[] Titles = ["Summer Spa", "Fall Glow", "Spring Spa", "Winter Glow"];

    /// <summary>
    /// The component is added before its fields are filled, so they are still empty while
    /// AddComponent runs. The pictures shown first are those of doll 0, and the sprite arrays hold
    /// every season's version for a later swap by doll index.
    /// </summary>
    public static void Build()
    {
        // The number of seasons sizes all the per-doll arrays. Titles and TottieArt.SeasonColors
        // are indexed by the same doll number, so a new season needs an entry in each of them too.
        int n = TottieKeys.Seasons.Length;
        var frame = TottieScene.Build(Palette.PinkLight);
        var root = frame.Root;
        var bg = TottieScene.Backdrop(root, TottieArt.SeasonBackdrop(0));
        var sel = new SceneObject("Tottie_SceneSelection").AddComponent<Tottie_SceneSelection>();
        sel.background = bg;
        sel.backgroundPng = Enumerable.Range(0, n).Select(d => (Sprite?)Sprite.Create(TottieArt.SeasonBackdrop(d))).ToArray();
        var shade = Ui.Picture(Ui.Rect(root, "Shade", new Vector2(0.5f, 0.5f), new Vector2(260, -40), new Vector2(1320, 640)), TottieArt.Shade(0));
        sel.backgroundShade = shade;
        sel.backgroundShadeSp = Enumerable.Range(0, n).Select(d => (Sprite?)Sprite.Create(TottieArt.Shade(d))).ToArray();

        var ribbon = Ui.Rect(root, "TitleRibbon", new Vector2(0.5f, 1f), new Vector2(0, -110), new Vector2(760, 170));
        Ui.Picture(ribbon, UiArt.Ribbon(Palette.PinkDeep, 600, 160));
        var title = TottieScene.Heading(root, "Title", Titles[0], new Vector2(0.5f, 1f), new Vector2(0, -100), new Vector2(700, 120), 78, Color.white, Palette.Plum);
        var rename = title.sceneObject.AddComponent<Tottie_btnName>();
        // The component gets the Titles array itself, not a copy, so a change to an element would
        // show in both.
        rename.Name = Titles;
        rename.obj = title.transform;

        sel.CharActive = new SceneObject?[n];
        sel.ParticleObject = new SceneObject?[n];
        for (int d = 0; d < n; d++)
        {
            var holder = Ui.Rect(root, "Char" + d, new Vector2(0f, 0f), new Vector2(330, 0), new Vector2(10, 10));
            TottieScene.StandingDoll(holder, "CharDoll" + d, d, new Vector2(0.5f, 0.5f), new Vector2(0, 200), 760);
            // Each figure and its sparkles start inactive. All the dolls stand at the same x of
            // 330, so two shown together would overlap.
            holder.sceneObject.SetActive(false);
            sel.CharActive[d] = holder.sceneObject;
            var glow = Ui.Rect(root, "CharParticles" + d, new Vector2(0f, 0f), new Vector2(330, 560), new Vector2(10, 10));
            for (int i = 0; i < 6; i++)
            {
                // Six sparkles stand 60 degrees apart on an upright ellipse, turned by 0.4 radians
                // so that none sits exactly on an axis. For i = 0 the offset is about (212, 129),
                // from 230 times the cosine and 330 times the sine.
                double a = i * Math.PI / 3 + 0.4;
                var s = Ui.Rect(glow, "Sparkle" + i, new Vector2(0.5f, 0.5f), new Vector2((float)Math.Cos(a) * 230, (float)Math.Sin(a) * 330), new Vector2(70, 70));
                Ui.Picture(s, SparkleArt.Sparkle(64, i % 2 == 0 ? Color.white : TottieArt.SeasonColors[d].Deep));
                var m = s.sceneObject.AddComponent<HubMotion>();
                m.amount = 0.35f;
                // The period cycles through 0.55, 0.65 and 0.75 while the delay grows from 0 to
                // 0.6, so neighbouring sparkles don't pulse in step.
                m.seconds = 0.55f + 0.1f * (i % 3);
                m.delay = 0.12f * i;
            }
            glow.sceneObject.SetActive(false);
            sel.ParticleObject[d] = glow.sceneObject;
        }

        // cards: the first slot holds the spa or the deep-cleaning card, then make-up and dress-up
        const int cards = 4;
        sel.SceneObj = new SceneObject?[cards];
        sel.TweenScaleUp = new SceneObject?[cards];
        sel.Indi = new SceneObject?[cards];
        sel.UnlockParticel = new Tottie_UiBurst?[cards];
        sel.lockBadge = new SceneObject?[cards];
        sel.cardImage = new Image?[cards];
        // Slots 0 and 1 share x = -160 because they are the two alternatives for the first place;
        // shown together they would cover each other. The other places follow at steps of 420,
        // which leaves 60 between cards 360 wide.
        float[] x = [-160, -160, 260, 680];
        var spriteSets = new Sprite?[cards][];
        for (int c = 0; c < cards; c++)
        {
            var card = Ui.Rect(root, "Card" + c, new Vector2(0.5f, 0.5f), new Vector2(x[c], -40), new Vector2(360, 470));
            var img = Ui.Picture(card, TottieArt.ActivityCard(c, 0), raycast: true);
            var b = card.sceneObject.AddComponent<Button>();
            b.targetGraphic = img;
            b.transition = SelectableTransition.Scale;
            // The click handler runs long after the loop, and a for variable is shared by all the
            // lambdas made in it. Without this copy every card would pass 4, the value c ends
            // with.
            int k = c;
            Ui.OnClick(card, () => sel.modeSelecttow(k));
            var label = Ui.Rect(card, "Label", new Vector2(0.5f, 0f), new Vector2(0, 50), new Vector2(320, 90));
            Ui.Picture(label, UiArt.Button(Palette.PinkDeep, 160, 45));
            Ui.Label(Ui.Stretch(label, "Text", 10, 8, 10, 6), TottieArt.ActivityNames[c], 44, Color.white, bold: true);
            var lockRt = Ui.Rect(card, "Lock", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(140, 140));
            Ui.Picture(lockRt, UiArt.RoundButton(Palette.Plum, 128, IconKind.Lock));
            var indi = TottieScene.CardPointer(card, 30);
            TottieScene.CardMotions(card.sceneObject, 1.06f, 0.4f);
            var burst = Ui.Rect(card, "UnlockParticles", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10)).sceneObject.AddComponent<Tottie_UiBurst>();
            burst.Distance = 280;
            sel.SceneObj[c] = card.sceneObject;
            sel.TweenScaleUp[c] = card.sceneObject;
            sel.Indi[c] = indi;
            sel.UnlockParticel[c] = burst;
            sel.lockBadge[c] = lockRt.sceneObject;
            sel.cardImage[c] = img;
            spriteSets[c] = Enumerable.Range(0, n).Select(d => (Sprite?)Sprite.Create(TottieArt.ActivityCard(k, d))).ToArray();
        }
        // These named fields point at the same images as cardImage, so a sprite set through either
        // one changes the same card. The slot order is 0 spa, 1 deep cleaning, 2 make-up, 3
        // dress-up, and the sprite sets follow it.
        sel.DeepCleaning = sel.cardImage[1];
        sel.DeepCleaning_1 = null;
        sel.MakeUp = sel.cardImage[2];
        sel.DressUp = sel.cardImage[3];
        sel.DeepCleaningSp = spriteSets[1];
        sel.MakeUpSprite = spriteSets[2];
        sel.DressUpSprite = spriteSets[3];
        sel.Spa = sel.cardImage[0];
        sel.SpaSp = spriteSets[0];

        sel.tabselect = TottieScene.Effect(sel.sceneObject, "TabSelect", SoundSynth.Chime(1.2f));
        sel.click = TottieScene.Effect(sel.sceneObject, "LockedClick", SoundSynth.Fail());
        sel.click_2 = TottieScene.Effect(sel.sceneObject, "CardClick", SoundSynth.Pop());

        TottieScene.BackButton(root, sel.MoveBack, large: true);
    }
}
