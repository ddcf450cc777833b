namespace Glamourette.Engine;

/// <summary>An asynchronous scene load: progress climbs to 0.9 over a few frames, then the scene activates.</summary>
internal sealed class SceneLoadOperation : AsyncOperation
{
    public SceneLoadOperation(SceneEntry entry) { Entry = entry; }

    public SceneEntry Entry { get; }

    public void Tick()
    {
        if (progress < 0.9f) progress = MathF.Min(0.9f, progress + 0.3f);
    }

    public void Complete() => Finish();
}
