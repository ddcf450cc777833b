using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The make-over game's A/B hook in its main menu: the level-sequence variant is fixed at 1; the
/// two timer hooks are left empty. The first instance registers itself; it is not kept.
/// </summary>
public sealed partial class Glamfix_ABTest_Script : Behaviour
{
    public static Glamfix_ABTest_Script? instance;

    protected override void OnWake()
    {
        if (!Alive(instance)) instance = this;
    }

    public static void GetRemoteConfig_levelsSeqABTest()
    {
        Log.Info("value setted");
        Prefs.SetInt(GlamfixKeys.LevelsSequence, 1);
    }

    public static void GetRemoteConfig_TimerABTest() { }

    public static void GetRemoteConfig_First_Ad_TimerABTest() { }
}
