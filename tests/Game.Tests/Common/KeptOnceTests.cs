using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Common;

/// <summary>
/// The managers kept for the whole run, one rule: the first one is the instance and outlives scene
/// loads; one the next scene brings removes its own object and leaves the instance as it was.
/// </summary>
public sealed class KeptOnceTests : IDisposable
{
    private GameHost? host;

    public void Dispose() => host?.Dispose();

    public static TheoryData<string> Managers => new() { "Manicura_GameManager", "Peelette_PersistableData", "Frostelle_BgSoundController", "PersistantSO" };

    private static Behaviour Add(string type, SceneObject obj) => type switch
    {
        "Manicura_GameManager" => obj.AddComponent<Manicura_GameManager>(),
        "Peelette_PersistableData" => obj.AddComponent<Peelette_PersistableData>(),
        "Frostelle_BgSoundController" => obj.AddComponent<Frostelle_BgSoundController>(),
        _ => obj.AddComponent<PersistantSO>(),
    };

    private static Behaviour? Instance(string type) => type switch
    {
        "Manicura_GameManager" => Manicura_GameManager.Instance,
        "Peelette_PersistableData" => Peelette_PersistableData.Instance,
        "Frostelle_BgSoundController" => Frostelle_BgSoundController.Instance,
        _ => PersistantSO.Instance,
    };

    [Theory]
    [MemberData(nameof(Managers))]
    public void TheFirstIsKeptAndALaterOneRemovesItself(string type)
    {
        Behaviour first = null!, second = null!;
        host = new GameHost(new GameHostOptions
        {
            Install = rt =>
            {
                rt.Scenes.Register("KeptA", () =>
                {
                    Ui.MainCamera(Color.black);
                    first = Add(type, new SceneObject("First"));
                });
                rt.Scenes.Register("KeptB", () =>
                {
                    Ui.MainCamera(Color.black);
                    second = Add(type, new SceneObject("Second"));
                });
            },
            FirstScene = "KeptA",
        });
        host.Step(2);
        Assert.Same(first, Instance(type));

        SceneLoader.LoadScene("KeptB");
        host.Step(3);
        Assert.Equal("KeptB", SceneLoader.ActiveSceneName);
        Assert.True(EngineObject.Alive(first.sceneObject));
        Assert.False(EngineObject.Alive(second));
        Assert.Same(first, Instance(type));
    }
}
