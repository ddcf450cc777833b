using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The battle and level numbers of the run's analytics events, and converters between the layout's
/// reference frame and the logical screen.
/// </summary>
public static partial class Ateliera_AppConstants
{
    public static int BattleCount = 1;
    public static int LevelCount = 1;

    public const float ReferenceWidth = 720f, ReferenceHeight = 1280f;

    public static float getMWidth(float w) => w / ReferenceWidth * Screen.width;

    public static float getMHeight(float h) => h / ReferenceHeight * Screen.height;

    public static float getRWidth(float w) => w / Screen.width * ReferenceWidth;

    public static float getRHeight(float h) => h / Screen.height * ReferenceHeight;
}
