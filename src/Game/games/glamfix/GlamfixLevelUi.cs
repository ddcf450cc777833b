using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace Glamourette.Game;

/// <summary>The interface of a make-over level: title, the tool tray's plate, the progress bar's frame, back and settings.</summary>
public static class GlamfixLevelUi
{
    public const int Segments = 5;

    public static void Build(TreatmentScene scene, GlamfixLevelPlaceholder shell, string title)
    {
        var ui = scene.LevelUi;
        var plate = Ui.Stretch(scene.ToolTray, "TrayPlate");
        Ui.Picture(plate, UiArt.Panel(520, 115, GlamfixArt.AccentSoft, Palette.Cream, 0.12f));
        plate.SetAsFirstSibling();

        var bar = Ui.Rect(ui, "ProgressBar", new Vector2(0.5f, 1f), new Vector2(-30, -GlamfixUi.TopBarRoom - 40), new Vector2(560, 80));
        Ui.Picture(bar, UiArt.BarFrame(560, 80));
        for (int i = 1; i < Segments; i++)
            Ui.Picture(Ui.Rect(bar, "Divider" + i, new Vector2(i / (float)Segments, 0.5f), Vector2.zero, new Vector2(6, 56)), null, Tint.Alpha(Palette.Plum, 0.5f));
        var star = Ui.Rect(bar, "Star", new Vector2(1f, 0.5f), new Vector2(10, 0), new Vector2(110, 110));
        Ui.Picture(star, SparkleArt.Star(128, true, Palette.Gold));
        Ui.Label(Ui.Rect(ui, "LevelName", new Vector2(0.5f, 1f), new Vector2(0, -GlamfixUi.TopBarRoom - 120), new Vector2(800, 70)), title, 52, Palette.Plum, bold: true);

        var back = GlamfixUi.RoundButton(ui, "backBtn", new Vector2(0f, 1f), new Vector2(110, -GlamfixUi.TopBarRoom - 70), Palette.Pink, IconKind.Play, 150);
        back.transform.localEulerAngles = new Vector3(0, 0, 180);
        Ui.OnClick(back.transform, shell.backBtnFun);
        var settings = GlamfixUi.RoundButton(ui, "settingsBtn", new Vector2(1f, 1f), new Vector2(-110, -GlamfixUi.TopBarRoom - 70), Palette.Lilac, IconKind.Settings, 150);
        Ui.OnClick(settings.transform, shell.settingBtnFun);
        GlamfixUi.ClickSound(shell.sceneObject, back, settings);
    }

    /// <summary>A tool standing in the tray: a draggable that follows the pointer and glides home when no panel takes it.</summary>
    public static ObjectSettings Tool(TreatmentScene scene, string name, Texture2D picture, int slot)
    {
        // the tray sits low; its tools stand in its upper part, clear of the banner
        var rt = Ui.Rect(scene.ToolTray, name, new Vector2(0.5f, 0.5f), new Vector2(slot * 220, 25), new Vector2(180, 180));
        Ui.Picture(rt, picture, raycast: true);
        var tool = rt.sceneObject.AddComponent<ObjectSettings>();
        rt.sceneObject.AddComponent<ObjectEvents>();
        tool.Id = name;
        tool.ReturnSmoothly = true;
        tool.ReturnSpeed = 2f;
        tool.isChangeParentAtStart = true;
        return tool;
    }
}
