using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Windowed-script commands of the salon: "plaitory-offer SCENE" shows that treatment as the spa
/// scene's offer, as its random draw would (the draw depends on every random number the run has
/// used before, which differs between a window and the test host), and fails outside the spa scene
/// or for a scene the spa does not offer.
/// </summary>
public static class Plaitory_ScriptCommands
{
    public const string Offer = "plaitory-offer";

    public static void Register(Runtime runtime) => runtime.ScriptCommands.Add(Offer, ShowOffer);

    private static string? ShowOffer(string[] words)
    {
        if (words.Length < 2) return Offer + " needs the treatment's scene name";
        int entry = Array.IndexOf(Plaitory_Scenes.SpaEntries, words[1]);
        if (entry < 0) return $"the spa offers no treatment '{words[1]}'";
        var offer = EngineObject.FindFirst<Plaitory_NewSceneAddedToSpaScene>();
        if (!EngineObject.Alive(offer)) return "no spa scene offer here";
        offer.UnLockSceneAdded(entry);
        return null;
    }
}
