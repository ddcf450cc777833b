using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The start-up hook of the analytics and crash-report service that the splash carries. The
/// shell starts those services itself, so this one has nothing to do.
/// </summary>
public sealed class Peelette_AnalyticsStartUp : Behaviour
{
}
