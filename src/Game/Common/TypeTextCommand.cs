using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The script command <c>type TEXT</c>: the focused text field gets the text, as if the player cleared it and typed.</summary>
public static class TypeTextCommand
{
    public static void Register(Runtime runtime) => runtime.ScriptCommands.Add("type", Type);

    private static string? Type(string[] words)
    {
        if (words.Length < 2) return "'type' needs the text to type";
        var field = EngineObject.FindAll<InputField>().FirstOrDefault(f => f.isFocused);
        if (field is null) return "no text field has the focus";
        field.text = string.Join(' ', words.Skip(1));
        return null;
    }
}
