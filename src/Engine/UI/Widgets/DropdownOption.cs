namespace Glamourette.Engine;

/// <summary>One choice of a <see cref="Dropdown"/>: a text and an optional picture.</summary>
[Serializable]
public sealed class DropdownOption
{
    public DropdownOption() { }

    public DropdownOption(string text, Sprite? image = null)
    {
        this.text = text;
        this.image = image;
    }

    public string text = "";
    public Sprite? image;
}
