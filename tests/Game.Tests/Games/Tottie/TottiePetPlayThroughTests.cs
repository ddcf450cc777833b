using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Tottie;

/// <summary>The older pet-doll game from its entry to its end and back to the hub, as a player taps it.</summary>
public sealed class TottiePetPlayThroughTests
{
    /// <summary>Each room after the bath: its category button (none: the list is open), the free item that finishes it, its key.</summary>
    private static readonly (string Scene, string? Category, string Item, string Key)[] Rooms =
    [
        (TottiePetScenes.Hair, "TailButton", "tail (2)", "MakeUp"),
        (TottiePetScenes.MakeUp, "Eye ShadeButton", "shade (5)", "DressUp"),
        (TottiePetScenes.DressUp, "DressButton", "dress (1)", "food"),
        (TottiePetScenes.Feeding, null, "food (5)", "photo"),
        (TottiePetScenes.Photo, "BackgroundButton", "bg (5)", "End"),
    ];

    private static void Until(TottieRun r, string scene, double seconds = 6) =>
        Assert.True(r.Host.RunUntil(() => r.Scene == scene, seconds), $"'{scene}' did not open (in '{r.Scene}')");

    private static void Collect(TottieRun r, string next)
    {
        Assert.True(r.Host.RunUntil(() => SceneObject.Find("CollectButton") is { activeInHierarchy: true }, 5), "no reward panel in " + r.Scene);
        r.Host.Advance(1.1);
        r.Host.Tap("CollectButton");
        Until(r, next, 4);
    }

    [Fact]
    public void FromTheEntryThroughAllSixActivitiesToTheEndAndHome()
    {
        using var r = new TottieRun();
        Prefs.SetInt(TottieKeys.VarientB, 0);
        r.Enter();
        Prefs.SetInt(TottieKeys.AccaptPolicy, 1);
        r.Open(TottieKeys.Selection);
        r.Tap("PetDollButton");
        Until(r, TottiePetScenes.Menu);
        r.Host.Advance(0.5);
        r.Host.Tap("PlayButton");
        Until(r, TottiePetScenes.Selection, 3);
        r.Host.Advance(0.5);
        r.Host.Tap("Mint");
        Until(r, TottiePetScenes.Map, 3);
        Assert.Equal("Mint", Tottie_AppController.base1!.name);
        Assert.Equal(0, Prefs.GetInt(TottiePetProgress.BoardNumber));
        r.Host.Advance(0.5);

        // the bath, rubbed tool by tool
        r.Host.Tap("Board0");
        Until(r, TottiePetScenes.Bath, 3);
        r.Host.Advance(0.5);
        Assert.Same(Tottie_AppController.base1, r.Find("BathPet").GetComponent<Tottie_BodyPartSelected>()!.Slot("base1")!.sprite);
        foreach (var (tool, _, _, _, _) in TottiePetBathScene.Tools)
            for (int round = 0; round < 4 && SceneObject.Find(tool) is { activeInHierarchy: true }; round++)
                TottiePetRun.Rub(r, tool, 2.5);
        Assert.Equal(1, Prefs.GetInt("Tressory"));
        Collect(r, TottiePetScenes.Hair);
        Assert.Equal(200, Prefs.GetInt(TottiePetProgress.TotalCoin));

        // every other room: its free item, home, the reward, the map, the next board
        for (int i = 0; i < Rooms.Length; i++)
        {
            var (scene, category, item, key) = Rooms[i];
            if (i > 0)
            {
                r.Host.Advance(0.5);
                r.Host.Tap("Board" + (i + 1));
                Until(r, scene, 3);
            }
            r.Host.Advance(0.8);
            if (category is not null)
            {
                r.Host.Tap(category);
                r.Host.Advance(1.5);
            }
            r.Host.Tap(item);
            r.Host.Step(2);
            Assert.Equal(1, Prefs.GetInt(key));
            r.Host.Advance(0.5);
            // the finished face stands in for the home button's picture, and takes the tap
            r.Host.Tap("HomeButton");
            Collect(r, TottiePetScenes.Map);
            Assert.Equal(200 * (i + 2), Prefs.GetInt(TottiePetProgress.TotalCoin));
        }
        Assert.Equal(5, Prefs.GetInt(TottiePetProgress.BoardNumber));
        Assert.Equal(1, Prefs.GetInt("End"));
        foreach (var rule in TottiePetProgress.Rules) Assert.Equal(1, Prefs.GetInt(rule.Key));

        // a second bath earns nothing: straight on to the hair salon
        r.Host.Advance(0.5);
        r.Host.Tap("Board0");
        Until(r, TottiePetScenes.Bath, 3);
        r.Host.Advance(0.5);
        foreach (var (tool, _, _, _, _) in TottiePetBathScene.Tools)
            for (int round = 0; round < 4 && SceneObject.Find(tool) is { activeInHierarchy: true }; round++)
                TottiePetRun.Rub(r, tool, 2.5);
        Until(r, TottiePetScenes.Hair, 5);
        Assert.Equal(1200, Prefs.GetInt(TottiePetProgress.TotalCoin));
        r.Host.Advance(0.8);
        r.Host.Tap("HomeButton");
        Until(r, TottiePetScenes.Map, 3);
        Assert.Equal(1200, Prefs.GetInt(TottiePetProgress.TotalCoin));

        // home: the selection, the menu, the hub
        r.Host.Advance(0.5);
        r.Host.Tap("MapHome");
        Until(r, TottiePetScenes.Selection, 3);
        r.Host.Advance(0.5);
        r.Host.Tap("SelectionHome");
        Until(r, TottiePetScenes.Menu, 3);
        r.Host.Advance(0.5);
        r.Host.Tap("BackToHub");
        Until(r, ShellScenes.Hub, 8);
    }
}
