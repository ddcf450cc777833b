using Glamourette.Engine;
using Glamourette.Game;

namespace FreeDraws;

/// <summary>
/// The eye game's free-draw canvas: the pen shares its colour, width and counting rule between all
/// canvases; the pointer marker follows the finger (clamped in the two scenes that ask for it).
/// </summary>
public sealed partial class Lashique_Drawable : FreeDrawCanvas
{
    public static Color Pen_Colour = new(1, 0, 0, 1);
    public static int Pen_Width = 12;
    public static bool isColor = true;

    protected override int PenWidth
    {
        get => Pen_Width;
        set => Pen_Width = value;
    }

    protected override Color PenColour => Pen_Colour;

    protected override bool CountsVisible => isColor;

    protected override void FollowMarker(SceneObject marker, Vector2 world)
    {
        switch (SceneLoader.ActiveSceneName)
        {
            case "Manicura":
                marker.transform.localPosition = new Vector3(Math.Clamp(world.x, -2.75f, 2.75f), Math.Clamp(world.y, -2.3f, 4.5f), 0f);
                break;
            case "MakeUp":
                marker.transform.position = new Vector3(Math.Clamp(world.x, -2f, 2f), Math.Clamp(world.y, -2.8f, 4.5f), 0f);
                break;
            default:
                marker.transform.localPosition = new Vector3(world.x, world.y, 0f);
                break;
        }
    }
}
