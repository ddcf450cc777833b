/*
 * Checks that a preference set from a script is stored as int, float or string according to how
 * its text reads, so "-3" becomes an int and "0.5" a float.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Shell;

public sealed class PrefScriptCommandsTests
{
    // value as written | stored type
    [Theory]
    [InlineData("0", typeof(int))]
    [InlineData("-3", typeof(int))]
    [InlineData("0.5", typeof(float))]
    [InlineData("on", typeof(string))]
    public void SetPrefStoresTheValueAsItsOwnType(string value, Type type)
    {
        using var h = new HubHost();
        Assert.Null(PrefScriptCommands.SetPref(["set-pref", "Some_Key", value]));
        Assert.True(Prefs.Store.TryGetValue("Some_Key", out var stored));
        Assert.IsType(type, stored);
        // Invariant culture keeps "0.5" from becoming "0,5" under another locale.
        Assert.Equal(value, Convert.ToString(stored, System.Globalization.CultureInfo.InvariantCulture));
        Assert.NotNull(PrefScriptCommands.SetPref(["set-pref", "Some_Key"]));
    }
}
