using Glamourette.Engine;

namespace Glamourette.Game.Art;

/// <summary>
/// What one game's hub card shows: its two colours (top, bottom), the cached pictures its hero is
/// drawn from (built side by side while the card's background is drawn) and the hero itself, drawn
/// over the card in the design box of <see cref="CardArt"/>.
/// </summary>
public sealed record CardPicture(Color Top, Color Bottom, Func<Func<object>[]> Ingredients, Action<VectorCanvas> Hero);
