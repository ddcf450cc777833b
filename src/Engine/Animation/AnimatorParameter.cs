namespace Glamourette.Engine;

/// <summary>A named value of a controller that transitions test; triggers are bools that reset when used.</summary>
public sealed class AnimatorParameter
{
    public AnimatorParameter(string name, AnimatorParameterType type, float defaultValue = 0)
    {
        this.name = name;
        this.type = type;
        this.defaultValue = defaultValue;
        nameHash = Animator.StringToHash(name);
    }

    public string name { get; }

    public AnimatorParameterType type { get; }

    /// <summary>The starting value (bools and triggers: 0 or 1).</summary>
    public float defaultValue { get; }

    public int nameHash { get; }
}
