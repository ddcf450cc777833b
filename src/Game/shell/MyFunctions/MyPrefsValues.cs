/*
 * Wraps fixed preference keys in typed getters and setters, so callers share values by key and
 * nothing is cached here.
 */
using Glamourette.Engine;

namespace Glamourette.Game.MyFunctions;

/// <summary>Stored values shared by the spin wheels of two sub-games and their wallets.</summary>
public static class MyPrefsValues
{
    /// <summary>
    /// The suffix is appended to the key, giving each suffix its own timer beside the one without a
    /// suffix.
    /// </summary>
    public static void SetCurrentTimerArm(float value, string suffix) => Prefs.SetFloat("CurrentTimer" + suffix, value);
    public static float GetCurrentTimerArm(string suffix) => Prefs.GetFloat("CurrentTimer" + suffix);
    public static void SetCurrentTimerArm(float value) => Prefs.SetFloat("CurrentTimer", value);
    public static float GetCurrentTimerArm() => Prefs.GetFloat("CurrentTimer");
    public static void SetCanSpin(int value) => Prefs.SetInt("CanSpin", value);
    /// <summary>
    /// Only a stored 1 allows a spin; 0 or 2 reads as false.
    /// </summary>
    public static bool GetCanSpin() => Prefs.GetInt("CanSpin") == 1;
    public static void SetCoins(int value) => Prefs.SetInt("Coins", value);
    public static int GetCoins() => Prefs.GetInt("Coins");
}
