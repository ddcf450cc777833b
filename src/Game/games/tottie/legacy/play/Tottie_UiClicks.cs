/*
 * Turns presses on the pet doll's buttons into changes of its pictures and its carried look, with
 * one instance on each button. An item press enters through a gated method, which hands over to
 * its twin ending in 1 once the lock gate passes. A category press runs MainItemBar, then temping
 * after a delay, then MenuItemFuncCalling when the slide ends. A list's close button goes through
 * SlideListAway to CrossBackToMainItemBar1. The eye buttons share the static temp and
 * Tottie_ColorAppear.colorChange across instances, so the order in which EyeLayers reads and
 * writes them matters.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The pet doll's item buttons of the body colour, the make-up (eye shade, blush, lashes, eyes)
/// and the dress-up (dress, necklace, shoes, horn, wings), their lists' "none" buttons, the
/// category buttons of the main item bar and the lists' close buttons. An item press passes the
/// lock gate (or offers the coin sale), changes the pet's layers, records the carried look and
/// runs the activity's completion check.
/// </summary>
public sealed partial class Tottie_UiClicks : TottieItemButton
{
    /// <summary>
    /// On a category button sp1 is the plain picture and sp2 the lit one; on a "none" button sp1 is
    /// the target's picture at the moment the button was shown.
    /// </summary>
    public Sprite? sp1, sp2;
    public bool chara;
    /// <summary>
    /// The panel this button slides away: the bar for a category button, the list for a close
    /// button. For necklaces and shoes its name also decides which look is recorded.
    /// </summary>
    public SceneObject? myParent;
    /// <summary>
    /// Layers addressed by index, and the meaning of an index depends on the handler: body colour
    /// pairs them with BodyColourPaths, the eye buttons use 0 for closed eyes, 1 for open eyes and
    /// 3 for the reveal surface, and blush draws on 0.
    /// </summary>
    public SceneObject?[] bodyColor = [];
    public string NullStringName = "";
    public bool mainItem, nullBtn, mainItemMix, Hair, nullDefault;
    /// <summary>
    /// The value 1 makes a dress fill vertically from a random end; other values fill it
    /// horizontally from origin 0.
    /// </summary>
    public int randoming;
    public bool photoScene;

    /// <summary>The closed-eye sprite last applied by an eye-shade or lash button.</summary>
    public static Sprite? temp;

    /// <summary>
    /// Hair categories are left out here, yet OnEnabled still loads their icon, because it tests
    /// mainItemMix alone.
    /// </summary>
    private bool PlainCategory => mainItem && !mainItemMix && !Hair;

    protected override void OnWake()
    {
        if (!PlainCategory) return;
        LoadCategoryIcon();
        RememberCategorySprites();
    }

    /// <summary>
    /// Runs at each showing, and the flags are tested in order: mainItem wins over nullBtn, and a
    /// button with neither is set up as an item.
    /// </summary>
    protected override void OnEnabled()
    {
        if (mainItem)
        {
            if (!mainItemMix) LoadCategoryIcon();
            RememberCategorySprites();
        }
        else if (nullBtn)
        {
            // A "none" button named "0" takes its category from the object three levels up, which
            // must therefore carry a name NoneClears knows; other "none" buttons keep the
            // NullStringName they were given.
            if (sceneObject.name == "0" && transform.parent?.parent?.parent is { } panel && Alive(panel)) NullStringName = panel.sceneObject.name;
            if (ImageOf(myImage) is { } img && Alive(img)) sp1 = img.sprite;
        }
        else SetUpItem(!chara);
    }

    private void LoadCategoryIcon()
    {
        // The file name is path followed by "1)", so a path ending in "(" loads the picture
        // numbered "(1)". The icon stays as it is when nothing loads.
        if (transform.childCount > 0 && ImageOf(transform.GetChild(0).sceneObject) is { } icon && Alive(icon) && Load(path + "1" + ")") is { } s)
            icon.sprite = s;
    }

    private void RememberCategorySprites()
    {
        // A lit picture that is already set is kept; the shared glowing one is loaded only when
        // sp2 is null. This has to come first, since the test below compares against sp2.
        sp2 ??= Load(TottiePetItems.Glowing);
        // the lit sprite is never taken for the plain one (a category shown again after its list closes stays plain)
        if (OwnImage is { } own && Alive(own) && own.sprite != sp2) sp1 = own.sprite;
    }

    /// <summary>
    /// An index past the end gives null instead of throwing, so buttons with short layer lists can
    /// run the same code; callers must expect null.
    /// </summary>
    private Image? Layer(int i) => i < bodyColor.Length ? ImageOf(bodyColor[i]) : null;

    private void ShowLayer(int i, bool on)
    {
        if (i < bodyColor.Length && Alive(bodyColor[i])) bodyColor[i]!.SetActive(on);
    }

    private void Check(TottiePetActivity activity)
    {
        // a button without a finish control (the selection's colours) finishes nothing
        if (Alive(homeActive)) TottiePetProgress.Check(activity, homeActive);
    }

    /// <summary>
    /// The gate is read after showcamera. When it fails, beforeSale runs ahead of the coin sale,
    /// which the eye and blush buttons use to hide a layer that should not stay on view behind the
    /// offer.
    /// </summary>
    private void Gate(Action apply, Action? beforeSale = null)
    {
        showcamera();
        if (GatePasses) apply();
        else
        {
            beforeSale?.Invoke();
            CoinGeneric();
        }
    }

    // ------------------------------------------------------------------ body colour

    public static readonly string[] BodyColourPaths =
    [
        "FaceBodiColor/body/body/{0}", "FaceBodiColor/body/leg 1ff/{0}", "FaceBodiColor/body/leg 2 fb/{0}",
        "FaceBodiColor/body/leg 3 bf/{0}", "FaceBodiColor/body/leg 4bb/{0}", "FaceBodiColor/face/{0}/1 (2)",
        "FaceBodiColor/face/{0}/1 (1)", "FaceBodiColor/face/{0}/1 (3)", "FaceBodiColor/body/close eye base/{0}",
        "FaceBodiColor/body/close eye base/{0}", "FaceBodiColor/face/{0}/1 (4)", "FaceBodiColor/face/{0}/1 (5)",
    ];

    /// <summary>
    /// Look names by layer index. The first twelve line up with BodyColourPaths, so both lists must
    /// be changed together; hair and tail (12 and 13) have no path, and their present pictures are
    /// recorded unchanged.
    /// </summary>
    private static readonly string[] BodyColourLook =
        ["base1", "ff", "fb", "bf", "bb", "openyourmouth", "closeMouth", "eating", "closeeyeshade", "closeeyeshade", "ear", "earback", "hair", "tail"];

    /// <summary>The items a new body colour takes off (the photo background stays).</summary>
    public static readonly string[] ClearedByBodyColour =
        ["dress", "shoes", "blush", "eye", "OpenShade", "openlash", "closelash", "horn", "necklace", "wings", "hairAccessories", "PhotoProps"];

    /// <summary>
    /// Has its own gate instead of using Gate, because it must also ignore the press while a dialog
    /// is open.
    /// </summary>
    public void BodyColorCahnge()
    {
        showcamera();
        if (Tottie_AppController.IsDialog) return;
        if (GatePasses) BodyColorCahnge1();
        else CoinGeneric();
    }

    /// <summary>
    /// The button's object name picks the colour: a button named "3" gives layer 5 the picture
    /// "FaceBodiColor/face/3/1 (2)". The new base pictures are recorded before the worn items are
    /// cleared, and the map follows half a second later.
    /// </summary>
    public void BodyColorCahnge1()
    {
        ShowEffect();
        CopyEffect();
        // Switched off so that this button takes no second press during the wait for the map.
        if (GetComponent<Button>() is { } own && Alive(own)) own.interactable = false;
        Tottie_AppController.soundCheck(sceneObject);
        // A layer that is missing or whose picture does not load is skipped and keeps its old
        // picture.
        for (int i = 0; i < BodyColourPaths.Length; i++)
            if (Layer(i) is { } img && Alive(img) && Load(string.Format(BodyColourPaths[i], sceneObject.name)) is { } s)
                img.sprite = s;
        // Entries 8 and 9 share the name "closeeyeshade"; 9 is skipped so that layer 8's picture
        // is the one kept. A missing layer records null.
        for (int i = 0; i < BodyColourLook.Length; i++)
            if (i != 9) Tottie_AppController.SetLook(BodyColourLook[i], Layer(i)?.sprite);
        foreach (var name in ClearedByBodyColour) Tottie_AppController.SetLook(name, null);
        Check(TottiePetActivity.MakeUp);
        Invoke(nameof(delaymap), 0.5f);
    }

    public void delaymap() => TottieAds.SwitchScene(TottiePetScenes.Map);

    // ------------------------------------------------------------------ make-up

    public void OpenCloseEyeShade() => Gate(OpenCloseEyeShade1, () => ShowLayer(2, false));

    /// <summary>
    /// EyeLayers has to run first, because it stores the new shade in temp and ArmReveal paints
    /// from temp.
    /// </summary>
    public void OpenCloseEyeShade1()
    {
        EyeLayers(TottiePetItems.CloseShade, TottiePetItems.OpenShade, "closeeyeshade", "OpenShade");
        ArmReveal();
    }

    /// <summary>
    /// The reveal surface (layer 3) takes the shade just chosen as a blank copy with the brush on it,
    /// so the finger paints the shade in over the closed eyes.
    /// </summary>
    private void ArmReveal()
    {
        // Buttons without a fourth layer or without a Tottie_ColorAppear on it simply get no
        // paint-in; the shade itself is already applied.
        if (bodyColor.Length <= 3 || !Alive(bodyColor[3]) || bodyColor[3]!.GetComponent<Tottie_ColorAppear>() is not { } reveal || !Alive(reveal)) return;
        if (temp is null)
        {
            Log.Warning($"Tottie_UiClicks '{sceneObject.name}': no shade picture for the colour reveal.");
            return;
        }
        bodyColor[3]!.SetActive(true);
        // The blush flag selects which of the surface's two renderers receives the shade. If that
        // renderer is missing, the method stops with the surface shown but not armed.
        if (reveal.blush)
        {
            if (!Alive(reveal.myRenderer)) return;
            reveal.myRenderer.sprite = temp;
            reveal.myRenderer.enabled = true;
        }
        else
        {
            if (!Alive(reveal.myRenderer1)) return;
            reveal.myRenderer1.sprite = temp;
            reveal.myRenderer1.enabled = true;
        }
        // The picture, action and alpha are in place before CreateDummySprite is called; put
        // further settings above that call as well.
        reveal.action = Tottie_ColorAppear.Action.APPEAR;
        reveal.newAlphaVelue = 1;
        reveal.enabled = true;
        reveal.CreateDummySprite();
    }

    public void OpenCloseEyeLashes() => Gate(OpenCloseEyeLashes1, () => ShowLayer(2, false));

    /// <summary>
    /// Same layer work as the shades but with no reveal, so lashes appear at once.
    /// </summary>
    public void OpenCloseEyeLashes1() => EyeLayers(TottiePetItems.CloseLash, TottiePetItems.OpenLash, "closelash", "openlash");

    /// <summary>
    /// Puts the closed and open pictures on layers 0 and 1, leaves the doll showing closed eyes,
    /// and records both looks. A closed picture that fails to load leaves layer 0, temp and the
    /// recorded look null.
    /// </summary>
    private void EyeLayers(string closedFolder, string openFolder, string closedLook, string openLook)
    {
        ShowEffect();
        MarkApplied();
        Tottie_AppController.soundCheck(sceneObject);
        // the doll keeps its eyes closed while a shade is chosen: its blinking stops until the list closes
        if (bodyColor.Length > 0 && Alive(bodyColor[0]))
        {
            if (bodyColor[0]!.GetComponentInParent<Animator>() is { } blink && Alive(blink)) blink.enabled = false;
            if (bodyColor[0]!.GetComponentInParent<Tottie_BodyPartSelected>() is { } doll && Alive(doll))
            {
                // The doll's own eye parts must match the closed-eye layer, so the open ones are
                // hidden and the closed ones shown.
                foreach (var slot in TottiePetDoll.OpenEyes) doll.Slot(slot)?.sceneObject.SetActive(false);
                foreach (var slot in TottiePetDoll.ClosedEyes) doll.Slot(slot)?.sceneObject.SetActive(true);
            }
        }
        // Must read temp before it is replaced below. If shade 1 was applied and shade 2 is
        // pressed while colorChange is set, layer 4 gets shade 1 as the backdrop and temp then
        // becomes shade 2.
        if (Tottie_ColorAppear.colorChange && Layer(4) is { } back) back.sprite = temp;
        ShowLayer(0, true);
        var closed = Load(closedFolder + sceneObject.name);
        if (Layer(0) is { } l0 && Alive(l0)) { l0.sprite = closed; l0.enabled = true; }
        // The open-eye picture is set although its layer is hidden just below, because the look
        // recorded further down is read back from this layer.
        if (Layer(1) is { } l1 && Alive(l1)) { l1.sprite = Load(openFolder + sceneObject.name); l1.enabled = true; }
        ShowLayer(1, false);
        ShowLayer(4, true);
        ShowLayer(5, false);
        ShowLayer(6, true);
        temp = closed;
        Tottie_AppController.SetLook(closedLook, closed);
        Tottie_AppController.SetLook(openLook, Layer(1)?.sprite);
        // Cleared once used, so the next press leaves layer 4 alone unless the flag has been set
        // again.
        Tottie_ColorAppear.colorChange = false;
        Check(TottiePetActivity.MakeUp);
    }

    public void Blush() => Gate(Blush1, () => ShowLayer(1, false));

    public void Blush1()
    {
        ShowEffect();
        MarkApplied();
        Tottie_AppController.soundCheck(sceneObject);
        if (Layer(0) is { } img && Alive(img))
        {
            img.sprite = Load(TottiePetItems.BlushLayer + sceneObject.name);
            // The scale is reset to 1.7 on each press, so the picture shrinks to normal size from
            // the same start even when the last motion was cut short.
            img.transform.localScale = Vector3.one * 1.7f;
            img.transform.Scale(1f, 1f);
            img.enabled = true;
            Tottie_AppController.SetLook("blush", img.sprite);
        }
        Check(TottiePetActivity.MakeUp);
    }

    public void EyeBall() => Gate(EyeBall1);

    public void EyeBall1()
    {
        ShowEffect();
        SiblingsInteractable();
        // Comes after SiblingsInteractable, so the chosen eye ends up unpressable whatever that
        // call did to this button.
        if (GetComponent<Button>() is { } own && Alive(own)) own.interactable = false;
        Tottie_AppController.soundCheck(sceneObject);
        if (Alive(myImage))
        {
            var img = ImageOf(myImage);
            if (Alive(img))
            {
                img.enabled = true;
                // Without an image of its own the button leaves the old eye picture in place, and
                // that one is recorded again.
                if (OwnImage is { } mine && Alive(mine)) img.sprite = mine.sprite;
                Tottie_AppController.SetLook("eye", img.sprite);
            }
            myImage.transform.localScale = Vector3.one * 1.7f;
            myImage.transform.Scale(1f, 1f);
        }
        RandomVoice();
        Check(TottiePetActivity.MakeUp);
    }

    // ------------------------------------------------------------------ dress-up

    public void Dress() => Gate(Dress1);

    public void Dress1()
    {
        CopyEffect();
        MarkApplied();
        Tottie_AppController.soundCheck(sceneObject);
        var img = ImageOf(myImage);
        if (Alive(img))
        {
            // Fill type, method and origin are chosen before StartReveal is called. The random
            // origin is 0 or 1, so a vertical fill may begin at either end.
            img.type = Image.Type.Filled;
            if (randoming == 1)
            {
                img.fillMethod = Image.FillMethod.Vertical;
                img.fillOrigin = Rand.Range(0, 2);
            }
            else
            {
                img.fillMethod = Image.FillMethod.Horizontal;
                img.fillOrigin = 0;
            }
            StartReveal();
            myImage!.transform.localScale = Vector3.one * 1.4f;
            img.enabled = true;
            img.sprite = OwnImage?.sprite;
            Tottie_AppController.SetLook("dress", img.sprite);
        }
        RandomVoice();
        Check(TottiePetActivity.DressUp);
    }

    public void NecklaceAndShoes() => Gate(NecklaceAndShoes1);

    public void NecklaceAndShoes1()
    {
        CopyEffect();
        MarkApplied();
        Tottie_AppController.soundCheck(sceneObject);
        var img = ImageOf(myImage);
        if (Alive(img))
        {
            img.enabled = true;
            myImage!.transform.localScale = Vector3.one * 1.7f;
            myImage.transform.Scale(1f, 0.25f);
            img.sprite = OwnImage?.sprite;
            // Only the exact name "Necklace" counts; another name, or no parent, records the item
            // as shoes.
            bool necklace = Alive(myParent) && myParent.name == "Necklace";
            Log.Info(necklace ? "Necklace" : "shoes");
            Tottie_AppController.SetLook(necklace ? "necklace" : "shoes", img.sprite);
        }
        RandomVoice();
        Check(TottiePetActivity.DressUp);
    }

    public void horn() => Gate(horn1);

    /// <summary>
    /// The horn grows from 1.4 to 1.5 and stays there, instead of settling at 1 like the necklace.
    /// </summary>
    public void horn1() => Wear("horn", img =>
    {
        myImage!.transform.localScale = Vector3.one * 1.4f;
        myImage.transform.Scale(1.5f, 1f);
    });

    public void Wings() => Gate(Wings1);

    public void Wings1() => Wear("wings", null);

    /// <summary>
    /// Shared by horn and wings. The motion runs only when the target image is alive, which is why
    /// horn1 can use myImage without testing it.
    /// </summary>
    private void Wear(string look, Action<Image>? motion)
    {
        CopyEffect();
        MarkApplied();
        Tottie_AppController.soundCheck(sceneObject);
        var img = ImageOf(myImage);
        if (Alive(img))
        {
            img.enabled = true;
            img.sprite = OwnImage?.sprite;
            motion?.Invoke(img);
            Tottie_AppController.SetLook(look, img.sprite);
        }
        RandomVoice();
        Check(TottiePetActivity.DressUp);
    }

    // ------------------------------------------------------------------ "none", the item bar and the lists

    public void DoItemNone()
    {
        if (Tottie_AppController.IsDialog) return;
        if (photoScene)
        {
            // In the photo scene CoinDialog is used for its AudioSource, whose volume returns to
            // full; the props are the children of myImage and are all hidden.
            if (Alive(CoinDialog) && CoinDialog.GetComponent<AudioSource>() is { } music && Alive(music)) music.volume = 1;
            if (Alive(myImage))
                for (int i = 0; i < myImage.transform.childCount; i++) myImage.transform.GetChild(i).sceneObject.SetActive(false);
        }
        else
        {
            if (ImageOf(myImage) is { } img && Alive(img))
            {
                // With nullDefault the picture remembered at showing comes back. Otherwise the
                // image is also disabled, since an image without a picture still draws a flat
                // block.
                if (nullDefault) img.sprite = sp1;
                else
                {
                    img.sprite = null;
                    img.enabled = false;
                }
            }
            SiblingsInteractable();
        }
        Tottie_AppController.soundCheck(sceneObject);
        checkIfSprite();
    }

    /// <summary>The carried sprite a "none" press clears, by category name.</summary>
    public static string? NoneClears(string category) => category switch
    {
        "Dress" or "Upper" => "dress",
        "Necklace" => "necklace",
        "Horn" => "horn",
        "Shoes" => "shoes",
        "Wings" => "wings",
        "Tail" => "tail",
        "Hair Accessories" => "hairAccessories",
        _ => null,
    };

    /// <summary>
    /// Clears the carried look by category, so "Upper" clears "dress", while a name NoneClears does
    /// not list leaves the looks untouched.
    /// </summary>
    public void checkIfSprite()
    {
        if (NoneClears(NullStringName) is not { } look) return;
        if (NullStringName == "Dress") Log.Info("Dress Null");
        Tottie_AppController.SetLook(look, null);
    }

    /// <summary>
    /// The pressed category glows and turns for one second, then its list appears; at 1.2 seconds
    /// temping slides the bar away, so the list is already there when the bar leaves.
    /// </summary>
    public void MainItemBar()
    {
        if (Tottie_AppController.IsDialog) return;
        Tottie_AppController.soundCheck(sceneObject);
        if (Alive(partical))
        {
            MoveToPointer(partical);
            partical.SetActive(true);
        }
        var parent = transform.parent;
        if (Alive(parent))
            for (int i = 0; i < parent.childCount; i++)
            {
                var sib = parent.GetChild(i).sceneObject;
                if (sib == sceneObject) continue;
                // The siblings return to their plain pictures so that one category glows, and
                // their buttons stay off until temping, so no second list can open meanwhile.
                if (sib.GetComponent<Tottie_UiClicks>() is { } other && Alive(other) && sib.GetComponent<Image>() is { } si && Alive(si)) si.sprite = other.sp1;
                if (sib.GetComponent<Button>() is { } b && Alive(b)) b.enabled = false;
            }
        if (OwnImage is { } own && Alive(own)) own.sprite = sp2;
        var list = myImage;
        transform.PunchRotation(new Vector3(0, 180, 1), 1f, 5, 90).OnComplete(() =>
        {
            if (Alive(list)) list.SetActive(true);
        });
        Invoke(nameof(temping), 1.2f);
    }

    private static void MoveToPointer(SceneObject effect)
    {
        if (effect.transform is RectTransform rt && rt.parent is RectTransform parent)
        {
            var canvas = rt.GetComponentInParent<Canvas>();
            // An overlay canvas needs a null camera for the conversion; other canvases need the
            // one that draws them.
            var cam = Alive(canvas) && canvas.renderMode != RenderMode.ScreenSpaceOverlay ? canvas.worldCamera : null;
            if (ScreenGeometry.ScreenPointToLocalPointInRectangle(parent, Input.mousePosition, cam, out var local)) rt.localPosition = local;
            return;
        }
        if (Camera.main is { } main && Alive(main))
        {
            var w = main.ScreenToWorldPoint(Input.mousePosition);
            // The effect keeps its own depth, because the pointer gives only x and y.
            effect.transform.position = new Vector3(w.x, w.y, effect.transform.position.z);
        }
    }

    public void temping()
    {
        if (Alive(myParent))
        {
            if (myParent.transform.childCount > 0) myParent.transform.GetChild(0).sceneObject.SetActive(false);
            // The bar is hidden when the slide ends, not before, or the motion would not be seen.
            myParent.transform.MoveX(20, 0.25f).OnComplete(MenuItemFuncCalling);
        }
        var parent = transform.parent;
        // Undoes the switching off done in MainItemBar, and does so even when there is no panel to
        // slide.
        if (Alive(parent))
            for (int i = 0; i < parent.childCount; i++)
                if (parent.GetChild(i).sceneObject.GetComponent<Button>() is { } b && Alive(b)) b.enabled = true;
    }

    public void MenuItemFuncCalling()
    {
        if (Alive(myParent)) myParent.SetActive(false);
        if (Alive(partical)) partical.SetActive(false);
    }

    public void CrossBackToMainItemBar()
    {
        // Stands before the dialog test, so the music returns to full volume even when the press
        // is then ignored.
        if (photoScene && Alive(CoinDialog) && CoinDialog.GetComponent<AudioSource>() is { } music && Alive(music)) music.volume = 1;
        if (Tottie_AppController.IsDialog) return;
        Tottie_AppController.soundCheck(sceneObject);
        SlideListAway(0.5f);
    }

    /// <summary>
    /// Undoes what EyeLayers and ArmReveal set up: blinking resumes and the reveal stops. The flag
    /// is cleared even if an open dialog makes the rest of the press do nothing.
    /// </summary>
    public void CrossBackToMainItemBarForOpenCloseEyeShadeOnly()
    {
        Tottie_ColorAppear.colorChange = false;
        if (Tottie_AppController.IsDialog) return;
        Tottie_AppController.soundCheck(sceneObject);
        if (bodyColor.Length > 0 && Alive(bodyColor[0]) && bodyColor[0]!.GetComponentInParent<Animator>() is { } blink && Alive(blink)) blink.enabled = true;
        ShowLayer(1, false);
        ShowLayer(2, false);
        if (bodyColor.Length > 3 && Alive(bodyColor[3]) && bodyColor[3]!.GetComponent<Tottie_ColorAppear>() is { } reveal && Alive(reveal)) reveal.enabled = false;
        SlideListAway(0.25f);
        if (Alive(myParent) && myParent.GetComponent<Animator>() is { } anim && Alive(anim)) anim.enabled = false;
    }

    public void CrossBackToMainItemBarForBlushTatooOnly()
    {
        Tottie_ColorAppear.colorChange = false;
        if (Tottie_AppController.IsDialog) return;
        Tottie_AppController.soundCheck(sceneObject);
        ShowLayer(0, false);
        SlideListAway(0.25f);
    }

    /// <summary>
    /// Hides the list's first child, slides the list to local x 1455 and finishes in
    /// CrossBackToMainItemBar1. Without a myParent nothing happens, so that last step does not run
    /// either.
    /// </summary>
    private void SlideListAway(float seconds)
    {
        if (!Alive(myParent)) return;
        if (myParent.transform.childCount > 0) myParent.transform.GetChild(0).sceneObject.SetActive(false);
        myParent.transform.LocalMoveX(1455, seconds).OnComplete(CrossBackToMainItemBar1);
    }

    /// <summary>
    /// On a close button myImage is the object to bring back, not a picture to change as on an item
    /// button.
    /// </summary>
    public void CrossBackToMainItemBar1()
    {
        if (Alive(myParent)) myParent.SetActive(false);
        if (Alive(myImage)) myImage.SetActive(true);
    }
}
