namespace Glamourette.Engine;

/// <summary>
/// A choice among <see cref="options"/>: the chosen one (<see cref="value"/>) is shown in the
/// caption; a click opens a list of all options below the dropdown, drawn over everything in its
/// canvas; picking one sets the value and closes the list, and a press anywhere else or the back
/// key closes it.
/// </summary>
public class Dropdown : Selectable, IPointerClickHandler
{
    private int valueV;
    private SceneObject? list;
    private SceneObject? blocker;

    public List<DropdownOption> options = new();
    public Text? captionText;
    public Image? captionImage;
    public UIEvent<int> onValueChanged = new();

    /// <summary>Height of one row of the open list, in canvas units.</summary>
    public float itemHeight = 60f;

    public Color listColor = new(1f, 1f, 1f, 1f);

    /// <summary>Shows between and around the rows of the open list.</summary>
    public Color listBorderColor = new(0.72f, 0.72f, 0.76f, 1f);

    /// <summary>The chosen option's row in the open list.</summary>
    public Color chosenColor = new(0.86f, 0.91f, 1f, 1f);
    public Color itemTextColor = new(0.12f, 0.12f, 0.12f, 1f);

    /// <summary>Font size of the list's rows (the caption's when 0).</summary>
    public int itemFontSize;

    public int value
    {
        get => valueV;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(int v) => Set(v, false);

    public bool IsExpanded => Alive(list);

    public void AddOptions(IEnumerable<string> texts)
    {
        foreach (var t in texts) options.Add(new DropdownOption(t));
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<DropdownOption> items)
    {
        options.AddRange(items);
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        options.Clear();
        valueV = 0;
        RefreshShownValue();
    }

    private void Set(int v, bool notify)
    {
        v = options.Count == 0 ? 0 : Math.Clamp(v, 0, options.Count - 1);
        if (valueV == v) { RefreshShownValue(); return; }
        valueV = v;
        RefreshShownValue();
        if (notify) onValueChanged.Invoke(v);
    }

    /// <summary>Shows the chosen option in the caption.</summary>
    public void RefreshShownValue()
    {
        DropdownOption? o = valueV >= 0 && valueV < options.Count ? options[valueV] : null;
        if (Alive(captionText)) captionText.text = o?.text ?? "";
        if (Alive(captionImage))
        {
            captionImage.sprite = o?.image;
            captionImage.enabled = o?.image is not null;
        }
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        RefreshShownValue();
    }

    protected internal override void OnDisabled()
    {
        Hide();
        base.OnDisabled();
    }

    /// <summary>The back key closes an open list (and is marked as taken, so the hub does not act on it).</summary>
    protected internal override void OnUpdate()
    {
        if (!IsExpanded || !Input.BackPressed) return;
        Input.ConsumeBack();
        Hide();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !IsActive() || !IsInteractable()) return;
        if (IsExpanded) Hide(); else Show();
    }

    /// <summary>Opens the list.</summary>
    public void Show()
    {
        if (IsExpanded || !IsActive() || !IsInteractable() || rectTransform is null) return;
        Canvas? canvas = ScreenGeometry.CanvasOf(transform);
        if (canvas is null) return;
        Canvas root = canvas.rootCanvas;
        int order = root.sortingOrder + 30000;

        // a transparent full-screen press catcher under the list
        blocker = new SceneObject("Blocker", ui: true);
        blocker.transform.SetParent(root.transform, false);
        var brt = blocker.rectTransform!;
        brt.anchorMin = Vector2.zero;
        brt.anchorMax = Vector2.one;
        brt.sizeDelta = Vector2.zero;
        var bc = blocker.AddComponent<Canvas>();
        bc.overrideSorting = true;
        bc.sortingOrder = order - 1;
        bc.sortingLayerName = root.sortingLayerName;
        blocker.AddComponent<Image>().color = new Color(0, 0, 0, 0);
        var bb = blocker.AddComponent<Button>();
        bb.transition = SelectableTransition.None;
        bb.onClick.AddListener(Hide);

        list = new SceneObject("Dropdown List", ui: true);
        list.transform.SetParent(transform, false);
        var lrt = list.rectTransform!;
        lrt.anchorMin = new Vector2(0, 0);
        lrt.anchorMax = new Vector2(1, 0);
        lrt.pivot = new Vector2(0.5f, 1);
        lrt.sizeDelta = new Vector2(0, itemHeight * options.Count + 2);
        lrt.anchoredPosition = Vector2.zero;
        var lc = list.AddComponent<Canvas>();
        lc.overrideSorting = true;
        lc.sortingOrder = order;
        lc.sortingLayerName = root.sortingLayerName;
        list.AddComponent<Image>().color = listBorderColor;

        int size = itemFontSize > 0 ? itemFontSize : Alive(captionText) ? captionText.fontSize : 28;
        for (int i = 0; i < options.Count; i++)
        {
            int index = i;
            var item = new SceneObject($"Item {i}: {options[i].text}", ui: true);
            item.transform.SetParent(list.transform, false);
            var irt = item.rectTransform!;
            irt.anchorMin = new Vector2(0, 1);
            irt.anchorMax = new Vector2(1, 1);
            irt.pivot = new Vector2(0.5f, 1);
            irt.sizeDelta = new Vector2(-4, itemHeight - 2);
            irt.anchoredPosition = new Vector2(0, -itemHeight * i - 2);
            var bg = item.AddComponent<Image>();
            bg.color = i == valueV ? chosenColor : listColor;
            var b = item.AddComponent<Button>();
            b.onClick.AddListener(Pick, index, nameof(Pick));

            var label = new SceneObject("Item Label", ui: true);
            label.transform.SetParent(item.transform, false);
            var trt = label.rectTransform!;
            trt.anchorMin = Vector2.zero;
            trt.anchorMax = Vector2.one;
            trt.sizeDelta = new Vector2(-24, 0);
            var t = label.AddComponent<Text>();
            t.text = options[i].text;
            t.fontSize = size;
            t.color = itemTextColor;
            t.alignment = TextAnchor.MiddleLeft;
            t.raycastTarget = false;
            t.supportRichText = false;
        }
    }

    private void Pick(int index)
    {
        Hide();
        value = index;
    }

    /// <summary>Closes the list.</summary>
    public void Hide()
    {
        if (Alive(list)) Destroy(list);
        if (Alive(blocker)) Destroy(blocker);
        list = null;
        blocker = null;
    }

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        list = null;
        blocker = null;
    }
}
