/*
 * Shows the player's name and battle figures and lets the name be edited in place. OnWake settles
 * the name through Ateliera_GameData, fills the texts and locks the field. EditButton then
 * alternates between unlocking the field and saving it. Saving goes from UpdateNameField to
 * SavePlayerName, which cleans the text, stores it and refreshes every label; quitting and
 * returning from a pause take the same path.
 */
using System.Globalization;
using Glamourette.Engine;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game;

/// <summary>
/// The profile panel: the player's name (edited with the pencil, never stored empty, at most
/// <see cref="MaxNameLength"/> characters, shown as plain text) and the battle figures.
/// </summary>
public sealed partial class Ateliera_Profile : Behaviour
{
    public const int MaxNameLength = 16;

    public Animator? panelAnimator;
    public Text? gamesPlayedText, gamesWonText, highScoreText, profileNameText;
    public InputField? nameField;
    public Image? editButtonImage;
    public bool isEditing;

    /// <summary>Other texts that show the name (the menu's profile card).</summary>
    public Text?[] nameLabels = [];

    /// <summary>
    /// Trims before cutting, so outer spaces do not use up the limit: 3 spaces and then 20 letters
    /// give the first 16 letters. Null gives an empty string, which callers treat as no name.
    /// </summary>
    public static string Clean(string? name)
    {
        string n = (name ?? "").Trim();
        return n.Length > MaxNameLength ? n[..MaxNameLength] : n;
    }

    protected override void OnWake()
    {
        // Rich text is turned off before a name is shown, so tags typed into it appear as plain
        // characters.
        foreach (var t in new[] { gamesPlayedText, gamesWonText, highScoreText, profileNameText }.Concat(nameLabels))
            if (Alive(t)) t.supportRichText = false;
        if (Alive(nameField))
        {
            nameField.characterLimit = MaxNameLength;
            if (Alive(nameField.textComponent)) nameField.textComponent.supportRichText = false;
        }
        if (Prefs.GetInt(K.NameEntered, 0) == 0) Prefs.SetInt(K.NameEntered, 1);
        // Must run before GetPlayersName, which makes up and stores a name when the key is
        // missing. Doing it first lets the text already on the panel become the player's name.
        if (!Prefs.HasKey(K.PlayerName) && Alive(profileNameText))
        {
            string shown = Clean(profileNameText.text);
            if (shown.Length > 0) Ateliera_GameData.SetPlayersName(shown);
        }
        string name = Ateliera_GameData.GetPlayersName();
        // Fills the field without raising its change event, since this is not an edit by the
        // player.
        if (Alive(nameField)) nameField.SetTextWithoutNotify(name);
        ShowName(name);
        if (Alive(gamesPlayedText)) gamesPlayedText.text = Ateliera_GameData.GetGamesPlayed().ToString(CultureInfo.InvariantCulture);
        if (Alive(gamesWonText)) gamesWonText.text = Ateliera_GameData.GetGamesWon().ToString(CultureInfo.InvariantCulture);
        if (Alive(highScoreText)) highScoreText.text = Ateliera_GameData.GetHighScoreWon().ToString(CultureInfo.InvariantCulture);
        if (Alive(nameField)) nameField.interactable = false;
    }

    private void ShowName(string name)
    {
        if (Alive(profileNameText)) profileNameText.text = name;
        foreach (var t in nameLabels)
            if (Alive(t)) t.text = name;
    }

    public void Open()
    {
        if (Alive(panelAnimator)) panelAnimator.SetTrigger("IN");
    }

    public void Close()
    {
        if (Alive(panelAnimator)) panelAnimator.SetTrigger("OUT");
    }

    /// <summary>
    /// The flag is flipped at the end, so the branches see the state before the press: false begins
    /// an edit, true ends and saves it.
    /// </summary>
    public void EditButton()
    {
        if (!isEditing)
        {
            if (Alive(editButtonImage)) editButtonImage.color = new Color(0.5f, 0.5f, 0.5f, 1);
            if (Alive(nameField))
            {
                nameField.interactable = true;
                nameField.Select();
                nameField.ActivateInputField();
            }
        }
        else
        {
            if (Alive(editButtonImage)) editButtonImage.color = Color.white;
            if (Alive(nameField))
            {
                nameField.interactable = false;
                nameField.DeactivateInputField();
            }
            UpdateNameField();
        }
        isEditing = !isEditing;
    }

    /// <summary>Stores what the field holds; an empty field keeps the last name.</summary>
    public void UpdateNameField()
    {
        if (Alive(nameField)) SavePlayerName(nameField.text);
    }

    public void SavePlayerName(string name)
    {
        string clean = Clean(name);
        // Text that is blank after cleaning leaves both the stored name and the labels untouched.
        if (clean.Length == 0) return;
        Ateliera_GameData.SetPlayersName(clean);
        ShowName(clean);
    }

    /// <summary>
    /// Does not check isEditing, so an edit still open when the game quits is stored too.
    /// </summary>
    protected override void OnAppQuit() => UpdateNameField();

    protected override void OnAppPause(bool paused)
    {
        if (!paused) UpdateNameField();
    }
}
