using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The rewarded-video badge under a locked client: shown while the client is locked; its tap marks
/// the client as the reward's target (with its toast) and asks the controller for the video.
/// </summary>
public sealed partial class Tressory_VideoBadge : Behaviour
{
    public Tressory_SelectChar? client;
    public SceneObject? badge;

    protected override void OnLateUpdate()
    {
        bool show = Alive(client) && client.isLock;
        if (Alive(badge) && badge.activeSelf != show) badge.SetActive(show);
    }

    public void WatchForClient()
    {
        if (!Alive(client) || !client.isLock) return;
        client.OnCharClik();
        Tressory_GameManager._instance?.Watch_video_Btn();
    }
}
