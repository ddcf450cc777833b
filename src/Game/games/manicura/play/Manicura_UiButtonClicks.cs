using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The nail tool bars' buttons (the reference copy): choices ask for their interstitial a second
/// later, and its stickers carry the eye game's decoration editor.
/// </summary>
public sealed partial class Manicura_UiButtonClicks : NailToolButton<Manicura_UiButtonClicks>
{

    protected override float InterstitialDelay => 1f;

    protected override NailDeco AddDeco(SceneObject sticker) => sticker.AddComponent<Lashique_Deco>();
}
