using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiqueLoaderTests : IDisposable
{
    private const string Scene = "Test_LashiqueLoader";

    private readonly ManicuraRun run = new(rt =>
    {
        rt.Scenes.Register(Scene, () => Ui.MainCamera(Color.black, LashiqueScenes.CameraSize));
        // Only eye levels 1 and 3 are registered; the missing level 50 in the rows below relies on
        // that to reach the fallback.
        foreach (int n in new[] { 1, 3 }) rt.Resources.Register(LashiqueTemplates.EyePath(n), () => new Prefab("Eye" + n, () => new SceneObject("EyeLevel" + n)));
        foreach (int n in new[] { 1, 25 }) rt.Resources.Register(LashiqueTemplates.LipPath(n), () => new Prefab("Lip" + n, () => new SceneObject("LipLevel" + n)));
    });

    public void Dispose()
    {
        Lashique_AppController.IsDialog = false;
        run.Dispose();
    }

    // "firstLevel", levelName -> template, levelName after
    [Theory]
    [InlineData(0, 7, "EyeLevel1", 1)]
    [InlineData(1, 3, "EyeLevel3", 3)]
    [InlineData(1, 50, "EyeLevel1", 50)]
    public void TheEyeLoaderPutsTheLevelInTheScene(int firstLevel, int levelName, string template, int after)
    {
        // While "firstLevel" is 0 the chosen 7 becomes 1. Level 50 has no template, so the first
        // one is shown with a warning, yet levelName and the start event keep 50.
        Prefs.SetInt("firstLevel", firstLevel);
        Lashique_AppController.levelName = levelName;
        run.Open(Scene);
        // authored like a scene object: its fields are set before it wakes
        var root = new SceneObject("Loader");
        root.SetActive(false);
        for (int i = 0; i < 3; i++) new SceneObject("Child" + i).transform.SetParent(root.transform, false);
        root.AddComponent<Lashique_LoadingForEveryScene>().GamePlay = true;
        root.SetActive(true);
        Assert.NotNull(SceneObject.Find(template));
        Assert.Equal(after, Lashique_AppController.levelName);
        Assert.Equal(1, Prefs.GetInt("firstLevel"));
        Assert.Equal(levelName == 50, run.Warned("Lashique level template GamePlayPrefeb/50 missing"));
        // The loader keeps its first child and removes the other two from view.
        Assert.True(SceneObject.Find("Child0") is not null && SceneObject.Find("Child1") is null && SceneObject.Find("Child2") is null);
        Assert.True(Lashique_AppController.IsDialog);
        Assert.Contains(ManicuraRun.Typed("GameData"), p => p.Contains("Level_" + after, StringComparison.Ordinal) && p.Contains("Start", StringComparison.Ordinal));
        root.SetActive(false);
        Assert.False(Lashique_AppController.IsDialog);
    }

    // stored "LevelNumber" (-1 absent), lipLevelNum -> template (null: back to the lip list)
    [Theory]
    [InlineData(-1, 1, "LipLevel1")]
    [InlineData(1, 1, "LipLevel1")]
    [InlineData(25, 25, "LipLevel25")]
    [InlineData(26, 26, "LipLevel1")]
    [InlineData(27, 1, null)]
    public void TheLipLoaderWrapsAfterTheLastLevelAndSendsTheListOnAtTwentySeven(int stored, int lip, string? template)
    {
        // A value of -1 leaves the key unset, which is a different case from storing a number.
        if (stored >= 0) Prefs.SetInt("LevelNumber", stored);
        Lashique_AppController.lipLevelNum = lip;
        run.Open(Scene);
        var loader = new SceneObject("LipLoader").AddComponent<Lashique_LipLevelLoad>();
        loader.MatchScene = true;
        Assert.True(Lashique_AppController.IsDialog);
        // The template appears in the frames after the loader is added, and the loader then
        // switches itself off and releases the flag.
        run.Host.Step(2);
        Assert.False(loader.sceneObject.activeSelf);
        Assert.False(Lashique_AppController.IsDialog);
        if (template is null)
        {
            run.Advance(1.1);
            Assert.Equal(LashiqueScenes.LipSelection, run.Scene);
            return;
        }
        Assert.NotNull(SceneObject.Find(template));
        // An absent level is stored as 1, and 26 wraps round to 1; 1 and 25 stay as they were.
        Assert.Equal(stored is -1 or 26 ? 1 : stored, Prefs.GetInt("LevelNumber"));
    }
}
