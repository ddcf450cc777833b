using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The pet-doll game's relay of button handlers and animation events: the activities' home
/// press (with its reward panel), the photo, the flying coins' end and small show, hide and
/// animation switches.
/// </summary>
public sealed partial class Tottie_AnimationFunctionCalling : Behaviour
{
    public SceneObject[] hide = [], show = [];
    /// <summary>The effect, the reward panel or the picture frame, as the scene uses it.</summary>
    public SceneObject? particals;
    public SceneObject? share;
    public bool pataNai, MakeupScene, PhotoDisco;
    public bool light = true;
    public string DirectHomeChangeScene = "";
    public bool nextscene = true;
    public SceneObject? blackpanal, coinbar;
    public string next = "";

    /// <summary>End of a flying coin: it goes and the counter's sparkle shows.</summary>
    public void KillMe()
    {
        if (Alive(particals)) particals.SetActive(true);
        Destroy(sceneObject);
    }
}
