using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>An authored scene name; nothing reads it.</summary>
public sealed class AppmetricaEvents : Behaviour
{
    public string scenename = "";
}
