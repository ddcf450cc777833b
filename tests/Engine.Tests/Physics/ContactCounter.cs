using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Physics;

/// <summary>Calls back on every trigger enter.</summary>
internal sealed class ContactCounter : Behaviour
{
    public Action? OnEnter;

    protected internal override void OnTriggerEnter2D(Collider2D other) => OnEnter?.Invoke();
}
