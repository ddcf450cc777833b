using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The snapshot rig: when the level-complete screen closes it switches its camera on, and a second
/// later films the cut-scene into a 1080 x 1080 picture for the memory diary, removes the cut-scene
/// and tells the day driver the picture is ready.
/// </summary>
public sealed partial class Peelette_EnvironmentCapture : Behaviour
{
    public const string NoEnvironmentLog = "Peelette: the level-complete screen closed with no cut-scene to film";

    public RenderTexture? renderedTexture;
    public SpriteRenderer? renderedTextureImg;
    public SceneObject? myChild;
    public Texture2D? texture2D;
    public Sprite? cachedSprite;

    protected override void OnWake()
    {
        if (transform.childCount > 0) myChild = transform.GetChild(0).sceneObject;
    }

    protected override void OnEnabled() => Peelette_GameManager.OnLevelCompleteScreenClosed += OnScreenClosed;

    protected override void OnDisabled() => Peelette_GameManager.OnLevelCompleteScreenClosed -= OnScreenClosed;

    private void OnScreenClosed()
    {
        if (Alive(myChild)) myChild.SetActive(true);
        StartRoutine(CaptureLater());
    }

    private IEnumerator CaptureLater()
    {
        yield return WaitFor.Seconds(1f);
        // an ad on the screen delays the snapshot until it is closed
        while (ScreenCapture.IsHeld) yield return null;
        Capture();
    }

    public void Capture()
    {
        var gm = Peelette_GameManager.instance;
        if (Alive(gm) && Alive(renderedTextureImg)) gm.StorySnapingImg = renderedTextureImg.transform;
        ExportPhoto();
        var env = Peelette_EnvironmentBaseClass.Instance;
        if (Alive(env)) Destroy(env.sceneObject);
        else Log.Warning(NoEnvironmentLog);
        sceneObject.SetActive(false);
        Peelette_GameManager.OnStoryPlacementStarts?.Invoke();
    }

    /// <summary>Reads the camera's picture into the texture and shows it on the snapshot's sprite.</summary>
    public void ExportPhoto()
    {
        if (!Alive(renderedTexture)) return;
        var cam = Alive(myChild) ? myChild.GetComponent<Camera>() : null;
        if (Alive(cam)) cam.RenderInto(renderedTexture);
        texture2D ??= new Texture2D(renderedTexture.width, renderedTexture.height, TextureFormat.RGB24, name: "Peelette/StorySnapshot");
        var was = RenderTexture.active;
        RenderTexture.active = renderedTexture;
        texture2D.ReadPixels(new Rect(0, 0, renderedTexture.width, renderedTexture.height), 0, 0);
        texture2D.Apply();
        RenderTexture.active = was;
        cachedSprite ??= Sprite.Create(texture2D, new Rect(0, 0, texture2D.width, texture2D.height), new Vector2(0.5f, 0.5f), 100f);
        if (Alive(renderedTextureImg)) renderedTextureImg.sprite = cachedSprite;
        Peelette_CutSceneMoves.Play(s => s.CameraClick);
    }
}
