using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Picks a scene's background track by a stored A/B key: 0 (or no key) keeps the old track, which
/// the source plays by itself when it was authored to; anything else switches to the new track and
/// starts it.
/// </summary>
public sealed partial class Bg_Music_AB_Test : Behaviour
{
    public string PrefName = "";
    public AudioSource? Bg_Music_Obj;
    public AudioClip? Old_Bg_Music, New_Bg_Music;

    protected override void OnStart() => Change_Background_Music_ABTest();

    public void Change_Background_Music_ABTest()
    {
        if (!Alive(Bg_Music_Obj)) return;
        if (string.IsNullOrEmpty(PrefName) || Prefs.GetInt(PrefName) == 0)
        {
            Bg_Music_Obj.clip = Old_Bg_Music;
            return;
        }
        Bg_Music_Obj.clip = New_Bg_Music;
        Bg_Music_Obj.Play();
    }
}
