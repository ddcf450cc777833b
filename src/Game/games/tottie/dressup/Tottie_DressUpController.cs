/*
 * Runs the dress-up scene for one selected doll, with Parts(kind) as the lookup that spawning,
 * applying and zooming go through. Tottie_ItemDragHandeler calls SpawnObject on a press and
 * AppliedItemsOnIt on a near release; when the flying copy lands, Wear changes the doll and Carry
 * stores the sprites for later scenes. Opening a tab starts a timed chain: DoScale, CanCharScale,
 * moveIndicator, IndiActive, DisableIndi. The chain shares Indux, TargetIndiPos and the manager's
 * isIndiON and CanIndiOn flags, so a new tab cancels the steps still pending from the last one.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The dress-up scene's controller: per doll the slots and item pictures; it builds the preview a
/// dragged item shows, flies a copy of a dropped item onto its slot and writes the choice into the
/// doll's carried look, zooms the doll to the part each tab dresses and sends the hand indicator
/// from the grid to that part.
/// </summary>
public sealed partial class Tottie_DressUpController : Behaviour
{
    /// <summary>
    /// Set on wake and released on destroy. Grid items reach the controller through it and do
    /// nothing while it is not alive.
    /// </summary>
    public static Tottie_DressUpController? Instance;

    public int MaskIndux;
    public Tottie_UiBurst? FinalParticel;
    public bool isDragUp;
    public TweenAnimation? pulseTween;
    public List<Tottie_CharDataDressUp> charDataDressUps = new();
    public int BackEndSelectedCharIndex;
    public Transform? CanvauseParent;
    public RectTransform? PanalForIndi, Indicator;
    public SceneObject? nextBtn;
    public List<int> LoadNextBtn = new();
    /// <summary>
    /// True from the start of a tab zoom until CanCharScale finds the doll at the tab's scale.
    /// </summary>
    public bool isCharScale;
    /// <summary>Per tab: a released item is placed when it lies nearer its slot than this (the slot's parent's units).</summary>
    public float[] distanceToPlaceItemsonChar = [];
    /// <summary>
    /// The tab whose zoom was last requested, set as soon as DoScale runs. A released item uses it
    /// to pick its radius from distanceToPlaceItemsonChar.
    /// </summary>
    public int gridOpenIdnux;
    public SceneObject? TopPanal;
    public bool origionalPos;
    public CanvasGroup? canvasGroup;
    public string currentCharName = "";
    public SceneObject?[] Hand_Indications_Bar = [];
    /// <summary>
    /// The tab whose zoom has finished moving. It trails gridOpenIdnux by the length of the zoom,
    /// and CanCharScale compares the doll's scale against this one.
    /// </summary>
    public int Indux;
    public RectTransform? TargetIndiPos;

    /// <summary>The zoom counts as finished when the doll's x scale is this close to the tab's.</summary>
    public const float ZoomTolerance = 0.001f;

    protected override void OnWake() => Instance = this;

    /// <summary>
    /// Takes the selected doll and shows only her (also called by the scene's builder, since the
    /// first tab may open while the scene is still being built).
    /// </summary>
    public void ShowSelectedDoll()
    {
        var gm = Manager;
        // Keeps the index inside the list: with three dolls, a SelectedChar of 5 becomes 2 and -1
        // becomes 0. Without a manager the first doll is taken.
        BackEndSelectedCharIndex = gm is null ? 0 : Math.Clamp(gm.SelectedChar, 0, Math.Max(0, charDataDressUps.Count - 1));
        foreach (var c in charDataDressUps)
            if (Alive(c.CharacterRect)) c.CharacterRect.sceneObject.SetActive(false);
        // Must come before Doll is read, because Doll has no entry to return from an empty list.
        if (charDataDressUps.Count == 0) return;
        currentCharName = Doll.CharName;
        if (Alive(Doll.CharacterRect)) Doll.CharacterRect.sceneObject.SetActive(true);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    /// <summary>
    /// Clamps the index but still throws when the list is empty, so callers test Count first or
    /// come through Parts, which does.
    /// </summary>
    public Tottie_CharDataDressUp Doll => charDataDressUps[Math.Clamp(BackEndSelectedCharIndex, 0, Math.Max(0, charDataDressUps.Count - 1))];

    private static Tottie_GameManager? Manager => Alive(Tottie_GameManager.Instance) ? Tottie_GameManager.Instance : null;

    protected override void OnStart()
    {
        var gm = Manager;
        gm?.ClearDressUPPreHoldSprite();
        ShowSelectedDoll();
        Input.multiTouchEnabled = false;
        if (Alive(Tottie_SoundManager.Instance)) Tottie_SoundManager.Instance.lowBgVolume();
    }

    /// <summary>
    /// Finds the carried look by the doll's list position, so carryDataFormReadyChars must keep the
    /// same order as charDataDressUps. Null means no manager or too short a list; the doll then
    /// still wears the item, but nothing is stored.
    /// </summary>
    private Tottie_CarryDataFormReadyChar? Carried()
    {
        var gm = Manager;
        if (gm is null || BackEndSelectedCharIndex < 0 || BackEndSelectedCharIndex >= gm.carryDataFormReadyChars.Count) return null;
        return gm.carryDataFormReadyChars[BackEndSelectedCharIndex];
    }

    /// <summary>
    /// An index outside the list gives null instead of throwing, so a missing picture ends up as an
    /// empty sprite.
    /// </summary>
    private static Sprite? At(Sprite?[] list, int i) => i >= 0 && i < list.Length ? list[i] : null;

    /// <summary>What one item kind uses on the selected doll.</summary>
    private readonly record struct KindParts(
        SceneObject? Template, Sprite?[] Sprites, Sprite?[]? Back, Image? Slot, Image? BackSlot,
        Tottie_AppliedClickedscaleAnim? Pop, Tottie_UiBurst? Particle, float StartScale, Func<Tottie_SoundManager, AudioClip?> Voice);

    /// <summary>
    /// Null for an unlisted kind or an empty doll list, which callers take as nothing to do. Hair
    /// is the one kind with a Back list, and a non-null Back is what makes Copy, Wear and Carry
    /// handle two pictures.
    /// </summary>
    private KindParts? Parts(Tottie_ItemName kind)
    {
        if (charDataDressUps.Count == 0) return null;
        var d = Doll;
        // Voice is a function rather than a clip, so the sound manager is read only when the item
        // lands and is known to be alive.
        return kind switch
        {
            Tottie_ItemName.Dress => new KindParts(d.SpownObjectDressUp, d.DressUpSp, null, d.DessupImage, null, d.DessupClickedscale, d.DressParticle, 1.25f, s => s.Wow),
            Tottie_ItemName.Necless => new KindParts(d.SpownObjectNecless, d.NeclessSp, null, d.NeclessImage, null, d.NeclessClickedscale, d.NeclessParticle, 1.4f, s => s.Beautiful),
            Tottie_ItemName.Earnings => new KindParts(d.SpownObjectEarning, d.EariningSp, null, d.EarningImage, null, d.EarningClickedscale, d.EarningParticle, 1.2f, s => s.GreatWork),
            Tottie_ItemName.Hair => new KindParts(d.SpownObjectHair, d.HiarSP, d.HiarSPBack, d.HairImage, d.HairBackImage, d.HairClickedscale, d.HairParticle, 1.25f, s => s.Perfect),
            Tottie_ItemName.Glass => new KindParts(d.SpownObjectGlass, d.GlassSp, null, d.GlassImages, null, d.GlassClickedscale, d.GlasParticle, 1.5f, s => s.wellDone),
            Tottie_ItemName.Bags => new KindParts(d.SpownObjectBags, d.BagsSp, null, d.BagsImages, null, d.BagsClickedscale, d.BagsParticle, 1.2f, s => s.Fantastic),
            _ => null,
        };
    }

    /// <summary>A copy of a kind's template showing item i (hair: back on the copy, front on its first child).</summary>
    private static SceneObject? Copy(KindParts p, int i, Transform? parent)
    {
        if (!Alive(p.Template)) return null;
        var copy = Instantiate(p.Template, parent, false);
        copy.name = p.Template.name;
        // Shows the copy even when the template itself is kept switched off.
        copy.SetActive(true);
        var img = copy.GetComponent<Image>();
        if (p.Back is { } back)
        {
            if (Alive(img)) img.sprite = At(back, i);
            if (copy.transform.childCount > 0)
            {
                var front = copy.transform.GetChild(0).sceneObject.GetComponent<Image>();
                if (Alive(front)) front.sprite = At(p.Sprites, i);
            }
        }
        else if (Alive(img)) img.sprite = At(p.Sprites, i);
        return copy;
    }

    // ---- the drag preview ----

    /// <summary>The preview of a pressed item and the object of its slot image (hair: the front slot).</summary>
    public (SceneObject? Preview, SceneObject? Slot) SpawnObject(Tottie_ItemName kind, int index)
    {
        if (Alive(Tottie_SoundManager.Instance)) Tottie_SoundManager.Instance.PlayButtonClickSound();
        if (Parts(kind) is not { } p) return (null, null);
        // The preview starts beside its template; the grid item then moves it into its own holder
        // and sets its scale.
        var preview = Copy(p, index, p.Template?.transform.parent);
        AllIndiOf();
        return (preview, Alive(p.Slot) ? p.Slot.sceneObject : null);
    }

    // ---- applying a dropped item ----

    public void AppliedItemsOnIt(Tottie_ItemName kind, int index, RectTransform? slot, Vector2 start)
    {
        // The start point must be in the units of the slot's parent, since the copy becomes a
        // child of that parent. The drag handler meets this by moving the item under the same
        // parent when it is lifted.
        if (Parts(kind) is not { } p || !Alive(slot)) return;
        var copy = Copy(p, index, slot.parent);
        if (!Alive(copy)) return;
        var rt = (RectTransform)copy.transform;
        var img = copy.GetComponent<Image>();
        if (Alive(img)) img.SetNativeSize();
        // The hair copy shows the back hair on its root, so the root takes the back slot's size
        // and the child below takes the front slot's. Other kinds have no back slot and fall
        // through to Slot.
        var sizeFrom = p.BackSlot ?? p.Slot;
        if (Alive(sizeFrom)) rt.sizeDelta = ((RectTransform)sizeFrom.transform).rect.size;
        if (p.BackSlot is not null && rt.childCount > 0 && Alive(p.Slot) && rt.GetChild(0) is RectTransform frontRt)
            frontRt.sizeDelta = ((RectTransform)p.Slot.transform).rect.size;
        rt.SetParent(slot.parent, true);
        rt.localScale = new Vector3(p.StartScale, p.StartScale, 1);
        // drawn above the doll and the grid while it flies
        var canvas = copy.GetComponent<Canvas>() ?? copy.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        canvas.sortingOrder = 6;
        // An anchored position counts from the anchors, so the copy needs the slot's anchors for
        // the flight to end exactly on the slot.
        rt.anchorMin = rt.anchorMax = slot.anchorMin;
        rt.anchoredPosition = start;
        // Shrinks to normal size just before landing: a dress starts at 1.25 and reaches 1 after
        // 0.3 s, while the flight takes 0.35 s.
        rt.Scale(Vector3.one, 0.3f).SetEase(Ease.Linear);
        var to = slot.anchoredPosition;
        Tweens.To(() => rt.anchoredPosition, v => rt.anchoredPosition = v, to, 0.35f).SetEase(Ease.Linear).SetTarget(rt)
            .OnComplete(() =>
            {
                // The slot gets its sprite before the copy is destroyed, so the item does not
                // vanish in between. Until this moment neither the doll nor the carried look has
                // changed.
                Wear(kind, p, index);
                var sound = Tottie_SoundManager.Instance;
                if (Alive(sound))
                {
                    sound.PlayWithClipCelebration(sound.CelebrationParticle);
                    sound.PlayWithClipVoiceOver(p.Voice(sound), 0.5f);
                }
                if (Alive(copy)) Destroy(copy);
            });
    }

    /// <summary>The doll wears item i of a kind: slot sprite(s), carried field(s), slot shown (not the dress), particle.</summary>
    private void Wear(Tottie_ItemName kind, KindParts p, int i)
    {
        var sprite = At(p.Sprites, i);
        if (Alive(p.Slot)) p.Slot.sprite = sprite;
        if (kind == Tottie_ItemName.Dress && Alive(Doll.Spriterendere)) Doll.Spriterendere.sprite = sprite;
        if (p.Back is { } back && Alive(p.BackSlot)) p.BackSlot.sprite = At(back, i);
        Carry(kind, p, i);
        // Other slots may be switched off until something is worn, so they are enabled here. The
        // dress keeps its own state, as it does in Tottie_PreviuseDataAppliedScripts.
        if (kind != Tottie_ItemName.Dress)
        {
            if (Alive(p.Slot)) p.Slot.enabled = true;
            if (Alive(p.BackSlot)) p.BackSlot.enabled = true;
        }
        if (Alive(p.Particle)) p.Particle.Play();
    }

    /// <summary>
    /// Stores the sprites themselves, not the index. An index outside the list stores null, which
    /// Tottie_PreviuseDataAppliedScripts skips, leaving that target as built.
    /// </summary>
    private void Carry(Tottie_ItemName kind, KindParts p, int i)
    {
        var c = Carried();
        if (c is null) return;
        var sprite = At(p.Sprites, i);
        switch (kind)
        {
            case Tottie_ItemName.Dress: c.Dress = sprite; break;
            case Tottie_ItemName.Necless: c.Neckless = sprite; break;
            case Tottie_ItemName.Earnings: c.Earnings = sprite; break;
            case Tottie_ItemName.Hair:
                c.HairFont = sprite;
                c.HairBack = p.Back is { } back ? At(back, i) : null;
                break;
            case Tottie_ItemName.Glass: c.Glass = sprite; break;
            case Tottie_ItemName.Bags: c.Bages = sprite; break;
        }
    }

    // ---- tab zoom and the hand indicator ----

    public void DoScale(Tottie_ItemName kind, int tab)
    {
        var gm = Manager;
        if (gm is not null) gm.isIndiON = false;
        CancelInvoke(nameof(DisableIndi));
        CancelInvoke(nameof(IndiActive));
        // Set before the early returns below, so the drop radius follows the open tab even when
        // there is no doll to zoom.
        gridOpenIdnux = tab;
        if (Parts(kind) is { } p && Alive(p.Slot)) TargetIndiPos = (RectTransform)p.Slot.transform;
        if (charDataDressUps.Count == 0) return;
        var d = Doll;
        foreach (var eye in d.movingEyesWiths)
            if (Alive(eye)) eye.CenteralPos();
        isCharScale = true;
        CancelInvoke(nameof(CanCharScale));
        // Grid items set this flag to true while a press is held, so clearing it here lets
        // IndiActive tell whether the player has touched the screen since the zoom began.
        if (gm is not null) gm.CanIndiOn = false;
        var rect = d.CharacterRect;
        if (!Alive(rect)) return;
        // A tab without an entry gets scale 1 and position zero; CanCharScale uses the same scale
        // fallback and the two must agree.
        float s = tab >= 0 && tab < d.scale.Length ? d.scale[tab] : 1f;
        var pos = tab >= 0 && tab < d.Pos.Length ? d.Pos[tab] : Vector3.zero;
        // Stops an earlier zoom first, so quick tab changes do not leave two tweens pulling the
        // doll to different places.
        Tweens.Kill(rect);
        rect.Scale(new Vector3(s, s, 1), 0.35f).SetEase(Ease.Linear);
        Tweens.To(() => rect.anchoredPosition, v => rect.anchoredPosition = v, new Vector2(pos.x, pos.y), 0.35f).SetEase(Ease.Linear).SetTarget(rect)
            .OnComplete(() =>
            {
                Indux = tab;
                Invoke(nameof(CanCharScale), 0.2f);
            });
    }

    public void CanCharScale()
    {
        moveIndicator();
        origionalPos = false;
        if (charDataDressUps.Count == 0) return;
        var d = Doll;
        if (!Alive(d.CharacterRect)) return;
        // With a wanted scale of 1.6, a doll at 1.5995 counts as finished, while one at 1.55
        // leaves isCharScale true.
        float want = Indux >= 0 && Indux < d.scale.Length ? d.scale[Indux] : 1f;
        // the zoom has finished: within a hair of the tab's scale (a float tween may stop just short)
        if (MathF.Abs(d.CharacterRect.localScale.x - want) <= ZoomTolerance)
        {
            foreach (var eye in d.movingEyesWiths)
                if (Alive(eye)) eye.CenteralPos();
            isCharScale = false;
        }
    }

    public void moveIndicator()
    {
        if (Alive(Indicator)) Tweens.Kill(Indicator);
        var gm = Manager;
        if (gm is not null) gm.isIndiON = false;
        CancelInvoke(nameof(DisableIndi));
        CancelInvoke(nameof(IndiActive));
        // Counted from the tab opening, the zoom ends at 0.35 s, CanCharScale runs at 0.55 s, the
        // hand appears at 1.25 s and reaches the slot at 2.55 s. Cancelling first keeps a single
        // hand pending.
        Invoke(nameof(IndiActive), 0.7f);
    }

    public void IndiActive()
    {
        var gm = Manager;
        // a touch since the zoom means the player is already at it
        if (gm is not null && gm.CanIndiOn) return;
        if (!Alive(Indicator)) return;
        var ind = Indicator;
        if (Alive(PanalForIndi)) ind.position = PanalForIndi.position;
        Tweens.Kill(ind);
        if (gm is not null) gm.isIndiON = true;
        var img = ind.GetComponent<Image>();
        if (Alive(img)) img.FadeTo(1f, 0.05f);
        ind.sceneObject.SetActive(true);
        // The slot's world position is read once, which works because the doll has stopped zooming
        // by now. Without a target the hand stays at its starting place for the same time.
        var to = Alive(TargetIndiPos) ? TargetIndiPos.position : ind.position;
        ind.Move(to, 1.3f).SetEase(Ease.Linear).SetTarget(ind).OnComplete(() =>
        {
            if (Alive(img)) img.FadeTo(0f, 0.05f);
            CancelInvoke(nameof(DisableIndi));
            // Waits as long as the fade, so isIndiON drops once the hand is invisible. The object
            // itself stays active.
            Invoke(nameof(DisableIndi), 0.05f);
        });
    }

    public void DisableIndi()
    {
        var gm = Manager;
        if (gm is not null) gm.isIndiON = false;
    }

    public void AllIndiOf()
    {
        var gm = Manager;
        if (gm is not null) gm.isIndiON = false;
    }

    // ---- direct application (button handlers); these also write the carried look ----

    private void Direct(Tottie_ItemName kind, int i, bool celebrate)
    {
        // Changes the slot at once, without a flying copy, and then plays the kind's applied
        // animation if it has one.
        if (Parts(kind) is not { } p) return;
        if (Alive(p.Slot)) p.Slot.sprite = At(p.Sprites, i);
        if (kind == Tottie_ItemName.Hair && Alive(p.BackSlot) && p.Back is { } back) p.BackSlot.sprite = At(back, i);
        if (Alive(p.Pop)) p.Pop.AppliedScaleAndAnim();
        Carry(kind, p, i);
        if (celebrate) PlayFinalParitcleandSond();
    }

    public void dressApplied(int i) => Direct(Tottie_ItemName.Dress, i, false);
    public void NeclessApplied(int i) => Direct(Tottie_ItemName.Necless, i, false);
    public void Earinings(int i) => Direct(Tottie_ItemName.Earnings, i, true);
    public void HairApplied(int i) => Direct(Tottie_ItemName.Hair, i, false);
    public void GlassApplied(int i) => Direct(Tottie_ItemName.Glass, i, true);

    public void PlayFinalParitcleandSond()
    {
        if (Alive(FinalParticel)) FinalParticel.Play();
        var sound = Tottie_SoundManager.Instance;
        if (Alive(sound)) sound.PlayWithClipCelebration(sound.CelebrationStarParticle);
    }

    public void BrushScale()
    {
        if (Alive(pulseTween)) pulseTween.DoRestart();
    }

    public void StopAnimation()
    {
        if (!Alive(pulseTween)) return;
        // Pausing and then rewinding leaves the pulse at rest in its starting pose instead of
        // frozen midway.
        pulseTween.DoPause();
        pulseTween.DoRewind();
    }

    public void ChangeMaskFunCallerByIndus(int i) => MaskIndux = i;
}
