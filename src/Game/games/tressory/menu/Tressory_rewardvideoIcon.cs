/*
 * Blinks through two methods that keep scheduling each other: lit for 0.2 to 0.3 seconds, dark for
 * 0.2 to 0.9, with random lengths so that the rhythm stays uneven.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The blinking light of a rewarded-video badge.</summary>
public sealed partial class Tressory_rewardvideoIcon : Behaviour
{
    public Image? Light_blinking;

    protected override void OnStart() => Invoke(nameof(LightOff), 0.2f);

    public void LightOn()
    {
        if (Alive(Light_blinking)) Light_blinking.sceneObject.SetActive(true);
        Invoke(nameof(LightOff), Rand.Range(0.2f, 0.3f));
    }

    public void LightOff()
    {
        if (Alive(Light_blinking)) Light_blinking.sceneObject.SetActive(false);
        Invoke(nameof(LightOn), Rand.Range(0.2f, 0.9f));
    }
}
