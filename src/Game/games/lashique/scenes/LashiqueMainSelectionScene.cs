/*
 * Lays out the choice between eyes and lips and wires its buttons. Both cards come from Choice and
 * differ in art, colour, place and the scene number their tap hands on. The two pill buttons each
 * carry their own Lashique_Play, and the method wired to the tap decides where they lead.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>"Lashique_01 MainSelection": two big cards, eyes and lips, and the ways to the level list and the hub.</summary>
public static class LashiqueMainSelectionScene
{
    public static void Build()
    {
        var root = LashiqueScenes.Stage();
        LashiqueScenes.Heading(root, "Choose your look", Palette.PinkDeep);
        Choice(root, "EyeButton", "Eyes", LashiqueArt.Eye(0, 512), new Vector2(0, 160), 3, Palette.LilacDeep);
        // The cards are 350 high, so the eye card ends at -15 and this one starts at -60, which
        // leaves 45 between them.
        Choice(root, "LipButton", "Lips", LashiqueArt.Lips(0, 512), new Vector2(0, -235), 4, Palette.PinkDeep);

        // the hub and the eye level list, clear of the banner
        var hub = Ui.PillButton(root, "HubButton", "More games", new Vector2(0.5f, 0f), new Vector2(-165, 175), new Vector2(300, 96), Palette.PinkDeep, 38);
        LashiqueScenes.Sound(hub.sceneObject, LashiqueSounds.Click);
        var toHub = hub.sceneObject.AddComponent<Lashique_Play>();
        LashiqueEffects.MenuSound(hub.transform);
        Ui.OnClick(hub.transform, toHub.GamePlay);

        // With centres at -165 and 165 and a width of 300, the two buttons keep 30 between them.
        var levels = Ui.PillButton(root, "LevelsButton", "All eye looks", new Vector2(0.5f, 0f), new Vector2(165, 175), new Vector2(300, 96), Palette.LilacDeep, 38);
        LashiqueScenes.Sound(levels.sceneObject, LashiqueSounds.Click);
        var toList = levels.sceneObject.AddComponent<Lashique_Play>();
        LashiqueEffects.MenuSound(levels.transform);
        Ui.OnClick(levels.transform, toList.sceneSwitch);

        LashiqueEffects.MusicSwitch(root, new Vector2(1f, 1f), new Vector2(-70, -LashiqueScenes.TopBarRoom - 215));
        LashiqueScenes.AdGlue(root, "Lashique_IdleAd_MainSelection");
    }

    private static void Choice(RectTransform root, string name, string label, Texture2D art, Vector2 at, int switchScene, Color color)
    {
        var card = Ui.Rect(root, name, new Vector2(0.5f, 0.5f), at, new Vector2(420, 350));
        // The panel takes the touches for the whole card and is also the button's target graphic.
        var image = Ui.Picture(card, UiArt.Panel(440, 370, color, Palette.Cream, 0.2f), raycast: true);
        var button = card.sceneObject.AddComponent<Button>();
        button.targetGraphic = image;
        Ui.Picture(Ui.Rect(card, "Art", new Vector2(0.5f, 0.5f), new Vector2(0, -28), new Vector2(280, 280)), art);
        Ui.Label(Ui.Rect(card, "Label", new Vector2(0.5f, 1f), new Vector2(0, -42), new Vector2(400, 70)), label, 50, Color.white, bold: true);
        var pulse = card.sceneObject.AddComponent<HubMotion>();
        pulse.kind = HubMotion.Kind.Pulse;
        pulse.amount = 0.03f;
        pulse.seconds = 1.4f;
        LashiqueScenes.Sound(card.sceneObject, LashiqueSounds.Click);
        var sound = card.sceneObject.AddComponent<Lashique_PlayCardSound>();
        var calling = card.sceneObject.AddComponent<Lashique_AnimationFunctionCalling>();
        // Set per card, 3 for eyes and 4 for lips; it is all that tells MainSelection which card
        // was tapped.
        calling.SwitchScene = switchScene;
        // One tap has two handlers, with the sound registered ahead of the scene choice.
        Ui.OnClick(card, sound.PlaySound);
        Ui.OnClick(card, calling.MainSelection);
    }
}
