using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Counts the lipstick's contacts with the lip points: each of the first 13 switches its point off
/// and keeps the lipstick sound going; the 14th finishes the lipstick (particles, a cheer, the flags).
/// </summary>
public sealed partial class Ateliera_VibrationShake : Behaviour
{
    public const int PointsBeforeDone = 13;

    public int count;
    public SceneObject? particleObj;
    public static bool doneLipstick;

    /// <summary>Set when the lipstick is first finished; the tools read it (never cleared in a run).</summary>
    public static bool lipstickDoneFirstTime;

    protected override void OnTriggerEnter2D(Collider2D other) => Contact(other.sceneObject);

    /// <summary>One contact with an object; only lip points count.</summary>
    public void Contact(SceneObject touched)
    {
        if (!touched.CompareTag("Lip")) return;
        var audio = Alive(Ateliera_AudioManager.instance) ? Ateliera_AudioManager.instance : null;
        if (count < PointsBeforeDone || doneLipstick)
        {
            touched.SetActive(false);
            count++;
            audio?.LipstickSoundON();
            return;
        }
        lipstickDoneFirstTime = true;
        if (Alive(particleObj)) particleObj.SetActive(true);
        audio?.LipstickSoundOFF();
        var gc = Ateliera_GameController.instance;
        if (Alive(gc) && Alive(gc._mainCharacterManager) && Alive(gc._mainCharacterManager._lipstickObj))
            gc._mainCharacterManager._lipstickObj.SpawnParticles();
        audio?.PlaySound(Ateliera_AudioManager.SoundNames.PlayerFound);
        doneLipstick = true;
        count = 0;
    }
}
