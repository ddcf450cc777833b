using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Script commands for testers: <c>tottie-face N</c> puts expression N (0 to 7) on the face of
/// the doll shown in the make-up scene, so a script can take a picture of each face;
/// <c>tottie-hold ITEM TARGET</c> presses a dress-up grid item and holds it over an object (so a
/// picture shows the preview mid-drag), and <c>tottie-drop ITEM</c> lets it go there.
/// </summary>
public static class TottieScriptCommands
{
    public static void Register(Runtime runtime)
    {
        runtime.ScriptCommands.Add("tottie-face", Face);
        runtime.ScriptCommands.Add("tottie-hold", Hold);
        runtime.ScriptCommands.Add("tottie-drop", Drop);
    }

    private static Tottie_ItemDragHandeler? Item(string name)
    {
        var o = SceneObject.Find(name);
        return EngineObject.Alive(o) ? o.GetComponent<Tottie_ItemDragHandeler>() : null;
    }

    public static string? Hold(string[] words)
    {
        if (words.Length != 3) return "'tottie-hold' needs an item and a target object";
        var item = Item(words[1]);
        if (!EngineObject.Alive(item)) return $"'tottie-hold': no dress-up item '{words[1]}'";
        var target = SceneObject.Find(words[2]);
        if (!EngineObject.Alive(target)) return $"'tottie-hold': no object '{words[2]}'";
        var start = ScreenGeometry.WorldToScreenPoint(null, item.transform.position);
        item.OnPointerDown(new PointerEventData(EventSystem.current) { position = start });
        item.OnDrag(new PointerEventData(EventSystem.current) { position = ScreenGeometry.WorldToScreenPoint(null, target.transform.position) });
        return null;
    }

    public static string? Drop(string[] words)
    {
        if (words.Length != 2) return "'tottie-drop' needs an item";
        var item = Item(words[1]);
        if (!EngineObject.Alive(item)) return $"'tottie-drop': no dress-up item '{words[1]}'";
        item.OnEndDrag(new PointerEventData(EventSystem.current) { position = ScreenGeometry.WorldToScreenPoint(null, item.transform.position) });
        return null;
    }

    public static string? Face(string[] words)
    {
        if (words.Length != 2 || !int.TryParse(words[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int exp)
            || exp < 0 || exp >= TottieFaceExpressions.Faces.Length)
            return "'tottie-face' needs an expression from 0 to 7";
        var c = Tottie_MakeUpController.Instance;
        if (!EngineObject.Alive(c) || c.charDat.Count == 0) return "'tottie-face' needs the make-up scene";
        var anim = c.Doll.Makeupeye?.Anim;
        if (!EngineObject.Alive(anim)) return "'tottie-face': the doll has no face animation";
        anim.SetInteger(TottieFaceExpressions.Parameter, exp);
        return null;
    }
}
