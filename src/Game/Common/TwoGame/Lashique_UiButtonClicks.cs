using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The two-game tool button: in nail scenes the nail tool button (icons and textures under
/// "Manicura/", interstitials the next frame, the nail game's decoration editor on its stickers, and
/// a new player's first hand skin chosen by itself); elsewhere the eye game's face buttons
/// (<see cref="LashiqueFaceButtons"/>).
/// </summary>
public sealed partial class Lashique_UiButtonClicks : NailToolButton<Lashique_UiButtonClicks>
{
    public SceneObject? myImage;
    public bool lcok;
    public bool child;
    public SceneObject? hand2, bottomScrollerHand;
    public Lashique_UiButtonClicks? parentObj;
    public string myCountry = "";
    /// <summary>The hand whose skin the first-play choice sets.</summary>
    public SceneObject? Hand;
    /// <summary>The hint a hand-skin choice hides.</summary>
    public SceneObject? HandIndication;

    protected override bool NailHere => TwoGame.InNailScene;

    protected override void OnWake()
    {
        base.OnWake();
        if (!TwoGame.InNailScene) LashiqueFaceButtons.Created(this);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!TwoGame.InNailScene) LashiqueFaceButtons.Activated(this);
    }

    protected override string IconPath => "Manicura/" + path + name;

    protected override string TexturePath => "Manicura/" + path1 + name;

    protected override float InterstitialDelay => 0f;

    protected override bool ShapeAsksInterstitial => true;

    protected override bool StickerPrintsName => false;

    protected override NailDeco AddDeco(SceneObject sticker) => sticker.AddComponent<Manicura_Deco>();

    protected override void BeforeHandColor()
    {
        if (Alive(HandIndication)) HandIndication.SetActive(false);
    }

    protected override void ShowHandChild(SceneObject last)
    {
        last.SetActive(true);
        var r = last.GetComponent<SpriteRenderer>();
        if (Alive(r)) r.enabled = true;
    }

    /// <summary>A new player's first hand: the first tool button to show takes the key; the skin "1" is then chosen by itself.</summary>
    protected override void OnNailActivated()
    {
        if (Prefs.GetInt("Manicura_FirstTime_Playing") != 0 || Prefs.GetInt("Auto_HandColor_Selected") != 0) return;
        Prefs.SetInt("Auto_HandColor_Selected", 1);
        if (name == "1") Invoke(nameof(Auto_HandColorSelection), 0.2f);
    }

    public void Auto_HandColorSelection()
    {
        if (Alive(Hand)) ChoseHandColor(Hand);
    }

    public void ShowHand()
    {
        if (TwoGame.InNailScene) return;
        LashiqueFaceButtons.ShowHand(this);
    }

    public void faceSelect(string country)
    {
        if (TwoGame.InNailScene) return;
        LashiqueFaceButtons.FaceSelect(this, country);
    }

    public void faceSelectClick(float place)
    {
        if (TwoGame.InNailScene) return;
        LashiqueFaceButtons.FaceSelectClick(this, place);
    }

    public void sound(SceneObject aud) => Lashique_AppController.soundCheck(aud);

    public void Chuss() => TwoGame.Nail(this, nameof(Chuss));
}
