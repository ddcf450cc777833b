using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Moves the stored style on by one (styles 1 to 7; 8 and anything else stay) and reports it.</summary>
public sealed partial class Plaitory_NextSceneBehave : Behaviour
{
    public void nextlevel()
    {
        int style = Prefs.GetInt(Plaitory_Keys.BraidStyple);
        if (style >= 1 && style <= 7) style++;
        if (style >= 1 && style <= 8) Plaitory_Route.SetStyle(style);
        Plaitory_Route.Design("BraidSelection_" + style.ToString(CultureInfo.InvariantCulture));
    }
}
