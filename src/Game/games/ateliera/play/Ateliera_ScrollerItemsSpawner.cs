/*
 * Turns one category of the venue's catalogue into a strip of item buttons. OnStart, and then
 * OnUpdate each frame until it succeeds, asks whether the spawned characters have registered;
 * Build then runs once, filling the sprite and price lists, handing them to the matching slots of
 * both characters and creating the buttons. The lists share one numbering with entry 0 left empty,
 * so button 3, price 3 and sprite 3 belong to the same item. While enabled, it also follows the
 * expand event and switches between a single horizontal row and a vertical grid.
 */
using System.Globalization;
using Glamourette.Engine;
using C = Glamourette.Game.Ateliera_OutfitsManager.OutFitItemsList;

namespace Glamourette.Game;

/// <summary>
/// One bottom scroller of the battle scene: builds its category's sprite lists from the venue,
/// hands them to both characters' slots, and fills itself with one button per item.
/// </summary>
public sealed partial class Ateliera_ScrollerItemsSpawner : Behaviour
{
    public enum OutFitList { Dresses, Shoes, Bags, Necklace, Breclet, Earrings, None }
    public enum MakeUpList { Hair, Lipstick, EyeShade, FaceBlush, EyeLens, EyeLashes, None }

    /// <summary>
    /// When set, buttons show itemSprite_UI from _skinList_UI while the characters still get
    /// itemSprite from _skinList; both lists use the same index.
    /// </summary>
    public bool hasDiffSpritesForScrollerAndCharacter;
    public SkinsList _skinList = new(), _skin_HairbackLayersList = new(), _skin_EyeShadeClose = new(), _skin_EyeLashClose = new(), _skinList_UI = new();
    public int[] _priceList = [];
    public Transform? spawnParent;
    public Prefab? _scrollerBtnPrefab;
    public Ateliera_ScrollerButtonScript? _currentBtnListner;
    /// <summary>
    /// Buttons made but not yet parented: PopulateScroller adds them, SpawnInScroller places them
    /// and empties the list.
    /// </summary>
    public List<SceneObject> randomList = new();
    public RectTransform? scrollerContentRect;
    public GridLayoutGroup? myGridLayoutGroup;
    public ContentSizeFitter? myContentSizeFitter;
    public ScrollRect? myScroller;
    public OutFitList _outFitItems = OutFitList.None;
    public MakeUpList _makeUpItems = MakeUpList.None;
    /// <summary>
    /// Set at the very start of Build, so the buttons are made at most once, even when the
    /// catalogue turns out empty.
    /// </summary>
    private bool built;

    /// <summary>The venue the scene's controller loaded.</summary>
    public static VenueAsset? CurrentVenue =>
        Alive(Ateliera_Managers.instance) && Alive(Ateliera_Managers.instance.uiManager) ? Ateliera_Managers.instance.uiManager.currentVenueAsset as VenueAsset : null;

    protected override void OnEnabled()
    {
        scrollerContentRect = transform.childCount > 0 ? transform.GetChild(0) as RectTransform : null;
        if (scrollerContentRect is not null)
        {
            myGridLayoutGroup = scrollerContentRect.sceneObject.GetComponent<GridLayoutGroup>();
            myContentSizeFitter = scrollerContentRect.sceneObject.GetComponent<ContentSizeFitter>();
        }
        myScroller = GetComponent<ScrollRect>();
        // Takes over the current state first, because a change raised while this scroller was
        // disabled did not reach it.
        SetVertical(Ateliera_ExpandableScrollScript.isExpandedMax);
        Ateliera_ExpandableScrollScript.OnScrollerVertical += SetVertical;
    }

    /// <summary>
    /// The event belongs to the class and not to an object, so a handler left on it would keep
    /// being called for a disabled scroller, and enabling again would add a second one.
    /// </summary>
    protected override void OnDisabled() => Ateliera_ExpandableScrollScript.OnScrollerVertical -= SetVertical;

    protected override void OnStart() => TryBuild();

    protected override void OnUpdate()
    {
        if (!built) TryBuild();
    }

    /// <summary>Builds once the player's character has registered (and the opponent, when the scene has one).</summary>
    private void TryBuild()
    {
        var gc = Ateliera_GameController.instance;
        var spawn = Ateliera_SpawnManager.instance;
        // A model that was never spawned is not waited for, and without a controller or spawner
        // there is nothing to wait for at all. A spawned model must have its manager registered
        // first, or Give would skip its slots and, as Build runs once, they would stay without
        // sprites.
        bool ready = !Alive(gc) || !Alive(spawn) ||
            ((!Alive(spawn.mainCharacter) || Alive(gc._mainCharacterManager)) && (!Alive(spawn.otherCharacter) || Alive(gc._otherCharacterManager)));
        if (ready) Build();
    }

