namespace Glamourette.Engine;

/// <summary>Which per-frame hooks a component type overrides (found once per type).</summary>
[Flags]
internal enum LifecycleFlags
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    FixedStep = 4,
    AppEvents = 8,
}
