using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A blush swatch: a tap sends the brush to dip into it; its tutorial hand goes once a brush is picked.</summary>
public sealed partial class Peelette_FaceBlushColor : Behaviour, IPointerDownHandler
{
    public const string ClickLog = "Is Click down";

    public Color faceBlushColor = Color.white;
    public int itemId;
    public SceneObject? handTutorial;

    protected override void OnEnabled() => Peelette_GameManager.CloseHandTutorial += OnBrushPicked;

    protected override void OnDisabled() => Peelette_GameManager.CloseHandTutorial -= OnBrushPicked;

    public void OnBrushPicked()
    {
        if (Alive(handTutorial)) handTutorial.SetActive(false);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Peelette_AppConstants.isRotatingBookPage) return;
        Log.Info(ClickLog);
        OnBrushPicked();
        Peelette_AppConstants.canFlipBook = false;
        var brush = Peelette_FaceBlushDragController.instance;
        if (Alive(brush)) brush.ChooseColor(transform, faceBlushColor);
    }
}
