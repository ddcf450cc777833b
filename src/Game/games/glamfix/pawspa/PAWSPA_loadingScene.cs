namespace PAWSPA;

/// <summary>
/// The pet levels' loading target. A pet level's restart writes it; the loading scene the player
/// passes through is the make-over game's, which reads its own target (every path into a pet level
/// names that level there).
/// </summary>
public sealed partial class PAWSPA_loadingScene
{
    public static string sceneToBeLoad = "";

    private PAWSPA_loadingScene() { }
}
