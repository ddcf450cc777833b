using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The lip face choice buttons: the first face is always open, the others once "faceUnlock" is 1
/// (a locked one shows <see cref="bg"/>); a choice switches the confirm button on and clears its grey.
/// </summary>
public sealed partial class Lashique_FacePanel : Behaviour
{
    public bool button;
    public SceneObject? bg;
    public SceneObject? tick;

    protected override void OnWake()
    {
        if (!button || Prefs.GetInt(LashiqueKeys.FaceUnlock) != 1) return;
        try
        {
            if (transform.childCount > 0) transform.GetChild(0).sceneObject.SetActive(false);
        }
        catch (Exception ex)
        {
            Log.Error(ex.Message);
        }
    }

    public void FaceSelect() => FaceSelect(EventSystem.current?.currentSelectedObject?.name);

    /// <summary>Chooses the face whose button is named <paramref name="pressed"/>.</summary>
    public void FaceSelect(string? pressed)
    {
        if (pressed is null) return;
        for (int i = 0; i < transform.childCount; i++)
        {
            if (transform.GetChild(i).name != pressed) continue;
            if (i > 0 && Prefs.GetInt(LashiqueKeys.FaceUnlock) != 1)
            {
                if (Alive(bg)) bg.SetActive(true);
                return;
            }
            Lashique_AppController.faceSelected = (i + 1).ToString(CultureInfo.InvariantCulture);
            if (Alive(tick))
            {
                tick.SetActive(true);
                var grey = tick.GetComponent<LashiqueGreyscale>();
                if (Alive(grey)) grey.enabled = false;
            }
            return;
        }
    }
}
