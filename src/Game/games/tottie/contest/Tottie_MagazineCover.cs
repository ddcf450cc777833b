using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A cover thumbnail of the magazine layout: tapping it chooses its cover for the photo studio
/// (<c>Tottie_GameManager.selectCover</c>), puts that cover behind the doll, pulses the
/// thumbnail and shows the OK button.
/// </summary>
public sealed partial class Tottie_MagazineCover : Behaviour
{
    public int coverIndex;
    /// <summary>The big cover behind the doll and the page of each cover.</summary>
    public Image? bigCover;
    public Sprite?[] coverPages = [];
    /// <summary>The lines and title of each cover, shown with it.</summary>
    public SceneObject?[] coverTexts = [];
    public Tottie_AppliedClickedscaleAnim? pulse;
    public SceneObject? okButton;

    public void ChooseCover()
    {
        var gm = Tottie_GameManager.Instance;
        if (Alive(gm)) gm.selectCover = coverIndex;
        if (Alive(bigCover) && coverIndex >= 0 && coverIndex < coverPages.Length) bigCover.sprite = coverPages[coverIndex];
        for (int i = 0; i < coverTexts.Length; i++)
            if (Alive(coverTexts[i])) coverTexts[i]!.SetActive(i == coverIndex);
        if (Alive(pulse)) pulse.AppliedScaleAndAnim();
        if (Alive(Tottie_SoundManager.Instance)) Tottie_SoundManager.Instance.PlayButtonClickSound();
        if (Alive(okButton)) okButton.SetActive(true);
    }
}
