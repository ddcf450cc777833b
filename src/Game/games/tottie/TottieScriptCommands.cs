using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Script commands for testers: <c>tottie-face N</c> puts expression N (0 to 7) on the face of
/// the doll shown in the make-up scene, so a script can take a picture of each face.
/// </summary>
public static class TottieScriptCommands
{
    public static void Register() => ScriptRunner.Extensions["tottie-face"] = Face;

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
