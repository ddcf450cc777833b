using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>One furnishing category of a room: its tab icon, its variants' icons and objects.</summary>
public sealed class Peelette_ItemClass
{
    public Sprite? releventTabIconSprite;
    public Sprite?[] releventTabOptionsIconsSprite = [];
    public SceneObject? currentTabObj;
    public SceneObject[] currentTabOptionItems = [];
}
