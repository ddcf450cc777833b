using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// An image of the eye face that follows the chosen face (<see cref="Lashique_AppController.faceApply"/>):
/// its sprite comes from a path built from its object's name and the face number (the eye pictures
/// from the current level). While a face change is shown the sprite is loaded again each frame; the
/// "bg" image ends the change 2 s after it began. "bg (1)" moves itself under the canvas template once.
/// </summary>
public sealed partial class Lashique_FaceChnageApply : Behaviour
{
    public const string CanvasPath = "GamePlayPrefeb/Canvas";
    public const float ChangeSeconds = 2f;

    /// <summary>The sprite path for an object name, face <paramref name="f"/> and eye level <paramref name="n"/>; null for other names.</summary>
    public static string? PathOf(string name, int f, int n)
    {
        string face = f.ToString(CultureInfo.InvariantCulture);
        return name switch
        {
            "eye" or "eye (1)" => "GamePlay/Design/" + n.ToString(CultureInfo.InvariantCulture) + "/0",
            "face" => "bg/Design completion SS/" + face,
            "ssface" => "bg/Design completion SS/00" + face,
            "ssface1" => "bg/Design completion SS/000" + face,
            "hair" => "bg/Design completion SS/0" + face,
            "bg" => "bg/Face/" + face,
            "bg (1)" or "bg (2)" => "bg/Face/0" + face,
            "eyeClose" or "eyeclose1" or "eyeclosePort" => "bg/Face/00" + face,
            _ => null,
        };
    }

    protected override void OnWake()
    {
        if (sceneObject.name is "eye" or "eye (1)") Log.Info("Lashique_AppController.levelName : " + Lashique_AppController.levelName.ToString(CultureInfo.InvariantCulture));
        Apply();
        if (sceneObject.name == "bg (1)") MoveUnderCanvas();
    }

    protected override void OnUpdate()
    {
        if (!Lashique_AppController.faceChange) return;
        Apply();
        if (sceneObject.name == "bg" && !IsInvoking(nameof(call))) Invoke(nameof(call), ChangeSeconds);
    }

    /// <summary>The face change is over.</summary>
    public void call() => Lashique_AppController.faceChange = false;

    private void Apply()
    {
        string name = sceneObject.name;
        int f = Lashique_AppController.faceApply;
        var path = PathOf(name, f, Lashique_AppController.levelName);
        if (path is null) return;
        var image = GetComponent<Image>();
        if (!Alive(image)) return;
        if (f < 1 || f > LashiqueEyeFace.Count)
        {
            // a face that does not exist keeps the picture shown
            if (!warned) Log.Warning($"Face {f} does not exist; '{name}' keeps its picture");
            warned = true;
            return;
        }
        image.sprite = Resources.Load<Sprite>(path);
    }

    private bool warned;

    private void MoveUnderCanvas()
    {
        var prefab = Resources.Load<Prefab>(CanvasPath);
        var parent = transform.parent;
        if (prefab is null || parent is null) return;
        var canvas = prefab.Create(parent);
        canvas.transform.SetSiblingIndex(1);
        transform.SetParent(canvas.transform, true);
    }
}
