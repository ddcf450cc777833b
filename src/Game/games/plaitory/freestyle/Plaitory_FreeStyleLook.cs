using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The look the player gave the hair in free style (length 0–2, style 0–3 as in the hair pictures),
/// kept for the braiding scene's decoration stage, which dresses the same hair after the spa.
/// </summary>
public sealed partial class Plaitory_FreeStyleLook : Behaviour
{
    public static int Length = 2, Style;

    public Plaitory_HairBehaviour? hair;

    protected override void OnUpdate()
    {
        if (!Alive(hair)) return;
        Length = hair.size switch { Plaitory_HairBehaviour.Small => 0, Plaitory_HairBehaviour.Medium => 1, _ => 2 };
        Style = hair.style switch
        {
            Plaitory_HairBehaviour.Curly => 1,
            Plaitory_HairBehaviour.Wavy => 2,
            Plaitory_HairBehaviour.Stright => 3,
            _ => 0,
        };
    }
}
