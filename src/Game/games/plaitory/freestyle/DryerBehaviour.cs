using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The end of drying: the next button and the dried hair show, and 3 s later the salon moves on to the offered treatment.</summary>
public sealed partial class DryerBehaviour : Behaviour
{
    public Button? nextscene;
    public Sprite? normalhair, Multihair;
    public SceneObject? target, disabletarget, HairTodisable;
    public Plaitory_SelectBraidScene? automat;

    protected override void OnDisabled()
    {
        if (Alive(nextscene)) nextscene.sceneObject.SetActive(true);
        if (Alive(disabletarget)) disabletarget.SetActive(false);
        if (Alive(target)) target.SetActive(true);
        if (Alive(HairTodisable)) HairTodisable.SetActive(false);
        var sr = Alive(target) ? target.GetComponent<SpriteRenderer>() : null;
        if (Alive(sr) && sr.sprite is not null)
        {
            sr.sprite = PlaitoryArt.IsMulti(Prefs.GetInt(Plaitory_Keys.BraidStyple)) ? Multihair : normalhair;
            sr.color = new Color(1, 1, 1, 0.5f);
            Tweens.ToAlpha(() => sr.color, c => sr.color = c, 1f, 1f).SetTarget(sr);
        }
        Invoke(nameof(autonext), 3f);
    }

    public void autonext()
    {
        if (Alive(automat)) automat.SelectScene();
    }
}
