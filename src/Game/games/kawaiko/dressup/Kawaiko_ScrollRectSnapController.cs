using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A carousel of characters on a scroll view's content: the children in one row (or column), the
/// one nearest the focus shown large and its neighbours smaller and greyer; the arrows move one
/// character at a time (locked for 0.4 s per move).
/// </summary>
public sealed partial class Kawaiko_ScrollRectSnapController : Behaviour
{
    public readonly List<SceneObject> listOfCharacters = new();
    public readonly List<float> snapPositions = new();
    public float cellSizeX = 500f;
    public float cellSizeY = 800f;
    public float spacing = 40f;
    public float currentCharCheckTemp;
    public bool horizontalList = true;
    public float focusedElementScale = 1f;
    public float unfocusedElementsScale = 0.7f;
    public bool shadeUnfocusedCharacters = true;
    public float shadePercentage = 0.6f;
    public Image?[] shadeImages = [];
    public Vector3 newLerpPosition;
    public bool lerping;
    public float lerpingSpeed = 0.15f;
    public bool holdingRect;
    public bool buttonPressed;
    public int currentCharacter;
    public SceneObject? backwardButton;
    public SceneObject? forwardButton;

    private RectTransform Rect => (RectTransform)transform;

    /// <summary>The content position along the list's axis.</summary>
    private float P => horizontalList ? transform.localPosition.x : transform.localPosition.y;

    private int Count => listOfCharacters.Count;

    /// <summary>Character j's snap point along the axis.</summary>
    private float SnapOf(int j) => horizontalList ? snapPositions[j] : -snapPositions[j];

    protected override void OnWake()
    {
        currentCharacter = 0;
        lerping = false;
        buttonPressed = false;
        var grid = GetComponent<GridLayoutGroup>();
        var scroll = transform.parent?.sceneObject.GetComponent<ScrollRect>();
        if (Alive(grid))
        {
            if (grid.cellSize == Vector2.zero) grid.cellSize = new Vector2(cellSizeX, cellSizeY);
            else
            {
                cellSizeX = grid.cellSize.x;
                cellSizeY = grid.cellSize.y;
            }
        }
        if (transform.parent is RectTransform parent) parent.sizeDelta = new Vector2(cellSizeX, cellSizeY);
        if (horizontalList)
        {
            if (Alive(scroll)) { scroll.horizontal = true; scroll.vertical = false; }
            if (Alive(grid))
            {
                if (grid.spacing == Vector2.zero) grid.spacing = new Vector2(spacing, 0);
                else if (grid.spacing.x != 0) spacing = grid.spacing.x;
                grid.startAxis = GridLayoutGroup.Axis.Vertical;
                grid.constraint = GridLayoutGroup.Constraint.FixedRowCount;
                grid.constraintCount = 1;
            }
        }
        else
        {
            if (Alive(scroll)) { scroll.horizontal = false; scroll.vertical = true; }
            if (Alive(grid))
            {
                if (grid.spacing == Vector2.zero) grid.spacing = new Vector2(0, spacing);
                else if (grid.spacing.y != 0) spacing = grid.spacing.y;
                grid.startAxis = GridLayoutGroup.Axis.Horizontal;
                grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
                grid.constraintCount = 1;
            }
        }
        float cell = horizontalList ? cellSizeX : cellSizeY;
        currentCharCheckTemp = (cell + spacing) * 0.5f;
        snapPositions.Clear();
        listOfCharacters.Clear();
        for (int i = 0; i < transform.childCount; i++)
            if (transform.GetChild(i).sceneObject.activeInHierarchy) listOfCharacters.Add(transform.GetChild(i).sceneObject);
        int n = Count;
        float length;
        if (horizontalList)
        {
            length = cellSizeX * n + spacing * (n - 1);
            Rect.sizeDelta = new Vector2(length, cellSizeY);
            Rect.anchoredPosition = new Vector2(length - 2 * spacing, Rect.anchoredPosition.y);
        }
        else
        {
            length = cellSizeY * n + spacing * (n - 1);
            Rect.sizeDelta = new Vector2(cellSizeX, length);
            Rect.anchoredPosition = new Vector2(Rect.anchoredPosition.x, -(length - 2 * spacing));
        }
        float snap = length * 0.5f - cell * 0.5f;
        for (int j = 0; j < n; j++)
        {
            snapPositions.Add(snap);
            snap -= cell + spacing;
            var scale = j == 0 ? focusedElementScale : unfocusedElementsScale;
            listOfCharacters[j].transform.localScale = new Vector3(scale, scale, 1);
            if (j > 0 && shadeUnfocusedCharacters) Shade(j, shadePercentage);
        }
    }

