using Glamourette.Engine;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game;

/// <summary>The stylist game's saved data: every call reads or writes the stored preferences at once.</summary>
public static class Ateliera_GameData
{
    /// <summary>Adds the amount to the balance (a negative amount spends).</summary>
    public static void SetCoins(int amount) => Prefs.SetInt(K.Coins, GetCoins() + amount);

    public static int GetCoins() => Prefs.GetInt(K.Coins, K.CoinsDefault);

    public static void SetKeys(int amount) => Prefs.SetInt(K.Keys, GetKeys() + amount);

    /// <summary>The keys held (a negative stored count reads as none).</summary>
    public static int GetKeys() => Math.Max(0, Prefs.GetInt(K.Keys, 0));

    /// <summary>Adds trophies while the (capped) count is below the cap; the stored value may pass it.</summary>
    public static void SetTrophies(int amount)
    {
        if (GetTrophies() < K.TrophyCap) Prefs.SetInt(K.Trophies, Prefs.GetInt(K.Trophies, 0) + amount);
    }

    /// <summary>The trophies won, never more than the cap.</summary>
    public static int GetTrophies()
    {
        int stored = Prefs.GetInt(K.Trophies, 0);
        return stored < K.TrophyCap + 1 ? stored : K.TrophyCap;
    }

    public static void SetCurrentCharacter(int index) => Prefs.SetInt(K.CurrentCharacter, index);

    public static int GetCurrentCharacter() => Prefs.GetInt(K.CurrentCharacter, 0);

    public static void SetCurrentAvatar(int index) => Prefs.SetInt(K.CurrentAvatar, index);

    public static int GetCurrentAvatar() => Prefs.GetInt(K.CurrentAvatar, 0);

    public static void SetPlayersName(string name) => Prefs.SetString(K.PlayerName, name ?? "");

    /// <summary>
    /// The stored name; a player without one gets "Player_0" and a number from 1 to 49, made once
    /// and stored so every screen shows the same name. A stored empty name stays empty.
    /// </summary>
    public static string GetPlayersName()
    {
        if (Prefs.HasKey(K.PlayerName)) return Prefs.GetString(K.PlayerName, "");
        string name = "Player_0" + Rand.Range(1, 50);
        Prefs.SetString(K.PlayerName, name);
        return name;
    }

    public static void SetGamesPlayed() => Prefs.SetInt(K.GamesPlayed, GetGamesPlayed() + 1);

    public static int GetGamesPlayed() => Prefs.GetInt(K.GamesPlayed, 0);

    public static void SetGamesWon() => Prefs.SetInt(K.GamesWon, GetGamesWon() + 1);

    public static int GetGamesWon() => Prefs.GetInt(K.GamesWon, 0);

    /// <summary>Keeps the best score: a lower one stores nothing.</summary>
    public static void SetHighScoreWon(int score)
    {
        if (score > GetHighScoreWon()) Prefs.SetInt(K.HighScore, score);
    }

    public static int GetHighScoreWon() => Prefs.GetInt(K.HighScore, 0);

    public static void SetMusic(int on) => Prefs.SetInt(K.Music, on);

    public static void SetSounds(int on) => Prefs.SetInt(K.Sounds, on);

    public static void SetVibration(int on) => Prefs.SetInt(K.Vibration, on);

    public static bool GetMusic() => Prefs.GetInt(K.Music, K.SwitchDefault) == 1;

    public static bool GetSounds() => Prefs.GetInt(K.Sounds, K.SwitchDefault) == 1;

    public static bool GetVibration() => Prefs.GetInt(K.Vibration, K.SwitchDefault) == 1;

    /// <summary>True when a stored flag is exactly 1 (a hand-edited 7 counts as not set).</summary>
    public static bool Flag(string key) => Prefs.GetInt(key, 0) == 1;
}
