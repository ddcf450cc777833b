namespace Glamourette.Game;

/// <summary>The doll house's rooms; <see cref="Exit"/> is the whole house seen from outside. Their names are stored keys.</summary>
public enum Rooms
{
    Bathroom = 0,
    Bedroom = 1,
    Kitchen = 2,
    Livingroom = 3,
    Exit = 4,
}
