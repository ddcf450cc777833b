using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// One decoration slot of the glamour room: its picture is stored under <see cref="PrefabName"/>;
/// edit opens the chooser, next and previous step through the pictures, OK keeps the one shown
/// and close puts the stored one back. The buttons always follow the index shown (previous off at
/// the first picture, next off at the last); a stored index outside the pictures shows the first.
/// </summary>
public sealed partial class Tottie_ShopImage : Behaviour
{
    public Sprite?[] Image = [];
    public Button? BtnNext, BtnPrv;
    public Image? Target;
    public SceneObject? Buttons;
    public SceneObject? EditBtn;
    public int number;
    public string PrefabName = "";
    public SceneObject? Parent;
    public bool LastIndex;
    public AudioSource? CrossSound, TickSound, NextSound;

    private int Last => Math.Max(0, Image.Length - 1);

    protected override void OnStart()
    {
        number = Stored();
        Show(number);
        SetButtons();
    }

    /// <summary>The stored picture index, or 0 (with a warning) when it is not one of the slot's pictures.</summary>
    public int Stored()
    {
        int s = Prefs.GetInt(PrefabName);
        if (s >= 0 && s < Image.Length) return s;
        Log.Warning($"The glamour room slot \"{PrefabName}\" held picture {s} of {Image.Length}; showing the first");
        return 0;
    }

    public void ShowScroll()
    {
        if (LastIndex && Alive(Target)) Target.transform.SetAsLastSibling();
        var cage = SceneObject.Find("ButtonCage");
        if (Alive(cage)) cage.SetActive(false);
        if (Alive(Buttons)) Buttons.SetActive(true);
        if (Alive(EditBtn)) EditBtn.SetActive(false);
        ButtonCondition();
    }

    public void ButtonCondition()
    {
        number = Stored();
        SetButtons();
    }

    /// <summary>Next.</summary>
    public void ChangeImage()
    {
        if (number >= Last) return;
        PlayNext();
        number++;
        Show(number);
        SetButtons();
    }

    /// <summary>Previous.</summary>
    public void ChangeImage2()
    {
        if (number <= 0) return;
        PlayNext();
        number--;
        Show(number);
        SetButtons();
    }

    public void OkBtn()
    {
        if (Alive(TickSound)) TickSound.Play();
        CloseChooser();
        Prefs.SetInt(PrefabName, number);
    }

    public void CloseBtn()
    {
        if (Alive(CrossSound)) CrossSound.Play();
        CloseChooser();
        number = Stored();
        Show(number);
        SetButtons();
    }

    private void CloseChooser()
    {
        if (Alive(Buttons)) Buttons.SetActive(false);
        if (Alive(EditBtn)) EditBtn.SetActive(true);
    }

    private void PlayNext()
    {
        if (Alive(NextSound) && !NextSound.isPlaying) NextSound.Play();
    }

    private void Show(int i)
    {
        if (Alive(Target) && i >= 0 && i < Image.Length) Target.sprite = Image[i];
    }

    private void SetButtons()
    {
        if (Alive(BtnPrv)) BtnPrv.interactable = number > 0;
        if (Alive(BtnNext)) BtnNext.interactable = number < Last;
    }
}
