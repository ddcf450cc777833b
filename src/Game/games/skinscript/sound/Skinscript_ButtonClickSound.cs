using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Plays the studio's click when its button is clicked (sound 0; other numbers are silent).</summary>
public sealed partial class Skinscript_ButtonClickSound : Behaviour
{
    public Button? mybtton;
    public int soundIndux;

    protected override void OnStart()
    {
        mybtton = GetComponent<Button>();
        if (Alive(mybtton)) mybtton.onClick.AddListener(OnClick);
    }

    public void OnClick()
    {
        if (soundIndux == 0 && Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.PlayButtonClickSound();
    }
}
