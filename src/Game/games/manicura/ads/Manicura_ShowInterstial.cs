using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>An on-screen interstitial count; it counts only while <see cref="onTime"/> is set.</summary>
public sealed partial class Manicura_ShowInterstial : Behaviour
{
    public static SceneObject? inter;
    public static bool onTime;

    public Text? t;
    public float timer = 3f;

    protected override void OnEnabled() => inter = sceneObject;

    protected override void OnUpdate()
    {
        if (!onTime) return;
        timer -= Time.deltaTime;
        if (Alive(t)) t.text = Mathx.FloorToInt(timer).ToString(CultureInfo.InvariantCulture);
        if (timer <= 0f) Log.Info("adCall in Update");
    }
}
