using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>The platform stand-ins of the running game, or none when they are not installed for it.</summary>
internal static class PlatformAccess
{
    public static PlatformServices? Current =>
        PlatformServices.IsInstalled && Runtime.HasCurrent && ReferenceEquals(PlatformServices.Current.Runtime, Runtime.Current)
            ? PlatformServices.Current
            : null;
}