    /// <summary>Builds the lists and the buttons, hands the lists to both characters and hides the scroller.</summary>
    public void Build()
    {
        if (built) return;
        built = true;
        spawnParent = transform.childCount > 0 ? transform.GetChild(0) : transform;
        var spawn = Ateliera_SpawnManager.instance;
        if (Alive(spawn)) _scrollerBtnPrefab = spawn.scrollButtonTemplate;
        // Both calls are made, but the one whose category is None returns at once. They must come
        // before PopulateScroller, which makes its buttons from the entries of _skinList.
        UpdateOutFitItemsToCharacter();
        UpdateMakeUpItemsToCharacter();
        PopulateScroller();
        sceneObject.SetActive(false);
    }

    public void SetVertical(bool isVertical)
    {
        if (scrollerContentRect is null) return;
        // Drops the scroll offset of the previous direction, which means nothing in the new one.
        scrollerContentRect.anchoredPosition = Vector2.zero;
        if (isVertical)
        {
            // The fitter must let go of the width here, or it would override the stretch to the
            // parent's width set by the next lines.
            if (Alive(myContentSizeFitter)) myContentSizeFitter.horizontalFit = ContentSizeFitter.FitMode.Unconstrained;
            scrollerContentRect.anchorMax = new Vector2(1, scrollerContentRect.anchorMax.y);
            // The right edge ends 20 units beyond its anchor, and the top offset takes the value
            // of the bottom one.
            scrollerContentRect.offsetMax = new Vector2(20, scrollerContentRect.offsetMin.y);
            if (Alive(myScroller)) { myScroller.vertical = true; myScroller.horizontal = false; }
            if (Alive(myGridLayoutGroup)) myGridLayoutGroup.constraint = GridLayoutGroup.Constraint.Flexible;
            // the new offsets keep the content at its start
            scrollerContentRect.anchoredPosition = Vector2.zero;
        }
        else
        {
            // The content becomes as wide as its row of buttons, which gives the horizontal scroll
            // its range.
            if (Alive(myContentSizeFitter)) myContentSizeFitter.horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
            if (Alive(myScroller)) { myScroller.vertical = false; myScroller.horizontal = true; }
            if (Alive(myGridLayoutGroup))
            {
                myGridLayoutGroup.constraint = GridLayoutGroup.Constraint.FixedRowCount;
                myGridLayoutGroup.constraintCount = 1;
            }
        }
    }

    /// <summary>
    /// Yields the player's character first, then the opponent, leaving out whichever is not
    /// registered; without a controller the sequence is empty and Give does nothing.
    /// </summary>
    private static IEnumerable<Ateliera_CharacterManager> Characters()
    {
        var gc = Ateliera_GameController.instance;
        if (!Alive(gc)) yield break;
        if (Alive(gc._mainCharacterManager)) yield return gc._mainCharacterManager;
        if (Alive(gc._otherCharacterManager)) yield return gc._otherCharacterManager;
    }

    /// <summary>
    /// Passes the list to each picked slot of each character and tags the slot with its kind. Shoes
    /// with two characters, for example, reach up to four slots; a slot the character lacks is
    /// skipped.
    /// </summary>
    private void Give(C kind, SkinsList list, params Func<Ateliera_CharacterManager, Ateliera_OutfitsManager?>[] slots)
    {
        foreach (var ch in Characters())
            foreach (var pick in slots)
            {
                var slot = pick(ch);
                if (!Alive(slot)) continue;
                slot.SetSkinsArray(list);
                slot._outFitItems = kind;
            }
    }

    public void UpdateOutFitItemsToCharacter()
    {
        // The number in each case is the position in the venue's outfitItems, which differs from
        // the enum's order: Bags has enum value 2 but reads list 5. UpdateSkinsList goes first so
        // that Give hands over a filled list.
        switch (_outFitItems)
        {
            case OutFitList.Dresses: UpdateSkinsList(0, true); Give(C.Dresses, _skinList, c => c._dressObj); break;
            case OutFitList.Shoes: UpdateSkinsList(1, true); Give(C.Shoes, _skinList, c => c._leftShoesObj, c => c._rightShoesObj); break;
            case OutFitList.Bags: UpdateSkinsList(5, true); Give(C.Bags, _skinList, c => c._bagsObj); break;
            case OutFitList.Necklace: UpdateSkinsList(2, true); Give(C.Necklace, _skinList, c => c._necklaceObj); break;
            case OutFitList.Breclet: UpdateSkinsList(4, true); Give(C.Breclet, _skinList, c => c._leftbrecletObj, c => c._rightbrecletObj); break;
            case OutFitList.Earrings: UpdateSkinsList(3, true); Give(C.Earrings, _skinList, c => c._leftearringsObj, c => c._rightearringsObj); break;
            default: return;
        }
    }

