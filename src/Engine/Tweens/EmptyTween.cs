namespace Glamourette.Engine;

/// <summary>A tween that moves nothing: delays, calls and sequence callbacks.</summary>
internal sealed class EmptyTween : Tween
{
    public EmptyTween(float duration) : base(duration) { }

    protected override bool Startup() => true;

    protected override void Render(float eased, float linear, int loop) { }
}
