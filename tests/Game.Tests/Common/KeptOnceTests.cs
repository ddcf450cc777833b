/*
 * Loads one small scene after another in a GameHost and checks what each class's static Instance
 * holds afterwards. The first theory covers managers that outlive their scene and turn later
 * copies away; the second covers instances that belong to a scene and must empty their slot when
 * it unloads. Each row names a class, and paired switches turn that name into the component to add
 * and the slot to read.
 */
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

    /// <summary>
    /// Runs after each row, even when an assertion has failed, so the host doesn't stay open into
    /// the next one.
    /// </summary>
    public void Dispose() => host?.Dispose();

    public static TheoryData<string> Managers => new() { "Manicura_GameManager", "Peelette_PersistableData", "Frostelle_BgSoundController", "PersistantSO" };

    /// <summary>
    /// The last arm takes any name not listed, so a new row needs an arm here and in Instance, or
    /// it would quietly test PersistantSO again.
    /// </summary>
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
        // Both are filled in by the scene builders, so they stay null until the host has loaded
        // the scene in question.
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
        // The second scene must have been built and its extra manager removed by the end of these
        // steps, before the checks below.
        host.Step(3);
        Assert.Equal("KeptB", SceneLoader.ActiveSceneName);
        // The object itself is checked as well as the slot: a static reference alone could still
        // point to a manager destroyed along with KeptA.
        Assert.True(EngineObject.Alive(first.sceneObject));
        Assert.False(EngineObject.Alive(second));
        Assert.Same(first, Instance(type));
    }

    public static TheoryData<string> SceneInstances => new() { "Tressory_InAppReview", "Manicura_FingersReference", "Frostelle_InAppReview" };

    private static Behaviour AddSceneInstance(string type, SceneObject obj) => type switch
    {
        "Tressory_InAppReview" => obj.AddComponent<Tressory_InAppReview>(),
        "Manicura_FingersReference" => obj.AddComponent<Manicura_FingersReference>(),
        _ => obj.AddComponent<Frostelle_InAppReview>(),
    };

    /// <summary>
    /// Reads the static slot directly, with the same catch-all last arm as AddSceneInstance; the
    /// two must name the same classes.
    /// </summary>
    private static Behaviour? SceneInstance(string type) => type switch
    {
        "Tressory_InAppReview" => Tressory_InAppReview.Instance,
        "Manicura_FingersReference" => Manicura_FingersReference.Instance,
        _ => Frostelle_InAppReview.Instance,
    };

    /// <summary>A scene's own instance lets go of its slot when its scene goes, and not before.</summary>
    [Theory]
    [MemberData(nameof(SceneInstances))]
    public void ASceneInstanceClearsItsSlotWhenItsSceneGoes(string type)
    {
        Behaviour first = null!;
        host = new GameHost(new GameHostOptions
        {
            Install = rt =>
            {
                rt.Scenes.Register("OwnA", () =>
                {
                    Ui.MainCamera(Color.black);
                    first = AddSceneInstance(type, new SceneObject("First"));
                });
                // The second scene adds no instance of its own, so an empty slot can't be confused
                // with one that was taken over.
                rt.Scenes.Register("OwnB", () => Ui.MainCamera(Color.black));
            },
            FirstScene = "OwnA",
        });
        host.Step(2);
        Assert.Same(first, SceneInstance(type));

        SceneLoader.LoadScene("OwnB");
        host.Step(3);
        Assert.False(EngineObject.Alive(first));
        // This asks for a true null: a slot still pointing to the destroyed component would pass
        // the check above but fail here.
        Assert.Null(SceneInstance(type));
    }
}