    public void UpdateMakeUpItemsToCharacter()
    {
        switch (_makeUpItems)
        {
            case MakeUpList.Hair:
                UpdateSkinsList(0, false);
                Give(C.Hair, _skinList, c => c._hairObj);
                // The back layer gets its own list, numbered like the front hair, and is tagged
                // None so that only the front slot carries the Hair category.
                Give(C.None, _skin_HairbackLayersList, c => c._hairBacklayerObj);
                break;
            case MakeUpList.Lipstick: UpdateSkinsList(1, false); Give(C.Lipstick, _skinList, c => c._lipstickObj); break;
            case MakeUpList.EyeShade:
                UpdateSkinsList(2, false);
                Give(C.EyeShade, _skinList, c => c._leftEyeShadeObj, c => c._rightEyeShadeObj);
                Give(C.None, _skin_EyeShadeClose, c => c._leftEyeShadeCloseObj, c => c._rightEyeShadeCloseObj);
                break;
            case MakeUpList.FaceBlush: UpdateSkinsList(3, false); Give(C.FaceBlush, _skinList, c => c._leftFaceBlushObj, c => c._rightFaceBlushObj); break;
            case MakeUpList.EyeLens: UpdateSkinsList(4, false); Give(C.EyeLens, _skinList, c => c._leftEyeLensObj, c => c._rightEyeLensObj); break;
            case MakeUpList.EyeLashes:
                UpdateSkinsList(5, false);
                Give(C.EyeLashes, _skinList, c => c._leftEyeLashObj, c => c._rightEyeLashObj);
                Give(C.None, _skin_EyeLashClose, c => c._leftEyeLashCloseObj, c => c._rightEyeLashCloseObj);
                break;
            default: return;
        }
    }

    /// <summary>
    /// An index the venue has no list for gives an empty array, so a missing category ends up as
    /// one empty entry instead of an exception.
    /// </summary>
    private static ItemClass[] Items(OutfitItemList[] lists, int index) =>
        index >= 0 && index < lists.Length ? lists[index].outFitAssetList.itemsClass : [];

    /// <summary>Rebuilds the sprite lists and prices from the venue: n items give n + 1 entries, entry 0 empty.</summary>
    public void UpdateSkinsList(int categoryIndex, bool dressUp)
    {
        var venue = CurrentVenue;
        var source = venue is null ? [] : Items(dressUp ? venue.outfitItems : venue.makeUpItems, categoryIndex);
        if (venue is null) Log.Warning($"No venue catalogue for venue {Ateliera_Managers.CURRENT_THEME_INDEX}; '{name}' stays empty");
        int n = source.Length;
        ItemClass[]? parallel = null;
        SkinsList? parallelList = null;
        if (!dressUp && venue is not null)
        {
            // Three make-up categories have a second layer, stored further on in makeUpItems. Back
            // hair is list 6 and closed eye shade list 7, while closed lashes differ per
            // character: character index 2 reads list 10.
            if (categoryIndex == 0) { parallel = Items(venue.makeUpItems, 6); parallelList = _skin_HairbackLayersList; }
            else if (categoryIndex == 2) { parallel = Items(venue.makeUpItems, 7); parallelList = _skin_EyeShadeClose; }
            else if (categoryIndex == 5) { parallel = Items(venue.makeUpItems, 8 + Ateliera_Managers.CURRENT_CHARACTER_INDEX); parallelList = _skin_EyeLashClose; }
        }
        // New arrays go into the existing SkinsList objects, and entry 0 stays null because the
        // loop writes from i + 1. Five items fill entries 1 to 5 of six.
        _skinList._itemsSp = new Sprite?[n + 1];
        _priceList = new int[n + 1];
        if (parallelList is not null) parallelList._itemsSp = new Sprite?[n + 1];
        if (hasDiffSpritesForScrollerAndCharacter) _skinList_UI._itemsSp = new Sprite?[n + 1];
        for (int i = 0; i < n; i++)
        {
            _skinList._itemsSp[i + 1] = source[i].itemSprite;
            _priceList[i + 1] = source[i].itemPrice;
            // The second layer may be shorter than the main list. With five items and three
            // layers, entries 4 and 5 stay null.
            if (parallelList is not null && parallel is not null && i < parallel.Length) parallelList._itemsSp[i + 1] = parallel[i].itemSprite;
            if (hasDiffSpritesForScrollerAndCharacter) _skinList_UI._itemsSp[i + 1] = source[i].itemSprite_UI;
        }
    }