    /// <summary>The character whose snap interval holds the content position (earlier ones win the shared unit).</summary>
    public void SetCurrentCharacter()
    {
        float p = P;
        for (int a = 0; a < snapPositions.Count; a++)
        {
            if (snapPositions[a] - currentCharCheckTemp - 1 < p && p <= snapPositions[a] + currentCharCheckTemp)
            {
                currentCharacter = horizontalList ? a : Count - 1 - a;
                return;
            }
        }
    }

    protected override void OnUpdate()
    {
        if (Count == 0) return;
        if (Input.GetMouseButton(0) && !buttonPressed)
        {
            holdingRect = true;
            SetCurrentCharacter();
            newLerpPosition = transform.localPosition;
        }
        else if (!Input.GetMouseButton(0)) holdingRect = false;

        SetCurrentCharacter();
        float pitch = Math.Abs(2 * currentCharCheckTemp);
        float f = focusedElementScale, u = unfocusedElementsScale;
        float p = P;
        for (int j = currentCharacter - 1; j <= currentCharacter + 1; j++)
        {
            if (j < 0 || j >= Count || pitch <= 0) continue;
            float d = Math.Abs(p - SnapOf(j));
            float s = Math.Max(u, Math.Abs(d * (f - u) / pitch - f));
            listOfCharacters[j].transform.localScale = new Vector3(s, s, 1);
            if (shadeUnfocusedCharacters)
                Shade(j, shadePercentage != u ? Math.Abs((1 - shadePercentage) * d / pitch - 1) : s);
        }

        if (lerping)
        {
            float k = Math.Clamp(lerpingSpeed, 0f, 1f);
            transform.localPosition = Vector3.Lerp(transform.localPosition, newLerpPosition, k);
            if (Vector3.Distance(transform.localPosition, newLerpPosition) < 1f)
            {
                transform.localPosition = newLerpPosition;
                var scroll = transform.parent?.sceneObject.GetComponent<ScrollRect>();
                if (Alive(scroll)) scroll.velocity = Vector2.zero;
                lerping = false;
                for (int j = 0; j < Count; j++)
                    if (j != currentCharacter) listOfCharacters[j].transform.localScale = new Vector3(u, u, 1);
            }
        }

        if (snapPositions.Count == 0) return;
        float half = Math.Abs(spacing) * 0.5f;
        bool pastLast = p > snapPositions[^1] + half;
        bool beforeFirst = p < snapPositions[0] - half;
        if (horizontalList)
        {
            SetLook(forwardButton, pastLast);
            SetLook(backwardButton, beforeFirst);
        }
        else
        {
            SetLook(backwardButton, pastLast);
            SetLook(forwardButton, beforeFirst);
        }
    }

    private void Shade(int j, float grey)
    {
        if (j >= shadeImages.Length || shadeImages[j] is not { } img || !Alive(img)) return;
        img.color = new Color(grey, grey, grey, img.color.a);
    }

    private static void SetLook(SceneObject? button, bool active)
    {
        if (active) SetButtonActive(button);
        else SetButtonInactive(button);
    }

    public static void SetButtonActive(SceneObject? button)
    {
        if (!Alive(button)) return;
        var img = button.GetComponent<Image>();
        if (Alive(img)) img.color = Color.white;
        var b = button.GetComponent<Button>();
        if (Alive(b)) b.interactable = true;
    }

    public static void SetButtonInactive(SceneObject? button)
    {
        if (!Alive(button)) return;
        var img = button.GetComponent<Image>();
        if (Alive(img)) img.color = new Color(1, 1, 1, 0.3f);
        var b = button.GetComponent<Button>();
        if (Alive(b)) b.interactable = false;
    }

    public void BackwardButtonPressed()
    {
        if (buttonPressed || currentCharacter == 0) return;
        MoveTo(currentCharacter - 1);
    }

    public void ForwardButtonPressed()
    {
        if (buttonPressed || currentCharacter >= Count - 1) return;
        MoveTo(currentCharacter + 1);
    }

    private void MoveTo(int character)
    {
        currentCharacter = character;
        var at = transform.localPosition;
        newLerpPosition = horizontalList ? new Vector3(SnapOf(character), at.y, 0) : new Vector3(at.x, SnapOf(character), 0);
        lerping = true;
        StartRoutine(HoldArrows());
    }

    private IEnumerator HoldArrows()
    {
        buttonPressed = true;
        yield return new WaitSeconds(0.4f);
        buttonPressed = false;
    }
}
