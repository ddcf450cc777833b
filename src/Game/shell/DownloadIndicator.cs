using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// A small panel over the hub while a game downloads: the game's name, a progress bar and the
/// percentage. Kept across scenes with the bundle loader; hidden while nothing downloads.
/// </summary>
public sealed partial class DownloadIndicator : Behaviour
{
    public const int SortingOrder = 150;

    public SceneObject? Panel;
    public Image? Fill;
    public Text? Label;

    private PackRequest? request;
    private string gameName = "";

    /// <summary>The percentage shown (0 to 100).</summary>
    public int Percent { get; private set; }

    public bool IsShowing => Alive(Panel) && Panel.activeSelf;

    /// <summary>Makes the indicator on its own kept canvas.</summary>
    public static DownloadIndicator Create()
    {
        var canvas = Ui.Canvas("DownloadIndicator", SortingOrder);
        KeepAcrossScenes(canvas.sceneObject);
        var root = (RectTransform)canvas.transform;
        var indicator = canvas.sceneObject.AddComponent<DownloadIndicator>();

        var panel = Ui.Rect(root, "Download_Panel", new Vector2(0.5f, 0f), new Vector2(0, 360), new Vector2(820, 220));
        Ui.Picture(panel, UiArt.Panel(410, 110, Palette.Lilac, Palette.Cream, 0.38f));
        var label = Ui.Label(Ui.Rect(panel, "Download_Label", new Vector2(0.5f, 1f), new Vector2(0, -50), new Vector2(760, 64)), "", 42, Color.white, bold: true);
        var frame = Ui.Rect(panel, "Download_Bar", new Vector2(0.5f, 0f), new Vector2(0, 62), new Vector2(700, 48));
        var fill = FilledBar.Add(frame, "Download_Fill", Palette.Pink, 350, 24, 6, 344, 18);

        indicator.Panel = panel.sceneObject;
        indicator.Fill = fill;
        indicator.Label = label;
        panel.sceneObject.SetActive(false);
        return indicator;
    }

    /// <summary>Follows a download until it is done.</summary>
    public void Show(PackRequest download, string game)
    {
        request = download;
        gameName = game;
        if (Alive(Panel)) Panel.SetActive(true);
        Refresh();
    }

    public void Hide()
    {
        request = null;
        if (Alive(Panel)) Panel.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (request is null) return;
        Refresh();
    }

    private void Refresh()
    {
        if (request is null) return;
        float progress = Math.Clamp(request.Progress, 0f, 1f);
        Percent = (int)MathF.Floor(progress * 100f);
        if (Alive(Fill)) Fill.fillAmount = progress;
        if (Alive(Label)) Label.text = FormattableString.Invariant($"Downloading {gameName}… {Percent}%");
    }
}
