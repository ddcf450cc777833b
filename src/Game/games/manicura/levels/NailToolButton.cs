/*
 * Runs one press of a nail-tool button: the press enters a public action, which works on objects
 * reached from the authored references and usually schedules an interstitial. ColorSelection,
 * TextureSelect and DiamondSticker first pass AskVideo and stop there while the item is locked;
 * their counterparts ending in 1 do the work with no lock test. Texture, sticker, undo and clear
 * actions find the nail as the first child of commonObject and rely on its child order: paint
 * layers at 0 and 1, stickers at 2, decorations at 3. Missing objects are mostly skipped quietly
 * through Alive and ChildOf.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A button of the nail tool bars: a plain colour or a glitter, a texture, a sticker, a hand skin or
/// a nail shape; a tool-bar switch; undo and clear. Items may carry a video lock (the padlock is the
/// button's first child), open for good once the reward is granted under the key
/// <see cref="path"/> + the button's name. <see cref="Manicura_UiButtonClicks"/> is the reference;
/// <see cref="Lashique_UiButtonClicks"/> says only where it differs. <typeparamref name="TSelf"/>
/// gives each copy its own shared members.
/// </summary>
public abstract partial class NailToolButton<TSelf> : Behaviour where TSelf : NailToolButton<TSelf>
{
    public const string SimpleBrushPath = "Manicura/GamePlay/nail paints/brush/simple/";
    public const string GlitterBrushPath = "Manicura/GamePlay/nail paints/brush/glitter/";
    public const string GlitterPatchPath = "Manicura/GamePlay/nail paints/GlitterPatch/";
    public const string HandSkinPath = "Manicura/level/hand colors/";
    public const string NailShapePath = "Manicura/GamePlay/nails/";

    // ---- shared by the copy's buttons, for the whole run ----

    /// <summary>The extra brush picture has been shown (the first colour choice of a run).</summary>
    public static bool freeBrush;
    /// <summary>Runs after each hand-skin choice.</summary>
    public static Action? IsColorToneSelected;
    /// <summary>The sorting order of the next placed sticker; only grows.</summary>
    public static int sortId = 14;

    // ---- authored ----

    public bool isLock;
    /// <summary>
    /// Gates the whole of OnStart: without it neither the icon nor the padlock is touched, and
    /// isLock keeps its authored value.
    /// </summary>
    public bool PathAllow;
    /// <summary>
    /// Set on a container rather than an item: enabling it makes the buttons of its direct children
    /// pressable again.
    /// </summary>
    public bool Parent;
    /// <summary>
    /// Serves both as the default icon folder and as the front of the unlock key, so changing it
    /// also changes which stored reward opens the item.
    /// </summary>
    public string path = "";
    /// <summary>
    /// Has two uses: the folder in front of the texture's name, and in ColorSelection1 a switch
    /// where exactly "simple" means a plain colour and another value means glitter.
    /// </summary>
    public string path1 = "";
    /// <summary>
    /// Its role depends on the action: the brush for colours, the nail's parent for textures,
    /// stickers, undo and clear, the swatch for hand skins, the parent of five shape items for nail
    /// shapes, and the bar to show in FreeMainBar.
    /// </summary>
    public SceneObject? commonObject;
    /// <summary>
    /// Also read by role: the parent of the nail in ColorSelection1 and EnableScript, the template
    /// that DiamondSticker1 copies, and the second set of five items in FreeNailSelect.
    /// </summary>
    public SceneObject? AppearScript;
    /// <summary>
    /// The object shown with the first colour choice, or, for a sticker button, the reference
    /// passed to the new decoration as its CommonSound.
    /// </summary>
    public SceneObject? ExternalSound;
    public Color c = Color.white;

    // ---- what a copy says ----

    /// <summary>Where the nail behaviour runs (activation, start).</summary>
    protected virtual bool NailHere => true;

    /// <summary>The icon's resource path.</summary>
    protected virtual string IconPath => path + name;

    /// <summary>The texture sprite's resource path.</summary>
    protected virtual string TexturePath => path1 + name;

    /// <summary>The interstitial after a choice: this copy's delay.</summary>
    protected abstract float InterstitialDelay { get; }

    /// <summary>The button's own sound.</summary>
    protected virtual void Sound() => Manicura_AppController.soundCheck(sceneObject);

    /// <summary>Adds the decoration editor this copy's stickers carry.</summary>
    protected abstract NailDeco AddDeco(SceneObject sticker);

    /// <summary>Before the hand skin is shown.</summary>
    protected virtual void BeforeHandColor() { }

    /// <summary>Each hand child whose last child is shown by a hand-skin choice.</summary>
    protected virtual void ShowHandChild(SceneObject last) => last.SetActive(true);

    /// <summary>Whether a placed sticker prints the button's name with its interstitial.</summary>
    protected virtual bool StickerPrintsName => true;

    /// <summary>Whether a nail-shape choice asks for an interstitial.</summary>
    protected virtual bool ShapeAsksInterstitial => Alive(AdsManager.Instance);

    /// <summary>Runs after activation in a nail scene.</summary>
    protected virtual void OnNailActivated() { }

    /// <summary>The item's unlock key.</summary>
    public string ItemKey => path + name;

    /// <summary>
    /// Reads the stored value at each call, so a reward granted while the button is showing counts
    /// at the next press, even though isLock is still true.
    /// </summary>
    private bool KeyOpen => Prefs.GetInt(ItemKey) == 1;

    private Button? OwnButton => GetComponent<Button>();

    // ---- lifecycle ----

    protected override void OnEnabled()
    {
        if (!NailHere) return;
        if (Parent)
            for (int i = 0; i < transform.childCount; i++)
            {
                var b = transform.GetChild(i).sceneObject.GetComponent<Button>();
                if (Alive(b)) b.interactable = true;
            }
        OnNailActivated();
    }

    protected override void OnStart()
    {
        if (!NailHere || !PathAllow) return;
        var padlock = transform.childCount > 0 ? transform.GetChild(0).sceneObject : null;
        // Either freeHand or the item's own key opens it. Clearing isLock makes later AskVideo
        // calls return false at their first test. With isLock true and both stored values 0,
        // neither branch runs and the padlock stays as authored.
        if (Prefs.GetInt("freeHand") == 1 || (isLock && KeyOpen))
        {
            padlock?.SetActive(false);
            isLock = false;
        }
        else if (!isLock) padlock?.SetActive(false);
        var icon = Resources.Load<Sprite>(IconPath);
        var image = GetComponent<Image>();
        // When no sprite is found at the path, the authored picture stays.
        if (icon is not null && Alive(image)) image.sprite = icon;
    }

    // ---- shared steps ----

    /// <summary>Every button of the pressed button's row becomes pressable again, the pressed one not.</summary>
    private void SelectionLook()
    {
        var row = transform.parent;
        if (row is not null)
            for (int i = 0; i < row.childCount; i++)
            {
                var b = row.GetChild(i).sceneObject.GetComponent<Button>();
                if (Alive(b)) b.interactable = true;
            }
        // Has to follow the loop: this button is itself a child of the row, so the loop would make
        // it pressable again.
        var own = OwnButton;
        if (Alive(own)) own.interactable = false;
    }

    /// <summary>A locked item asks for its video instead (the reward presses the button again).</summary>
    private bool AskVideo(string placement)
    {
        // True means the press has been dealt with and the caller must stop; false lets the item
        // be applied.
        if (!isLock || KeyOpen) return false;
        // Path and name travel separately, here and again on the caller below, and joined they
        // give ItemKey. They are set before the video is requested.
        Manicura_AppController.myPath = path;
        Manicura_AppController.myName = name;
        if (Alive(Manicura_GameManager.Instance)) Manicura_GameManager.Instance.rewardPlacement = placement;
        var caller = GetComponent<Manicura_RewardedVideoAdCaller>();
        if (!Alive(caller))
        {
            Log.Warning(name + ": locked item without a video button");
            // Still true, so a locked item with no video component is not applied.
            return true;
        }
        caller.myPath = path;
        caller.myName = name;
        caller.WatchRewardedVideo();
        return true;
    }

    /// <summary>
    /// Schedules the interstitial after the copy's delay instead of showing it within the press;
    /// the name is logged at once, not when the ad runs.
    /// </summary>
    private void Interstitial(bool printName)
    {
        Invoke(nameof(ShowInterstitial_Coroutine), InterstitialDelay);
        if (printName) Log.Info(name);
    }

    /// <summary>
    /// Reached by name through Invoke, from Interstitial and from FreeMainBar.
    /// </summary>
    public void ShowInterstitial_Coroutine() => GameAds.Interstitial("InGameAd");

    /// <summary>The nail the choice acts on: the first child of <see cref="commonObject"/>.</summary>
    private Transform? Nail => Alive(commonObject) && commonObject.transform.childCount > 0 ? commonObject.transform.GetChild(0) : null;

    /// <summary>
    /// Accepts null and gives null for a child that does not exist, so lookups can be nested and
    /// one missing step empties the whole chain. The index must be zero or more, as only the upper
    /// end is tested.
    /// </summary>
    private static Transform? ChildOf(Transform? t, int i) => t is not null && t.childCount > i ? t.GetChild(i) : null;

    private static Manicura_ColorAppear? EngineOn(Transform? t) => t is null ? null : t.sceneObject.GetComponent<Manicura_ColorAppear>();

    /// <summary>
    /// A null sprite is a valid argument and blanks the renderer; TextureNull uses this to remove a
    /// texture.
    /// </summary>
    private static void SetSprite(SceneObject? o, Sprite? s)
    {
        if (!Alive(o)) return;
        var r = o.GetComponent<SpriteRenderer>();
        if (Alive(r)) r.sprite = s;
    }

    // ---- colour and glitter ----

    public void ColorSelection()
    {
        if (AskVideo("ColorSelection_reward")) return;
        // Plays the particles on the brush's second child, for unlocked items only.
        if (!isLock && Alive(commonObject) && commonObject.transform.childCount > 1)
            commonObject.transform.GetChild(1).sceneObject.GetComponent<ParticleSystem>()?.Play();
        ColorSelection1();
        Sound();
    }

    /// <summary>
    /// Applies the colour without a lock test. The engine to switch on is found through
    /// AppearScript (first child, then its first child), while the glitter flag and texture go to
    /// the static Manicura_ColorAppear.ca.
    /// </summary>
    public void ColorSelection1()
    {
        try
        {
            SelectionLook();
            bool plain = path1 == "simple";
            var engine = EngineOn(ChildOf(ChildOf(AppearScript?.transform, 0), 0));
            if (Alive(engine) && Alive(engine.burshDrag))
            {
                // Tests the brush before it is shown below, so the event goes out only when the
                // choice brings out a hidden brush, not on a change of colour with the brush
                // already out.
                if (!engine.burshDrag.activeSelf && Alive(Manicura_GameEvents.Instance))
                    Manicura_GameEvents.Instance.SubmitEventsFreeStyle(plain ? "ClrBrushpaintst" : "ClrBrushglittertst");
                engine.burshDrag.SetActive(true);
            }
            var current = Manicura_ColorAppear.ca;
            if (plain)
            {
                if (Alive(current)) current.isGlitter = false;
                Manicura_ColorAppear.C = c;
                SwitchOn(engine);
                BrushPicture(SimpleBrushPath + name);
            }
            else
            {
                SwitchOn(engine);
                BrushPicture(GlitterBrushPath + name);
                if (Alive(current))
                {
                    // The flag and the patch texture are both in place before changeTexture is
                    // called.
                    current.isGlitter = true;
                    current.glitter = Resources.Load<Sprite>(GlitterPatchPath + name)?.texture;
                    current.changeTexture();
                }
            }
            if (!freeBrush)
            {
                // Set before ExternalSound is checked, so the first choice uses up the chance even
                // when there is no picture to show.
                freeBrush = true;
                if (Alive(ExternalSound))
                {
                    var r = ExternalSound.GetComponent<SpriteRenderer>();
                    var brush = Alive(commonObject) ? commonObject.GetComponent<SpriteRenderer>() : null;
                    // Copies the brush's sprite, which BrushPicture has already updated above, so
                    // the extra picture matches the colour just chosen.
                    if (Alive(r) && Alive(brush)) r.sprite = brush.sprite;
                    ExternalSound.SetActive(true);
                }
            }
        }
        catch (Exception ex)
        {
            // The failure is only logged: steps already done stay done, and the interstitial below
            // is still scheduled.
            Log.Error("Error ColorSelection1" + ex.Message);
        }
        Interstitial(printName: true);
    }

    private static void SwitchOn(Manicura_ColorAppear? engine)
    {
        if (!Alive(engine)) return;
        var r = engine.GetComponent<SpriteRenderer>();
        if (Alive(r)) r.enabled = true;
        engine.enabled = true;
    }

    /// <summary>
    /// Puts the same sprite on the brush and on its first child. The sprite is loaded first, so a
    /// missing one leaves both with their previous picture.
    /// </summary>
    private void BrushPicture(string at)
    {
        if (!Alive(commonObject)) return;
        var sprite = Resources.Load<Sprite>(at);
        if (sprite is null) return;
        SetSprite(commonObject, sprite);
        if (commonObject.transform.childCount > 0) SetSprite(commonObject.transform.GetChild(0).sceneObject, sprite);
    }

    // ---- textures ----

    public void TextureSelect()
    {
        if (AskVideo("TextureSelect_reward")) return;
        Sound();
        TextureSelect1();
    }

    public void TextureSelect1()
    {
        SelectionLook();
        // The texture goes on the nail's second layer, which may be inactive or have its renderer
        // off, so both are switched on here.
        var layer = ChildOf(Nail, 1)?.sceneObject;
        if (Alive(layer))
        {
            layer.SetActive(true);
            var r = layer.GetComponent<SpriteRenderer>();
            if (Alive(r))
            {
                r.enabled = true;
                r.sprite = Resources.Load<Sprite>(TexturePath);
            }
        }
        Interstitial(printName: true);
    }

    /// <summary>
    /// Resets the buttons one level further up than SelectionLook does, under the grandparent. The
    /// layer stays active and only loses its sprite.
    /// </summary>
    public void TextureNull()
    {
        var row = transform.parent?.parent;
        if (row is not null)
            for (int i = 0; i < row.childCount; i++)
            {
                var b = row.GetChild(i).sceneObject.GetComponent<Button>();
                if (Alive(b)) b.interactable = true;
            }
        SetSprite(ChildOf(Nail, 1)?.sceneObject, null);
    }

    // ---- stickers ----

    public void DiamondSticker()
    {
        if (AskVideo("Diamondsticker_reward")) return;
        Sound();
        DiamondSticker1();
    }

    public void DiamondSticker1()
    {
        // Painting stops and older decorations are deselected before the copy is made; both happen
        // even when there is no template or holder.
        StickerEnableScript();
        DecoDisAble();
        var holder = ChildOf(Nail, 2);
        if (Alive(AppearScript) && holder is not null)
        {
            var copy = SceneObject.Instantiate(AppearScript);
            copy.name = "Sticker " + name;
            // A template that already carries an editor keeps it; otherwise the copy's own kind is
            // added.
            var deco = copy.GetComponent<NailDeco>() ?? AddDeco(copy);
            deco.CommonSound = ExternalSound;
            var sprite = GetComponent<Image>()?.sprite;
            var image = copy.GetComponent<Image>();
            if (Alive(image)) image.sprite = sprite;
            var r = copy.GetComponent<SpriteRenderer>();
            if (Alive(r))
            {
                r.sprite = sprite;
                // Each new sticker sorts above the earlier ones: the first gets 14 and the next
                // 15, because the shared counter rises after each placement.
                r.sortingOrder = sortId;
            }
            sortId++;
            copy.transform.SetParent(holder, true);
            // Position and scale are set after parenting because they are relative to the holder;
            // the sticker starts at the holder's origin.
            copy.transform.localPosition = Vector3.zero;
            copy.transform.localScale = new Vector3(100, 100, 100);
            copy.SetActive(true);
            if (copy.transform.childCount > 0)
            {
                var frame = copy.transform.GetChild(0).sceneObject;
                // The copy's first child joins the static list that Manicura_NextFingerClick
                // holds, and the test keeps it from being listed twice.
                if (!Manicura_NextFingerClick.stickerUiObj.Contains(frame)) Manicura_NextFingerClick.stickerUiObj.Add(frame);
            }
        }
        Interstitial(printName: StickerPrintsName);
    }

    /// <summary>The nail's two paint layers stop painting and their brushes go away.</summary>
    public void StickerEnableScript()
    {
        try
        {
            for (int i = 0; i < 2; i++)
            {
                var engine = EngineOn(ChildOf(Nail, i));
                if (!Alive(engine)) continue;
                // Only the engine and its brush are switched off; the layer's renderer is left
                // alone.
                engine.enabled = false;
                if (Alive(engine.burshDrag)) engine.burshDrag.SetActive(false);
            }
        }
        catch (Exception ex)
        {
            Log.Error("Error StickerEnableScript" + ex.Message);
        }
    }

    /// <summary>Every decoration on the nail is deselected (of both editor kinds, so one frame shows at a time).</summary>
    public void DecoDisAble()
    {
        var decorations = ChildOf(Nail, 3);
        var stickers = ChildOf(Nail, 2);
        NailDeco.DeselectAllUnder(decorations);
        NailDeco.DeselectAllUnder(stickers);
    }

    // ---- hand skin ----

    public void ChoseHandColor(SceneObject g)
    {
        BeforeHandColor();
        if (!Alive(g)) return;
        for (int i = 0; i < g.transform.childCount; i++)
        {
            var child = g.transform.GetChild(i);
            if (child.childCount > 0) ShowHandChild(child.GetChild(child.childCount - 1).sceneObject);
        }
        var row = transform.parent;
        // At most the first three buttons of the row are made pressable again; later siblings keep
        // their state.
        if (row is not null)
            for (int i = 0; i < 3 && i < row.childCount; i++)
            {
                var b = row.GetChild(i).sceneObject.GetComponent<Button>();
                if (Alive(b)) b.interactable = true;
            }
        IsColorToneSelected?.Invoke();
        var own = OwnButton;
        if (Alive(own)) own.interactable = false;
        Sound();
        var hand = g.GetComponent<Image>();
        // A button named "3" loads "hand3" for the hand and "3" for the swatch from the same
        // folder; a missing sprite leaves that picture unchanged.
        var skin = Resources.Load<Sprite>(HandSkinPath + "hand" + name);
        if (Alive(hand) && skin is not null) hand.sprite = skin;
        var swatch = Alive(commonObject) ? commonObject.GetComponent<Image>() : null;
        var chip = Resources.Load<Sprite>(HandSkinPath + name);
        if (Alive(swatch) && chip is not null) swatch.sprite = chip;
        if (Alive(Manicura_GameEvents.Instance)) Manicura_GameEvents.Instance.SubmitEventsWitoutFinger("choosehandcolor_" + name);
    }

    /// <summary>Does nothing (an authored binding with an index).</summary>
    public void ChoseHandColor(int indux) { }

    // ---- nail shape ----

    public void FreeNailSelect(string n)
    {
        if (ShapeAsksInterstitial) Interstitial(printName: true);
        var row = transform.parent;
        if (row is not null)
            for (int i = 0; i < row.childCount; i++)
            {
                var other = row.GetChild(i);
                var img = other.sceneObject.GetComponent<Image>();
                // The row is first put in its unselected look, with a transparent image and the
                // first child shown; the pressed button then gets the opposite, so that must come
                // second.
                if (Alive(img)) img.color = new Color(1, 1, 1, 0);
                if (other.childCount > 0) other.GetChild(0).sceneObject.SetActive(true);
            }
        var mine = GetComponent<Image>();
        if (Alive(mine)) mine.color = new Color(1, 1, 1, 1);
        if (transform.childCount > 0) transform.GetChild(0).sceneObject.SetActive(false);
        // For n = "2" this loads "2n" for the nail and "2shade" for its shade.
        var nail = Resources.Load<Sprite>(NailShapePath + n + "n");
        var shade = Resources.Load<Sprite>(NailShapePath + n + "shade");
        for (int i = 0; i < 5; i++)
        {
            var a = ChildOf(commonObject?.transform, i);
            if (a is not null)
            {
                var img = a.sceneObject.GetComponent<Image>();
                if (Alive(img)) img.sprite = nail;
                var first = ChildOf(a, 0);
                SetSprite(first?.sceneObject, nail);
                // The shade goes to the second child from the end: index 2 of four children. With
                // exactly two it is index 0, so the shade replaces the nail sprite set just above.
                if (a.childCount >= 2) SetSprite(a.GetChild(a.childCount - 2).sceneObject, shade);
                SetMask(ChildOf(first, 0), nail);
            }
            var b = ChildOf(AppearScript?.transform, i);
            if (b is not null)
            {
                var img = b.sceneObject.GetComponent<Image>();
                if (Alive(img)) img.sprite = nail;
                var first = ChildOf(b, 0);
                // In this second set the first child takes the shade, not the nail sprite; the
                // image and the mask still take the nail.
                SetSprite(first?.sceneObject, shade);
                SetMask(ChildOf(first, 0), nail);
                ChildOf(b, 1)?.sceneObject.GetComponent<ParticleSystem>()?.Play();
            }
        }
    }

    private static void SetMask(Transform? t, Sprite? s)
    {
        var m = t?.sceneObject.GetComponent<SpriteMask>();
        if (Alive(m)) m.sprite = s;
    }

    // ---- bars and layers ----

    /// <summary>Shows this button's bar among its siblings (all but the last two siblings hide).</summary>
    public void FreeMainBar(SceneObject? parent)
    {
        Invoke(nameof(ShowInterstitial_Coroutine), InterstitialDelay);
        if (Alive(commonObject))
        {
            // With six siblings, indices 0 to 3 are hidden and 4 and 5 are left as they were. The
            // chosen bar is shown after the loop, since it may be among those just hidden.
            var bars = commonObject.transform.parent;
            if (bars is not null)
                for (int i = 0; i < bars.childCount - 2; i++) bars.GetChild(i).sceneObject.SetActive(false);
            commonObject.SetActive(true);
        }
        SelectionLook();
    }

    /// <summary>Makes one of the two paint layers the painting one.</summary>
    public void EnableScript(int child)
    {
        try
        {
            var nail = ChildOf(AppearScript?.transform, 0) ?? throw new InvalidOperationException("no paint layers");
            // Both engines go off before the chosen one is looked up, so an index without an
            // engine ends in the log with both layers off.
            for (int i = 0; i < 2; i++)
            {
                var e = EngineOn(ChildOf(nail, i));
                if (Alive(e)) e.enabled = false;
            }
            var chosen = EngineOn(ChildOf(nail, child)) ?? throw new InvalidOperationException("no painting engine on layer " + child);
            // The layer is ready to paint but its brush starts hidden; for layer 0,
            // ColorSelection1 shows it with the next colour.
            if (Alive(chosen.burshDrag)) chosen.burshDrag.SetActive(false);
            chosen.enabled = true;
        }
        catch (Exception ex)
        {
            Log.Error("Error EnableScript(int child)" + ex.Message);
        }
    }

    /// <summary>
    /// Acts on the nail's first paint layer only; a texture on the second layer and stickers are
    /// not affected.
    /// </summary>
    public void Undo()
    {
        var e = EngineOn(ChildOf(Nail, 0));
        if (Alive(e)) e.Undo();
    }

    /// <summary>
    /// Reaches the same first layer as Undo and passes the call to its engine; without one it does
    /// nothing.
    /// </summary>
    public void NullWork()
    {
        var e = EngineOn(ChildOf(Nail, 0));
        if (Alive(e)) e.NullWork();
    }
}
