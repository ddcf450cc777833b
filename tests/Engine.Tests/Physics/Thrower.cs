/*
 * Throws a message that a test can look for in the host's log entries.
 */
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Physics;

/// <summary>A trigger hook that fails.</summary>
internal sealed class Thrower : Behaviour
{
    protected internal override void OnTriggerEnter2D(Collider2D other) => throw new InvalidOperationException("boom in enter");
}
