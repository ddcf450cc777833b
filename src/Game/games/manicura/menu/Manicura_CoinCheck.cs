using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A coin counter: each time it shows, its first child's text is the balance.</summary>
public sealed class Manicura_CoinCheck : Behaviour
{
    protected override void OnEnabled()
    {
        var text = transform.childCount > 0 ? transform.GetChild(0).sceneObject.GetComponent<Text>() : null;
        if (text is not null) text.text = ManicuraProgress.Coins().ToString(CultureInfo.InvariantCulture);
    }
}
