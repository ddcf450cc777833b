/*
 * Fills the versus card whenever it is enabled, from static state on Ateliera_Managers and the
 * name in Ateliera_GameData, so those must be set before the card is shown. Images and texts are
 * optional and skipped when not alive. The public methods take no arguments and act on demand:
 * they load the gameplay scene, hide the card or play sounds.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The versus card: the venue's name plate, both players' pictures and names; its clip's events load the battle.</summary>
public sealed partial class Ateliera_CameraShake : Behaviour
{
    public Image? playerImg, opponentImg, CityName;
    public Text? playerName, opponentName;
    public Sprite?[] themeNames = [];
    public bool isMainMenu;

    protected override void OnEnabled()
    {
        int venue = Ateliera_Managers.CURRENT_THEME_INDEX;
        // An index outside themeNames leaves the current plate in place instead of throwing: with
        // 4 names, only 0 to 3 change it.
        if (Alive(CityName) && venue >= 0 && venue < themeNames.Length) CityName.sprite = themeNames[venue];
        if (Alive(playerImg)) playerImg.sprite = Ateliera_Managers.currentPlayerSprite;
        if (Alive(opponentImg)) opponentImg.sprite = Ateliera_Managers.opponentPlayerSprite;
        if (Alive(playerName)) playerName.text = Ateliera_GameData.GetPlayersName();
        if (Alive(opponentName)) opponentName.text = Ateliera_Managers.opponentPlayerName ?? "";
        if (isMainMenu && Alive(Ateliera_AudioManager.instance)) Ateliera_AudioManager.instance.PlaySound(Ateliera_AudioManager.SoundNames.CharacterSlide);
    }

    public void LoadGameplay() => SceneLoader.LoadScene("Ateliera_Gameplay");

    public void CloseGameobject() => sceneObject.SetActive(false);

    public void PlaySound()
    {
        var audio = Ateliera_AudioManager.instance;
        if (!Alive(audio)) return;
        audio.PlaySound(Ateliera_AudioManager.SoundNames.Cheer, 0.4f);
        audio.PlaySound(Ateliera_AudioManager.SoundNames.PlayerFound, 1f);
    }
}