    /// <summary>
    /// The UI list is bounds-checked because it is rebuilt only when the flag was set as
    /// UpdateSkinsList ran; the main list needs no check, as the caller loops over its length.
    /// </summary>
    private Sprite? IconOf(int i) => hasDiffSpritesForScrollerAndCharacter
        ? (i < _skinList_UI._itemsSp.Length ? _skinList_UI._itemsSp[i] : null)
        : _skinList._itemsSp[i];

    /// <summary>
    /// Joins venue number, this object's name, "_" and the item number: venue 2, scroller "Bags",
    /// item 3 gives "2Bags_3". Unlocks are stored under this key, so renaming the object loses
    /// them, and the lock overlay takes the key apart again, so both must agree on the format.
    /// </summary>
    public string ItemKey(int i) => Ateliera_Managers.CURRENT_THEME_INDEX.ToString(CultureInfo.InvariantCulture) + name + "_" + i.ToString(CultureInfo.InvariantCulture);

    public void PopulateScroller()
    {
        if (!Alive(_scrollerBtnPrefab) || !Alive(spawnParent)) return;
        bool tutorial = Prefs.GetInt(AtelieraSaveKeys.GuideCompleted, 0) == 0;
        int count = _skinList._itemsSp.Length;
        for (int i = 0; i < count; i++)
        {
            // The tutorial shows items 1 to 7 only, the same seven that the overlay opens for it;
            // the empty button 0 is left out too.
            if (tutorial && (i < 1 || i > 7)) continue;
            var button = _scrollerBtnPrefab.Create();
            button.name = i.ToString(CultureInfo.InvariantCulture);
            var root = button.transform;
            // The template's layout matters here: child 0 is the clickable part and child 1 the
            // lock overlay.
            var clickable = root.GetChild(0);
            var overlay = root.childCount > 1 ? root.GetChild(1).sceneObject.GetComponent<Ateliera_UnlockRewardBtn>() : null;
            // The overlay's start-up routine waits for a non-empty key, so this call lets it go
            // on.
            if (Alive(overlay)) overlay.SetKeyAndPrice(ItemKey(i), i < _priceList.Length ? _priceList[i] : 0);
            var iconT = clickable.Find("Icon") ?? (clickable.childCount > 1 ? clickable.GetChild(1) : null);
            var icon = iconT?.sceneObject.GetComponent<Image>();
            if (Alive(icon)) icon.sprite = IconOf(i);
            // Button 0 stands for no item: its overlay is hidden, its icon centred, and it is
            // placed at once so that it comes before the queued buttons.
            if (i == 0)
            {
                var script = clickable.sceneObject.GetComponent<Ateliera_ScrollerButtonScript>();
                if (Alive(script)) script.isNullBtn = true;
                if (Alive(overlay)) overlay.sceneObject.SetActive(false);
                if (iconT is not null) iconT.localPosition = Vector3.zero;
                if (Alive(icon)) icon.SetNativeSize();
                Place(button);
                continue;
            }
            if (iconT is not null && Alive(icon)) FitIcon(iconT, icon);
            randomList.Add(button);
        }
        SpawnInScroller();
    }

    private void FitIcon(Transform iconT, Image icon)
    {
        // The enum member's name selects the case below, so renaming a member silently drops its
        // adjustment. Make-up wins when both categories are set, and categories without a case
        // keep the template's layout.
        var c = _makeUpItems != MakeUpList.None ? _makeUpItems.ToString() : _outFitItems.ToString();
        switch (c)
        {
            case "Lipstick": iconT.localPosition = new Vector3(0, -6, 0); iconT.localScale = Vector3.one * 0.6f; icon.SetNativeSize(); break;
            case "EyeLens": iconT.localPosition = new Vector3(2, 0, 0); iconT.localScale = Vector3.one * 0.7f; break;
            case "FaceBlush" or "Hair": icon.SetNativeSize(); break;
            case "Bags": iconT.localScale = Vector3.one * 0.5f; icon.SetNativeSize(); break;
            case "Shoes": iconT.localPosition = Vector3.zero; icon.SetNativeSize(); break;
        }
    }

    private void Place(SceneObject button)
    {
        var t = button.transform;
        // Passing false keeps the local transform instead of the world one; depth and scale are
        // then reset so that every button lies flat at full size in the grid.
        t.SetParent(spawnParent, false);
        t.localPosition = new Vector3(t.localPosition.x, t.localPosition.y, 0);
        t.localScale = Vector3.one;
    }

    public void SpawnInScroller()
    {
        foreach (var b in randomList)
            if (Alive(b)) Place(b);
        // Emptied so that a second call does not place the same buttons again.
        randomList.Clear();
    }
}
