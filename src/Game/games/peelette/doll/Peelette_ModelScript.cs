/*
 * Dresses and makes up a paper doll by swapping the sprites, and tweening the colours, of
 * renderers looked up by layer name. SetReferences builds that name table at wake, and dressing,
 * make-up, wiping, saving and loading go through Layer, which gives null for a layer this doll
 * lacks so the step is skipped. Dropped stickers enter through ApplyClothingItem and finished tool
 * strokes through ApplyMakeUp; both record the choice with the managers first. Static manager
 * events bring in the special dress and the moves between stages while the doll is enabled.
 * SaveCharacter copies sprites and tints into static fields, and LoadSavedCharacterIfAvailable
 * writes them onto another doll, so the save has to come first.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A paper doll: one sprite layer per wearable slot. Placing a sticker puts its picture on its layer
/// and clears the layers it replaces; make-up tools fade their layer in and the tissue fades it out;
/// the rewarded special dress flies in over everything. A two-scene day keeps the outfit in
/// class-wide memory for the rest of the run (never stored).
/// </summary>
public sealed partial class Peelette_ModelScript : Behaviour
{
    /// <summary>
    /// Serves two readers: SetReferences derives the renderer table from it, and GetMyTargetItem
    /// indexes it by layer name for the transform to aim at. Replacing it after wake leaves the
    /// renderer table on the old layers until SetReferences runs again.
    /// </summary>
    public WearableItems wearableItems = new();
    /// <summary>
    /// The colour the bare lips tint back to when the tissue removes lipstick. Its alpha of 1
    /// matters too, since Tint moves all four channels.
    /// </summary>
    public Color DefaultLipsColor = new(0.93f, 0.55f, 0.6f, 1f);
    /// <summary>
    /// Filled by SetReferences from what the renderers show at that moment. They are put back when
    /// the special dress is taken off, and the hair also when a loaded outfit has none.
    /// </summary>
    public Sprite? defaultHairSprite, defaultBottomSprite, defaultTopSprite;
    public ParticleSystem? faceParticles, tissueCleanerParticles;
    public SceneObject? freckelsObj;
    /// <summary>Make-up types applied so far, most recent on top.</summary>
    public Stack<Peelette_BookItemType> ItemToApply = new();
    /// <summary>Where a lipstick's tip meets the lips.</summary>
    public Transform? lipsTarget;
    /// <summary>
    /// Rebuilt from wearableItems by SetReferences, which reads its fields by name to fill the
    /// layer table.
    /// </summary>
    public WearableItemsSpr wearableItemsSpr = new();
    /// <summary>
    /// A latch: once the first such dress has reported the dressing as complete, dropping another
    /// changes the picture but reports nothing. Nothing in this class sets it back to false.
    /// </summary>
    public bool isDisgustingDressApplied;
    public List<SpriteRenderer> appliedItemsSprList = [];
    public SceneObject? particleTrail;
    public int totalScore;
    public List<Peelette_BookItemType> itemsTypeList = [];
    /// <summary>
    /// Resolved by their own arms in Layer and not through the layer table, so they work by name in
    /// the clearing lists as well as directly.
    /// </summary>
    public SpriteRenderer? defaultTopDress, defaultBottomDress, specialDress;

    // ---- the outfit kept across the reload of a two-scene day ---------------------------------
    public static Sprite? LongDressSprite, SpecialDressSprite, TopsLargeSprite, ShirtSprite, TopsSmallSprite, PantsSprite, ShortSprite,
        JacketSprite, ShoesSprite, SocksSprite, HairSprite, GlassesSprite, BagSprite, InnerVestSprite, EarMuffsSprite, SkateBoardSprite,
        CoatSprite, EyeShadesSprite, EyeLashesSprite, FaceBlushSprite, LipstickSprite, EyeLensesSprite, vailSprite, wingsSprite, hatSprite,
        DefaultLipstickSprite, FaceBlushDefaultSprite;
    /// <summary>
    /// Taken from the EyeShadesDefault and FaceBlushDefault layers on saving. They can't be null,
    /// so loading decides by the matching kept sprite whether to use them, and the nullable tints
    /// below then override them where present.
    /// </summary>
    public static Color32 eyeShadeColor, faceBlushColor;

    /// <summary>
    /// The make-up as it shows on this build's dolls: the tint (with its fade) of the eye-shade, blush,
    /// cheek and lip layers, kept with the outfit so the second scene shows the face she had.
    /// </summary>
    public static Color32? keptShadeTint, keptBlushTint, keptCheekTint, keptLipTint;

    /// <summary>The make-up tools in the order the day's task icons show them.</summary>
    public static readonly Peelette_BookItemType[] MakeUpToolOrder =
    [
        Peelette_BookItemType.Lipstick, Peelette_BookItemType.FaceBlush, Peelette_BookItemType.EyeShades,
        Peelette_BookItemType.EyeLashes, Peelette_BookItemType.EyeLenses,
    ];

    /// <summary>The layer a sticker of each type goes on (the face make-up has none here).</summary>
    private static readonly Dictionary<Peelette_BookItemType, string> LayerOf = new()
    {
        [Peelette_BookItemType.TopsLarge] = "TopsLarge", [Peelette_BookItemType.Pants] = "Pants", [Peelette_BookItemType.Short] = "Short",
        [Peelette_BookItemType.Jacket] = "Jacket", [Peelette_BookItemType.OnePieceDress] = "LongDress", [Peelette_BookItemType.Shoes] = "Shoes",
        [Peelette_BookItemType.Hair] = "Hair", [Peelette_BookItemType.TopsSmall] = "TopsSmall", [Peelette_BookItemType.Glasses] = "Glasses",
        [Peelette_BookItemType.Bag] = "Bag", [Peelette_BookItemType.InnerVest] = "InnerVest", [Peelette_BookItemType.EarMuffs] = "EarMuffs",
        [Peelette_BookItemType.SkateBoard] = "SkateBoard", [Peelette_BookItemType.Coat] = "Coat", [Peelette_BookItemType.EyeLashes] = "EyeLashes",
        [Peelette_BookItemType.EyeLenses] = "EyeLenses", [Peelette_BookItemType.Socks] = "Socks", [Peelette_BookItemType.Shirt] = "Shirt",
        [Peelette_BookItemType.Vail] = "vail", [Peelette_BookItemType.Wings] = "Wings", [Peelette_BookItemType.Hat] = "Hat",
        [Peelette_BookItemType.DisgustingDress] = "DisgustingDress", [Peelette_BookItemType.ThumbNail] = "ThumbNail",
        [Peelette_BookItemType.PointerFingerNail] = "PointerFingerNail", [Peelette_BookItemType.MiddleFingerNail] = "MiddleFingerNail",
        [Peelette_BookItemType.RingFingerNail] = "RingFingerNail", [Peelette_BookItemType.PinkyFingerNail] = "PinkyFingerNail",
    };

    /// <summary>The name of the layer a sticker of the type goes on, or null when the doll has none for it.</summary>
    public static string? LayerName(Peelette_BookItemType type) => LayerOf.GetValueOrDefault(type);

    /// <summary>The layers a garment takes off, in this order, before it goes on.</summary>
    private static readonly Dictionary<Peelette_BookItemType, string[]> Clears = new()
    {
        [Peelette_BookItemType.TopsLarge] = ["Short", "Pants", "Jacket", "TopsSmall", "LongDress", "DisgustingDress"],
        [Peelette_BookItemType.Pants] = ["TopsLarge", "Short", "LongDress", "DisgustingDress"],
        [Peelette_BookItemType.Short] = ["TopsLarge", "Pants", "LongDress", "DisgustingDress"],
        [Peelette_BookItemType.Jacket] = ["LongDress", "DisgustingDress", "TopsSmall", "TopsLarge"],
        [Peelette_BookItemType.OnePieceDress] = ["Short", "Pants", "Jacket", "TopsSmall", "TopsLarge", "DisgustingDress"],
        [Peelette_BookItemType.TopsSmall] = ["LongDress", "DisgustingDress", "Jacket", "TopsLarge"],
        [Peelette_BookItemType.DisgustingDress] = ["Hair"],
    };

    /// <summary>The layers the special dress takes off, in this order.</summary>
    private static readonly string[] SpecialDressClears =
    [
        "Hair", "defaultTopDress", "defaultBottomDress", "TopsLarge", "TopsSmall", "DisgustingDress", "Hat", "Wings", "Pants", "Short",
        "Jacket", "LongDress", "Shoes", "Socks", "Glasses", "Bag", "InnerVest", "EarMuffs", "vail", "Coat",
    ];

    /// <summary>
    /// Layer name to renderer, compared by exact case: "vail" and "Wings" are both right as
    /// spelled. A null value means the doll has no renderer for that layer.
    /// </summary>
    private readonly Dictionary<string, SpriteRenderer?> layers = new(StringComparer.Ordinal);

    /// <summary>
    /// Gives null for an unknown name, an empty entry or a destroyed renderer in the table. The
    /// three dress fields come back as they are, without an Alive check, so use the result through
    /// SetSprite or SetSpriteColor, which do check.
    /// </summary>
    private SpriteRenderer? Layer(string anchor) =>
        anchor switch
        {
            "defaultTopDress" => defaultTopDress,
            "defaultBottomDress" => defaultBottomDress,
            "specialDress" => specialDress,
            _ => layers.TryGetValue(anchor, out var r) && Alive(r) ? r : null,
        };

    /// <summary>
    /// Until this has run the table is empty and Layer can find nothing but the three dress fields,
    /// so stickers and make-up would have no layer to go on.
    /// </summary>
    protected override void OnWake() => SetReferences();

    /// <summary>Takes each layer's renderer and remembers the template's hair and underwear.</summary>
    public void SetReferences()
    {
        // The order matters: renderers first, then the table, then the default sprites, because
        // the hair is looked up through the table.
        wearableItemsSpr = WearableItemsSpr.From(wearableItems);
        layers.Clear();
        // Reflection joins each field name in Pairs to its layer name. GetField sees public fields
        // here, and a name with no such field throws at this line, so rename a field and its entry
        // in Pairs together.
        foreach (var (field, anchor) in WearableItemsSpr.Pairs)
            layers[anchor] = (SpriteRenderer?)typeof(WearableItemsSpr).GetField(field)!.GetValue(wearableItemsSpr);
        // Whatever is showing now becomes the default, so this must run before any sticker lands;
        // a later call would remember the worn hair as her own.
        if (Layer("Hair") is { } hair) defaultHairSprite = hair.sprite;
        if (Alive(defaultTopDress)) defaultTopSprite = defaultTopDress.sprite;
        if (Alive(defaultBottomDress)) defaultBottomSprite = defaultBottomDress.sprite;
    }

    /// <summary>
    /// Registers the doll as the story's current one. The make-up stage handlers compare
    /// gm.modelScript with this doll and ignore the event if another has registered since.
    /// </summary>
    protected override void OnStart()
    {
        var gm = Peelette_GameManager.instance;
        if (Alive(gm)) gm.modelScript = this;
        // Freckles show on every level except 1, for the Tube to fade out.
        if (Alive(freckelsObj)) freckelsObj.SetActive(Peelette_GameManager.levelNum != 1);
    }

    /// <summary>
    /// These events are static and outlive the doll, so each subscription here needs its partner in
    /// OnDisabled; otherwise a disabled doll would still be dressed and moved.
    /// </summary>
    protected override void OnEnabled()
    {
        Peelette_GameManager.OnSpecialRewardGrant += ApplySpecialDressOnReward;
        Peelette_GameManager.OnDressUpCompleted += OnMakeupStarted;
        Peelette_GameManager.OnMakeUpCompleted += OnMakeupCompleted;
    }

    /// <summary>
    /// Must remove the same three handlers that OnEnabled adds. A missing one would also make the
    /// handler run twice after the doll is enabled again.
    /// </summary>
    protected override void OnDisabled()
    {
        Peelette_GameManager.OnSpecialRewardGrant -= ApplySpecialDressOnReward;
        Peelette_GameManager.OnDressUpCompleted -= OnMakeupStarted;
        Peelette_GameManager.OnMakeUpCompleted -= OnMakeupCompleted;
    }

    /// <summary>Where a dragged item of this type aims on this doll; none for a value outside the table.</summary>
    public void GetMyTargetItem(Peelette_BookItemType myType, out Transform? targetLayer)
    {
        // The arms come before the table lookup on purpose: EyeLashes has its own layer in
        // LayerOf, yet is aimed at "faceTarget" like the other face tools. Pants, by contrast,
        // falls through and aims at the "Pants" layer itself.
        string? anchor = myType switch
        {
            Peelette_BookItemType.EyeShades or Peelette_BookItemType.EyeLashes or Peelette_BookItemType.FaceBlush or
                Peelette_BookItemType.EyeLenses or Peelette_BookItemType.Tube or Peelette_BookItemType.Tissue => "faceTarget",
            Peelette_BookItemType.Lipstick => "Lipstick",
            _ => LayerOf.GetValueOrDefault(myType),
        };
        targetLayer = anchor is null ? null : wearableItems[anchor];
    }

    /// <summary>
    /// A null or destroyed renderer is passed over, which lets callers hand in the result of Layer
    /// unchecked. A null sprite empties the layer.
    /// </summary>
    public static void SetSprite(SpriteRenderer? r, Sprite? sprite)
    {
        if (Alive(r)) r.sprite = sprite;
    }

    public static void SetSpriteColor(SpriteRenderer? r, Color color)
    {
        if (Alive(r)) r.color = color;
    }

    /// <summary>
    /// Stores the index with whichever managers are alive, one per main type, so a later choice
    /// replaces the earlier one. The stores come before the two notifications, so a listener that
    /// reads AppliedItemsData finds the new index. The notifications go out even when neither
    /// manager exists.
    /// </summary>
    private static void Record(Peelette_BookItemTypeMain mainType, int index)
    {
        var gm = Peelette_GameManager.instance;
        if (Alive(gm)) gm.AppliedItemsData[mainType] = index;
        var bm = Peelette_BattleGameManager.Instance;
        if (Alive(bm)) bm.AppliedItemsData[mainType] = index;
        Peelette_GameManager.RaiseUpdateItemStatus((int)mainType, index);
        Peelette_BattleGameManager.UpdateItemStatus?.Invoke((int)mainType, index);
    }

    /// <summary>A sticker was dropped on the doll.</summary>
    public void ApplyClothingItem(Peelette_BookItemType type, Peelette_BookItemTypeMain mainType, Sprite? itemToApply, int appliedItemIndex)
    {
        // Recorded before the type is examined, so a tissue or a type with no layer still counts
        // as applied.
        Record(mainType, appliedItemIndex);
        if (type == Peelette_BookItemType.Tissue)
        {
            Log.Info("Play with Alpha value");
            return;
        }
        // Types that LayerOf lacks, such as Lipstick and FaceBlush, end here; their pictures are
        // handled by ApplyMakeUp.
        if (!LayerOf.TryGetValue(type, out var own)) return;
        // Clearing comes before dressing. Pants dropped over a long dress empty TopsLarge, Short,
        // LongDress and DisgustingDress, then fill Pants; a worn jacket stays because it isn't in
        // that list. Shoes have no entry, so they replace just their own layer.
        if (Clears.TryGetValue(type, out var cleared))
            foreach (var layer in cleared) SetSprite(Layer(layer), null);
        SetSprite(Layer(own), itemToApply);
        if (type == Peelette_BookItemType.DisgustingDress && !isDisgustingDressApplied)
        {
            // the battle has no story controller: only the one that exists is told
            var gm = Peelette_GameManager.instance;
            if (Alive(gm)) gm.DressingCompleted();
            // Raised outside the manager check, so listeners hear of the progress in a battle too.
            Peelette_GameManager.RaiseDressUpProgressUpdate(3);
            isDisgustingDressApplied = true;
        }
    }

    private float ApplyingLength
    {
        // Seconds a stroke's fade lasts, matched to the applying sound; 1.2 when the sound manager
        // or the clip is missing. Lipstick, blush and the tube use it, while eye shade has a fixed
        // 1 s.
        get
        {
            var sound = Peelette_SoundManager.instance;
            var clip = Alive(sound) ? sound.gameSoundSFX.MakeUpApplyingSound : null;
            return Alive(clip) ? clip.designLength : 1.2f;
        }
    }

    /// <summary>
    /// Prefix for design events, read afresh at each send: on level 4 a finished lipstick sends
    /// "Lv4:MakeUp:Lipstick".
    /// </summary>
    private static string Day => "Lv" + Peelette_GameManager.levelNum;

    // a fade moves the alpha only, so a colour tween running beside it (the blush taking the swatch's
    // colour) keeps its colour: the fade leaves the other channels as they are at each step
    private static Tween Fade(SpriteRenderer r, float alpha, float seconds) =>
        Tweens.ToAlpha(() => r.color, c => r.color = new Color(r.color.r, r.color.g, r.color.b, c.a), alpha, seconds).SetTarget(r);

    /// <summary>
    /// Moves alpha along with the colour, unlike Fade, so the alpha of the target colour counts.
    /// </summary>
    private static Tween Tint(SpriteRenderer r, Color color, float seconds) =>
        Tweens.To(() => r.color, c => r.color = c, color, seconds).SetTarget(r);

    /// <summary>A make-up tool finished its stroke.</summary>
    public void ApplyMakeUp(Peelette_BookItemType type, Peelette_BookItemTypeMain mainType, Color itemColorToApply, int appliedItemIndex, Sprite? targetSprite)
    {
        // As with clothing, the choice is recorded even if the doll lacks the layer. In that case
        // the when-guards below fail and nothing is drawn, announced or followed by an ad.
        Record(mainType, appliedItemIndex);
        switch (type)
        {
            case Peelette_BookItemType.EyeShades when Layer("EyeShades") is { } shade:
                // A null picture keeps the sprite already on the layer.
                if (targetSprite is not null) shade.sprite = targetSprite;
                // White leaves the sprite's own colours untinted, and alpha 0 makes the fade start
                // from nothing even when shade was already on.
                shade.color = new Color(1, 1, 1, 0);
                Fade(shade, 1f, 1f).OnComplete(() => MakeUpDone(":MakeUp:EyeShade"));
                break;
            case Peelette_BookItemType.FaceBlush when Layer("FaceBlush") is { } blush:
            {
                var under = Layer("FaceBlushDefault");
                // Only the swatch's red, green and blue are wanted. Alpha is the business of the
                // fades below, which run beside the tints and, at the default 1.2 s against 0.5 s,
                // carry on well after them to reach 1.
                var tool = new Color(itemColorToApply.r, itemColorToApply.g, itemColorToApply.b, 0f);
                Tint(blush, tool, 0.5f);
                if (under is not null) Tint(under, tool, 0.5f);
                // Both fades last equally long, so the completion hangs on the one started last;
                // hooking both would announce the blush twice.
                var last = Fade(blush, 1f, ApplyingLength);
                if (under is not null) last = Fade(under, 1f, ApplyingLength);
                last.OnComplete(() =>
                {
                    MakeUpDone(":MakeUp:FaceBlush");
                    // The under layer helps only during the stroke and then fades away, leaving
                    // the blush layer. It is checked again because this runs later, when the
                    // renderer may be gone.
                    if (under is not null && Alive(under)) Fade(under, 0f, 0.5f);
                });
                break;
            }
            case Peelette_BookItemType.Lipstick when Layer("Lipstick") is { } lips:
                if (targetSprite is not null) lips.sprite = targetSprite;
                lips.color = new Color(1, 1, 1, 0);
                Fade(lips, 1f, ApplyingLength).OnComplete(() => MakeUpDone(":MakeUp:Lipstick"));
                break;
            case Peelette_BookItemType.Tube when Layer("Freckles") is { } freckles:
                // Sent as the stroke begins, whereas the other tools send theirs from MakeUpDone
                // once the fade ends.
                DesignEvents.Send(Day + ":MakeUp:Tube");
                Fade(freckles, 0f, ApplyingLength).OnComplete(() =>
                {
                    if (Alive(faceParticles)) faceParticles.Play();
                    // Two switches apply: this one decides whether the ad is scheduled, and
                    // ShowInGameAd then checks StopAdInGameMakeUp. The ad needs both to be off.
                    if (!Peelette_AppConstants.StopAdAfterTube) Invoke(nameof(ShowInGameAd), 0.3f);
                    PlayApplySound();
                });
                break;
            case Peelette_BookItemType.Tissue:
                Log.Info("Play with Alpha value");
                break;
        }
    }

    private void MakeUpDone(string suffix)
    {
        // Shared ending of the eye shade, blush and lipstick strokes, run from the fade's
        // completion. The ad waits 0.3 s so the particles get a moment first.
        if (Alive(faceParticles)) faceParticles.Play();
        Invoke(nameof(ShowInGameAd), 0.3f);
        DesignEvents.Send(Day + suffix);
    }

    private static void PlayApplySound()
    {
        var sound = Peelette_SoundManager.instance;
        if (Alive(sound)) sound.PlaySFX_UI(sound.gameSoundSFX.ItemApplySound, 1f);
    }

    /// <summary>The tissue wipes the given make-up off over 3 s.</summary>
    public void MakeUpRemover(Peelette_BookItemType lastMakeUpApplied)
    {
        // Holds the latest tween started. All of them last 3 s, so finishing on that one alone
        // runs Done once, however many layers took part.
        Tween? last = null;
        string? suffix = null;
        switch (lastMakeUpApplied)
        {
            case Peelette_BookItemType.Lipstick:
                suffix = ":MakeUp:Lipstick_Remove";
                if (Layer("Lipstick") is { } lips) last = Fade(lips, 0f, 3f);
                // The natural lips are tinted back while the lipstick fades, so both changes end
                // together.
                if (Layer("DefaultLipstick") is { } plain) last = Tint(plain, DefaultLipsColor, 3f);
                break;
            case Peelette_BookItemType.FaceBlush:
                suffix = ":MakeUp:FaceBlush_Remove";
                if (Layer("FaceBlush") is { } blush) last = Fade(blush, 0f, 3f);
                if (Layer("FaceBlushDefault") is { } under) last = Fade(under, 0f, 3f);
                break;
            case Peelette_BookItemType.EyeShades:
                suffix = ":MakeUp:EyeShade_Remove";
                if (Layer("EyeShades") is { } shade) last = Fade(shade, 0f, 3f);
                if (Layer("EyeShadesDefault") is { } under2) last = Fade(under2, 0f, 3f);
                break;
            default:
                // Types with no wiping here leave before the particles, sound, ad and event.
                return;
        }
        if (Alive(tissueCleanerParticles)) tissueCleanerParticles.Play();
        // The closing steps wait for the wipe to end, so the event counts finished removals.
        void Done()
        {
            if (!Peelette_AppConstants.StopAdInGameMakeUp) GameAds.Interstitial("InGameMakeUp");
            DesignEvents.Send(Day + suffix);
            PlayApplySound();
        }
        // With neither layer on this doll there is no tween to wait for, so the removal finishes
        // at once.
        if (last is null) Done();
        else last.OnComplete(Done);
    }

    /// <summary>The in-game interstitial after a make-up application.</summary>
    public void ShowInGameAd()
    {
        if (!Peelette_AppConstants.StopAdInGameMakeUp) GameAds.Interstitial("InGameMakeUp");
    }

    /// <summary>Puts the special dress on (or, with none, takes it off) with a short fly-in.</summary>
    public void ApplySpecialDressOnReward(Sprite? speicalDress)
    {
        var gm = Peelette_GameManager.instance;
        // The two branches mirror each other for hair and underwear, which come back from the
        // remembered defaults. The other garments cleared for the dress stay empty after it is
        // taken off. Make-up layers are not in the list, so the face is kept.
        if (speicalDress is not null)
        {
            if (Alive(gm)) gm.isSpecialDressApplied = true;
            foreach (var layer in SpecialDressClears) SetSprite(Layer(layer), null);
            if (Alive(gm) && Alive(specialDress)) gm.ShowParticles(specialDress.transform.position);
        }
        else
        {
            SetSprite(Layer("Hair"), defaultHairSprite);
            SetSprite(defaultTopDress, defaultTopSprite);
            SetSprite(defaultBottomDress, defaultBottomSprite);
            if (Alive(gm)) gm.isSpecialDressApplied = false;
        }
        if (!Alive(specialDress)) return;
        specialDress.sprite = speicalDress;
        var t = specialDress.transform;
        // The resting place and scale are read before the jump because they are the tweens' goals.
        // A dress resting at scale 1 starts at (-10, 0, 0) with scale 10 and settles back within
        // 0.3 s.
        Vector3 end = t.position, scale = t.localScale;
        t.position = new Vector3(-10, 0, 0);
        t.localScale = scale * 10f;
        t.Move(end, 0.3f);
        t.Scale(scale, 0.3f);
    }

    /// <summary>
    /// Null stands both for a layer the doll lacks and for one with nothing on it.
    /// </summary>
    private Sprite? SpriteOf(string anchor) => Layer(anchor) is { } r ? r.sprite : null;

    /// <summary>Keeps the worn outfit for the second scene of the day.</summary>
    public void SaveCharacter()
    {
        Log.Info("character name" + sceneObject.name);
        // Each sprite field is overwritten, including with null, so garments kept from an earlier
        // save can't show up on the next doll. A new wearable layer needs a line here and its
        // partner in LoadSavedCharacterIfAvailable.
        LongDressSprite = SpriteOf("LongDress");
        SpecialDressSprite = Alive(specialDress) ? specialDress.sprite : null;
        TopsLargeSprite = SpriteOf("TopsLarge");
        ShirtSprite = SpriteOf("Shirt");
        TopsSmallSprite = SpriteOf("TopsSmall");
        PantsSprite = SpriteOf("Pants");
        ShortSprite = SpriteOf("Short");
        JacketSprite = SpriteOf("Jacket");
        ShoesSprite = SpriteOf("Shoes");
        SocksSprite = SpriteOf("Socks");
        HairSprite = SpriteOf("Hair");
        GlassesSprite = SpriteOf("Glasses");
        BagSprite = SpriteOf("Bag");
        InnerVestSprite = SpriteOf("InnerVest");
        EarMuffsSprite = SpriteOf("EarMuffs");
        SkateBoardSprite = SpriteOf("SkateBoard");
        CoatSprite = SpriteOf("Coat");
        EyeShadesSprite = SpriteOf("EyeShades");
        EyeLashesSprite = SpriteOf("EyeLashes");
        FaceBlushSprite = SpriteOf("FaceBlush");
        LipstickSprite = SpriteOf("Lipstick");
        EyeLensesSprite = SpriteOf("EyeLenses");
        vailSprite = SpriteOf("vail");
        wingsSprite = SpriteOf("Wings");
        hatSprite = SpriteOf("Hat");
        DefaultLipstickSprite = SpriteOf("DefaultLipstick");
        FaceBlushDefaultSprite = SpriteOf("FaceBlushDefault");
        // Written only if a shade is worn and the default layer exists; otherwise the earlier
        // value stays, which is why loading looks at the sprite first.
        if (EyeShadesSprite is not null && Layer("EyeShadesDefault") is { } shade) eyeShadeColor = ToBytes(shade.color);
        if (FaceBlushSprite is not null && Layer("FaceBlushDefault") is { } blush) faceBlushColor = ToBytes(blush.color);
        // The tints keep alpha too, so a layer that was faded out when saved is still invisible
        // after loading, even though its sprite is put back.
        keptShadeTint = TintOf("EyeShades");
        keptBlushTint = TintOf("FaceBlush");
        keptCheekTint = TintOf("FaceBlushDefault");
        keptLipTint = TintOf("Lipstick");
    }

    /// <summary>
    /// Null when the doll lacks the layer, which tells the load to leave that colour alone.
    /// </summary>
    private Color32? TintOf(string anchor) => Layer(anchor) is { } r ? ToBytes(r.color) : null;

    /// <summary>Puts the kept outfit on this doll.</summary>
    public void LoadSavedCharacterIfAvailable()
    {
        // Expects SaveCharacter to have run: kept values are written without a check, and a null
        // one empties its layer.
        SetSprite(Layer("LongDress"), LongDressSprite);
        SetSprite(specialDress, SpecialDressSprite);
        SetSprite(Layer("TopsLarge"), TopsLargeSprite);
        SetSprite(Layer("Shirt"), ShirtSprite);
        SetSprite(Layer("TopsSmall"), TopsSmallSprite);
        SetSprite(Layer("Pants"), PantsSprite);
        SetSprite(Layer("Short"), ShortSprite);
        SetSprite(Layer("Jacket"), JacketSprite);
        SetSprite(Layer("Shoes"), ShoesSprite);
        SetSprite(Layer("Socks"), SocksSprite);
        SetSprite(Layer("Hair"), HairSprite);
        SetSprite(Layer("Glasses"), GlassesSprite);
        SetSprite(Layer("Bag"), BagSprite);
        SetSprite(Layer("InnerVest"), InnerVestSprite);
        SetSprite(Layer("EarMuffs"), EarMuffsSprite);
        SetSprite(Layer("SkateBoard"), SkateBoardSprite);
        SetSprite(Layer("Coat"), CoatSprite);
        SetSprite(Layer("EyeShades"), EyeShadesSprite);
        SetSprite(Layer("EyeLashes"), EyeLashesSprite);
        SetSprite(Layer("FaceBlush"), FaceBlushSprite);
        SetSprite(Layer("Lipstick"), LipstickSprite);
        SetSprite(Layer("EyeLenses"), EyeLensesSprite);
        SetSprite(Layer("vail"), vailSprite);
        SetSprite(Layer("Wings"), wingsSprite);
        SetSprite(Layer("Hat"), hatSprite);
        SetSprite(Layer("DefaultLipstick"), DefaultLipstickSprite);
        // Has no kept sprite of its own and takes the eye-shade picture.
        SetSprite(Layer("EyeShadesDefault"), EyeShadesSprite);
        SetSprite(Layer("FaceBlushDefault"), FaceBlushDefaultSprite);
        // Colours go on in two passes, and the order decides the result: these come first, then
        // the kept tints further down replace them wherever a tint was saved.
        if (EyeShadesSprite is not null)
        {
            SetSpriteColor(Layer("EyeShades"), FromBytes(eyeShadeColor));
            SetSpriteColor(Layer("EyeShadesDefault"), FromBytes(eyeShadeColor));
        }
        if (FaceBlushSprite is not null) SetSpriteColor(Layer("FaceBlush"), FromBytes(faceBlushColor));
        if (FaceBlushDefaultSprite is not null) SetSpriteColor(Layer("FaceBlushDefault"), FromBytes(faceBlushColor));
        // Freckles are not part of the kept outfit and are removed from the loaded doll.
        SetSprite(Layer("Freckles"), null);
        // Runs after the kept hair was set above, so it can correct it: with none kept, the doll's
        // own hair returns instead of a bald head.
        if (HairSprite is null) SetSprite(Layer("Hair"), defaultHairSprite);
        // her own hair, kept from another copy of the same doll, is still her own (its back half shows)
        else if (defaultHairSprite is not null && ReferenceEquals(HairSprite.texture, defaultHairSprite.texture)) SetSprite(Layer("Hair"), defaultHairSprite);
        // The shade and its default layer share one tint, including its alpha, so both show or
        // hide together.
        if (keptShadeTint is { } shadeTint)
        {
            SetSpriteColor(Layer("EyeShades"), FromBytes(shadeTint));
            SetSpriteColor(Layer("EyeShadesDefault"), FromBytes(shadeTint));
        }
        if (keptBlushTint is { } blushTint) SetSpriteColor(Layer("FaceBlush"), FromBytes(blushTint));
        if (keptCheekTint is { } cheekTint) SetSpriteColor(Layer("FaceBlushDefault"), FromBytes(cheekTint));
        if (keptLipTint is { } lipTint) SetSpriteColor(Layer("Lipstick"), FromBytes(lipTint));
    }

    /// <summary>
    /// Clamping first keeps the cast within a byte: 1.2 gives 255 and -0.1 gives 0. Halves go to
    /// the even number, so 0.5 becomes 127.5 and then 128.
    /// </summary>
    private static byte Channel(float v) => (byte)Math.Round(Math.Clamp(v, 0f, 1f) * 255.0, MidpointRounding.ToEven);

    private static Color32 ToBytes(Color c) => new(Channel(c.r), Channel(c.g), Channel(c.b), Channel(c.a));

    /// <summary>
    /// The trip through bytes is slightly lossy: a channel of 0.55 is kept as 140 and returns as
    /// about 0.549. Both 0 and 1 come back exactly, so fully hidden and fully shown layers stay so.
    /// </summary>
    private static Color FromBytes(Color32 c) => new(c.r / 255f, c.g / 255f, c.b / 255f, c.a / 255f);
}
