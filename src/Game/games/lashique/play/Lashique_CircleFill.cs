/*
 * Polls the static Lashique_ScratchDemoUI.fillAmount in each update and copies it to the circle's
 * image until the step counts as done. OnWake sets the canvas order, OnEnabled the camera and
 * opacity, and OnStart finds the image and the parent's CanvasGroup that OnUpdate relies on.
 * Finishing disables the component, so another round needs the reset in
 * Lashique_DragAnim.DelayPosition, which clears the scratch value, the image fill and test before
 * enabling it again.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A step's progress circle: its fill follows the current scratch step until 0.8, then it fills,
/// grows its parent to 1.2066 and switches itself off (<see cref="test"/> set). "TopCircle" carries the
/// level caption; "CopyLoading" marks the copy-loading circle.
/// </summary>
public sealed partial class Lashique_CircleFill : Behaviour
{
    public const string CaptionPath = "GamePlayPrefeb/LevelNumber";
    public const float DoneScale = 1.2066f;

    /// <summary>
    /// When set, the object serves as a camera canvas: OnEnabled gives it the main camera, while
    /// OnStart and OnUpdate leave before any progress work.
    /// </summary>
    public bool MainCamrea;
    public bool test;
    public Image? myImg;
    public Lashique_CircleFill? myCircleFillScript;
    public CanvasGroup? canvasGroup;

    protected override void OnWake()
    {
        myCircleFillScript = this;
        var canvas = GetComponent<Canvas>();
        if (!Alive(canvas)) return;
        if (sceneObject.name == "TopCircle")
        {
            canvas.sortingOrder = 310;
            Caption();
        }
        else if (sceneObject.name == "CopyLoading") canvas.sortingOrder = 510;
    }

    /// <summary>
    /// Called from OnWake, so the level number must be set by then; a later change does not reach
    /// the text.
    /// </summary>
    private void Caption()
    {
        var prefab = Resources.Load<Prefab>(CaptionPath);
        if (prefab is null) return;
        var parent = transform.parent;
        var caption = prefab.Create(parent);
        caption.transform.SetParent(transform, false);
        var text = caption.GetComponentInChildren<Text>();
        // the lip scene shows its own level's number (the eye level's number would be another level's)
        int level = SceneLoader.ActiveSceneName == LashiqueScenes.LipPlay ? Lashique_AppController.lipLevelNum : Lashique_AppController.levelName;
        if (Alive(text)) text.text = "Level " + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnEnabled()
    {
        if (MainCamrea)
        {
            var canvas = GetComponent<Canvas>();
            if (Alive(canvas)) canvas.worldCamera = Camera.main;
            if (sceneObject.name == "CopyLoading") Lashique_AppController.IsLoading = true;
        }
        if (Alive(canvasGroup)) canvasGroup.alpha = 1f;
    }

    protected override void OnDisabled()
    {
        // Mirrors the condition in OnEnabled; if the name or the flag changed while the object was
        // active, IsLoading would stay true.
        if (MainCamrea && sceneObject.name == "CopyLoading") Lashique_AppController.IsLoading = false;
    }

    protected override void OnStart()
    {
        myImg = GetComponent<Image>();
        if (MainCamrea) return;
        try
        {
            if (!Alive(canvasGroup))
            {
                var parent = transform.parent;
                if (parent is not null)
                    canvasGroup = parent.sceneObject.GetComponent<CanvasGroup>() ?? parent.sceneObject.AddComponent<CanvasGroup>();
            }
            if (Alive(canvasGroup)) canvasGroup.alpha = 1f;
        }
        catch (Exception ex)
        {
            Log.Error($"{sceneObject.name} : {ex.Message}");
        }
    }

    protected override void OnUpdate()
    {
        if (MainCamrea || !Alive(myImg)) return;
        // The test reads the image's own fill, so finishing comes one update after the copy: a
        // scratch value of 0.85 is copied now and passes the test next time.
        if (myImg.fillAmount < 0.8f)
        {
            myImg.fillAmount = Lashique_ScratchDemoUI.fillAmount;
            return;
        }
        test = true;
        // Stops the polling, so the parent's scale tween starts once per round.
        enabled = false;
        myImg.fillAmount = 1f;
        var parent = transform.parent;
        if (parent is not null) parent.Scale(new Vector3(DoneScale, DoneScale, 1f), 0.5f);
        if (Alive(canvasGroup)) canvasGroup.alpha = 0.6f;
    }
}
