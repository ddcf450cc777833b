using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A menu tint that takes the colour of the model just picked, with its two lights.</summary>
public partial class Ateliera_RandomColor : Behaviour
{
    public Image? sr;
    public SpriteRenderer? sr_;
    public Animator?[] lightAnimators = new Animator?[2];
    public bool isGameplayScene;
    public Color randomColor;

    public virtual void ChangeColor(Color c)
    {
        if (isGameplayScene) return;
        foreach (var a in lightAnimators.Take(2))
            if (Alive(a)) a.SetTrigger("IN");
        Tint(c, 0.6f);
    }

    protected void Tint(Color c, float alpha)
    {
        if (!Alive(sr)) return;
        var img = sr;
        Tweens.Kill(img);
        Tweens.To(() => img.color, v => img.color = v, new Color(c.r, c.g, c.b, alpha), 0.3f).SetEase(Ease.Linear).SetTarget(img);
    }
}
