using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Shows the selected doll's carried look on its doll when the scene starts: every part chosen in
/// the make-up and dress-up scenes goes onto its target, which is switched on (the dress targets
/// keep their own state); a part never chosen leaves its target as built.
/// </summary>
public sealed partial class Tottie_PreviuseDataAppliedScripts : Behaviour
{
    /// <summary>Per doll index: where each part goes.</summary>
    public List<CharacterImagesOrSpToAppliedPreviouseData> CharacterImagesOrSpToAppliedPreviouseData = new();

    protected override void OnStart() => Apply();

    public void Apply()
    {
        var gm = Tottie_GameManager.Instance;
        if (!Alive(gm)) return;
        int d = gm.SelectedChar;
        if (d < 0 || d >= gm.carryDataFormReadyChars.Count || d >= CharacterImagesOrSpToAppliedPreviouseData.Count)
        {
            Log.Warning($"The look applier has no doll {d}; the doll keeps her own look");
            return;
        }
        var look = gm.carryDataFormReadyChars[d];
        var t = CharacterImagesOrSpToAppliedPreviouseData[d];
        Put(t.OpenEyes, look.OpenEyes, true);
        Put(t.CloseSpRender, look.ClosedEyes, true);
        Put(t.EyeBrowImage, look.EyeBrow, true);
        Put(t.LipsRender, look.Lips, true);
        Put(t.blushSpRender, look.Blush, true);
        foreach (var eye in t.EyeBallImage) Put(eye, look.EyeBall, true);
        Put(t.DessupImageSpRendere, look.Dress, false);
        Put(t.DessupImage, look.Dress, false);
        Put(t.NeclessImage, look.Neckless, true);
        Put(t.EarningImage, look.Earnings, true);
        Put(t.HairBackImage, look.HairBack, true);
        Put(t.HairImage, look.HairFont, true);
        Put(t.GlassImages, look.Glass, true);
        Put(t.BagsImages, look.Bages, true);
    }

    private static void Put(Image? target, Sprite? sprite, bool enable)
    {
        if (!Alive(target) || !Alive(sprite)) return;
        target.sprite = sprite;
        if (enable) target.enabled = true;
    }
}
