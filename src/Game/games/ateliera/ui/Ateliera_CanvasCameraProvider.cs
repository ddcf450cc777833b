using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Gives a canvas the main camera and, when asked, opens the battle scene at start.</summary>
public sealed class Ateliera_CanvasCameraProvider : Behaviour
{
    public Canvas? canvas;
    public bool LoadAutoScene;

    protected override void OnWake()
    {
        if (Alive(canvas)) canvas.worldCamera = Camera.main;
    }

    protected override void OnStart()
    {
        if (LoadAutoScene) SceneLoader.LoadScene("Ateliera_Gameplay");
    }
}
