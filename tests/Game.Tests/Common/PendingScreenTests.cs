using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Common;

/// <summary>
/// The four games' screens still to come, one behaviour: each says in the log, in its own words,
/// which screen it is as it starts (the make-over level only while it has no layout of its own).
/// </summary>
public sealed class PendingScreenTests : IDisposable
{
    private GameHost? host;

    public void Dispose() => host?.Dispose();

    public static TheoryData<string, string?> Screens => new()
    {
        { "Manicura", "PendingStage: this screen is not built yet" },
        { "Tottie", "Tottie_Pool is not built yet" },
        { "Skinscript", "Skinscript_Shop is not built yet" },
        { "Glamfix", "The Boy level is not built yet" },
        { "Glamfix built", null },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void EachPendingScreenLogsItsOwnLineAsItStarts(string game, string? line)
    {
        host = new GameHost(new GameHostOptions
        {
            Install = rt => rt.Scenes.Register("PendingStage", () =>
            {
                Ui.MainCamera(Color.black);
                var obj = new SceneObject("Pending");
                switch (game)
                {
                    case "Manicura": obj.AddComponent<Manicura_ScreenPending>(); break;
                    case "Tottie": obj.AddComponent<Tottie_Placeholder>().sceneName = "Tottie_Pool"; break;
                    case "Skinscript": obj.AddComponent<Skinscript_Placeholder>().sceneName = "Skinscript_Shop"; break;
                    default:
                        var level = obj.AddComponent<GlamfixLevelPlaceholder>();
                        level.level = 2;
                        level.notBuilt = game == "Glamfix";
                        break;
                }
            }),
            FirstScene = "PendingStage",
        });
        host.Step(3);
        var pending = host.Logs.Entries.Where(e => e.Message.Contains("not built yet")).Select(e => e.Message).ToList();
        Assert.Equal(line is null ? [] : [line], pending);
    }
}
