/*
 * Builds the button that opens the level list and the sliding list itself, and returns the
 * Skinscript_levelScripts that drives them. Build fills that script's arrays, where index i stands
 * for the same entry of Skinscript_Designs.Main in the locks, star sets and animators, and the
 * tile's click passes that index on. Locks start visible, while the stars, the twinkling sets and
 * the panel start hidden, so the script decides what a player sees.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The drawing scene's "Levels" button and its panel: a card sliding down with one button per main tattoo (its design, three stars, a lock).</summary>
public static class Skinscript_LevelPanel
{
    /// <summary>
    /// Heights of the card's top edge against the panel's top. At 1500 a card 1220 high still ends
    /// 280 above the screen, fully out of sight; a card taller than 1500 would peek in.
    /// </summary>
    public const float OpenY = -300f, ClosedY = 1500f;

    public static Skinscript_levelScripts Build(RectTransform root)
    {
        // A separate object from the panel, so switching the panel off leaves the script and its
        // sound active.
        var holder = new SceneObject("Skinscript_levelScripts");
        var levels = holder.AddComponent<Skinscript_levelScripts>();
        var button = Skinscript_SceneKit.RoundButton(root, "LevelsButton", new Vector2(1f, 1f), new Vector2(-120, -690), Palette.MintDeep, IconKind.Star, 150);
        Skinscript_SceneKit.Caption(button, "Levels");
        Ui.OnClick(button.transform, levels.LevelpanalOpen);

        // Starts fully transparent; the script gets the Image itself and so can change the
        // dimming.
        var panel = Ui.Picture(Ui.Stretch(root, "LevelPanal"), null, new Color(0.16f, 0.05f, 0.22f, 0f), raycast: true);
        levels.LevelPanal = panel;
        var card = Ui.Rect(panel.rectTransform!, "LevelPanalTopDown", new Vector2(0.5f, 1f), new Vector2(0, ClosedY), new Vector2(960, 1220), new Vector2(0.5f, 1f));
        Ui.Picture(card, UiArt.Panel(480, 660, Skinscript_Art.InkLight, Palette.Cream, 0.12f));
        Ui.Label(Ui.Rect(card, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -80), new Vector2(700, 110)), "Tattoos", 72, Color.white, bold: true);
        var close = Skinscript_SceneKit.RoundButton(card, "LevelPanalClose", new Vector2(1f, 1f), new Vector2(-40, -30), Palette.Rose, IconKind.Close, 130);
        Ui.OnClick(close.transform, levels.CloselvlPanal);
        levels.levelPanalTopDown = card;
        levels.YPos = OpenY;
        levels.yPosUp = ClosedY;

        var designs = Skinscript_Designs.Main;
        levels.lockObject = new SceneObject[designs.Count];
        levels.starAnim = new Animator[designs.Count];
        var unlock = new List<Animator>();
        for (int i = 0; i < designs.Count; i++)
        {
            // A copy for each round, so that each tile reports its own index and not the loop's
            // last value.
            int k = i;
            // Three to a row: index 4 gives x 0, y -330 - 330 = -660. A third row ends at -990 -
            // 125 = -1115, inside the card's 1220, but a fourth would hang out, so nine designs is
            // the limit of this layout.
            var at = new Vector2(-300 + (i % 3) * 300, -330 - (i / 3) * 330);
            var tile = Ui.Rect(card, "LevelButton" + (i + 1), new Vector2(0.5f, 1f), at, new Vector2(250, 250));
            var face = Ui.Picture(tile, UiArt.Button(Palette.White, 125, 125), raycast: true);
            var b = tile.sceneObject.AddComponent<Button>();
            b.targetGraphic = face;
            Ui.OnClick(tile, () => levels.levelBtnClickFun(k));
            var design = designs[i];
            var view = Skinscript_TattooView.Build(design, design.Palette, tile, 170);
            view.anchoredPosition = new Vector2(0, 20);
            Ui.Label(Ui.Rect(tile, "Number", new Vector2(0f, 1f), new Vector2(36, -30), new Vector2(60, 44)), (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 32, Palette.PlumSoft, bold: true);
            var stars = new starOfObject { star = new SceneObject[3] };
            for (int s = 0; s < 3; s++)
            {
                var star = Ui.Picture(Ui.Rect(tile, "Star" + (s + 1), new Vector2(0.5f, 0f), new Vector2(-60 + s * 60, 24 + (s == 1 ? 10 : 0)), new Vector2(56, 56)), SparkleArt.Star(64, true, Palette.Gold));
                star.sceneObject.SetActive(false);
                stars.star[s] = star.sceneObject;
            }
            levels.starOfObjects.Add(stars);
            // A second set of stars over the same place, hidden as a group with its animator off,
            // whereas the gold stars above are hidden one by one.
            var animHolder = Ui.Rect(tile, "StarAnim", new Vector2(0.5f, 0f), new Vector2(0, 34), new Vector2(180, 60));
            for (int s = 0; s < 3; s++)
                Ui.Picture(Ui.Rect(animHolder, "Star" + (s + 1), new Vector2(0.5f, 0.5f), new Vector2(-60 + s * 60, s == 1 ? 10 : 0), new Vector2(52, 52)), SparkleArt.Star(64, false, Palette.Gold));
            var anim = animHolder.sceneObject.AddComponent<Animator>();
            anim.controller = Twinkle();
            anim.enabled = false;
            animHolder.sceneObject.SetActive(false);
            levels.starAnim[i] = anim;
            unlock.Add(anim);
            // Made last in the tile so that its shade covers the design and the stars.
            var lockObj = Ui.Rect(tile, "Lock", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(250, 250));
            Ui.Picture(lockObj, UiArt.Button(new Color(0.3f, 0.2f, 0.36f, 0.55f), 125, 125));
            Ui.Picture(Ui.Rect(lockObj, "LockIcon", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(100, 100)), IconArt.Icon(IconKind.Lock, 128));
            levels.lockObject[i] = lockObj.sceneObject;
        }
        // one more entry than buttons: the panel examines all but the last
        unlock.Add(levels.starAnim[^1]);
        // Six designs give seven entries, the last two being the same animator. The list of
        // designs must not be empty, as taking the last animator would then throw.
        levels.UnlockAnim = unlock.ToArray();
        var sound = holder.AddComponent<AudioSource>();
        sound.clip = Skinscript_Sounds.Click;
        sound.playOnAwake = false;
        sound.pitch = 0.6f;
        levels.levelUnlockSOund = sound;
        panel.sceneObject.SetActive(false);
        return levels;
    }

    /// <summary>
    /// The first and last keys are both full size, so the one-second loop swells to 1.15 and back
    /// without a jump.
    /// </summary>
    private static AnimatorController Twinkle()
    {
        var clip = new AnimationClip("Twinkle", 1f, loop: true)
            .Scale("", new AnimationKey<Vector3>(0f, Vector3.one), new AnimationKey<Vector3>(0.5f, new Vector3(1.15f, 1.15f, 1f)), new AnimationKey<Vector3>(1f, Vector3.one));
        var c = new AnimatorController("Skinscript_StarTwinkle");
        c.AddState("Twinkle", clip);
        return c;
    }
}
