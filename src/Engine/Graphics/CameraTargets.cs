using System.Runtime.CompilerServices;

namespace Glamourette.Engine;

/// <summary>
/// Cameras drawn into render textures. A camera with a <c>targetTexture</c> is drawn into it by
/// <c>Render()</c>, and every frame while it is enabled (before the frame is drawn); the picture
/// shows what the camera sees at the texture's size and aspect, through the camera's viewport
/// rectangle: world renderers in its culling mask, world canvases and its own camera canvases
/// (laid out for the screen), cleared first as the camera's clear flags say (the background
/// colour keeps its alpha). Overlay canvases belong to the screen and are not drawn. The picture
/// is drawn in software (<see cref="SoftwareRasterizer"/>, texts included) and handed for upload after each drawing.
/// A camera with a target still draws on the screen when it is the main camera.
/// </summary>
public static class CameraTargets
{
    private static readonly ConditionalWeakTable<Camera, RenderTexture> Targets = new();
    private static readonly RenderList Scratch = new();
    private static Runtime? systemOwner;

    extension(Camera camera)
    {
        /// <summary>The render texture this camera draws into, or null for the screen.</summary>
        public RenderTexture? targetTexture
        {
            get => Targets.TryGetValue(camera, out RenderTexture? t) && EngineObject.Alive(t) ? t : null;
            set
            {
                if (!EngineObject.Alive(value)) Targets.Remove(camera);
                else
                {
                    Targets.AddOrUpdate(camera, value);
                    InstallFrameSystem();
                }
            }
        }

        /// <summary>Draws the camera into its target texture now (nothing happens without one: the screen is drawn every frame).</summary>
        public void Render()
        {
            RenderTexture? target = camera.targetTexture;
            if (EngineObject.Alive(target)) DrawInto(camera, target);
        }

        /// <summary>Draws the camera into a render texture now, whatever its target.</summary>
        public void RenderInto(RenderTexture target)
        {
            ArgumentNullException.ThrowIfNull(target);
            DrawInto(camera, target);
        }
    }

    /// <summary>The camera's projection onto a picture of w x h pixels (its viewport rectangle of the picture).</summary>
    internal static Projector ProjectorFor(Camera camera, int w, int h)
    {
        Projector p = camera.GetProjector();
        Rect onScreen = camera.pixelRect, vr = camera.rect;
        float vw = vr.width * w, vh = vr.height * h;
        if (onScreen.height <= 0 || vh <= 0) return p;
        float natural = onScreen.width / onScreen.height;
        if (MathF.Abs(camera.aspect - natural) > 1e-5f)
        {
            // a forced aspect was applied against the screen's shape; apply it against the picture's
            float f = vw / vh / natural;
            p.View.m00 *= f; p.View.m01 *= f; p.View.m02 *= f; p.View.tx *= f;
        }
        p.K *= vh / onScreen.height;
        p.Cx = vr.x * w + vw * 0.5f;
        p.Cy = vr.y * h + vh * 0.5f;
        return p;
    }

    internal static void DrawInto(Camera camera, RenderTexture target)
    {
        if (!EngineObject.Alive(camera) || !EngineObject.Alive(target)) return;
        int w = target.width, h = target.height;
        Rect vr = camera.rect;
        int x0 = Math.Clamp((int)MathF.Round(vr.x * w), 0, w), y0 = Math.Clamp((int)MathF.Round(vr.y * h), 0, h);
        int x1 = Math.Clamp((int)MathF.Round((vr.x + vr.width) * w), 0, w), y1 = Math.Clamp((int)MathF.Round((vr.y + vr.height) * h), 0, h);
        var viewport = RectInt.MinMax(x0, y0, Math.Max(x0, x1), Math.Max(y0, y1));
        if (viewport.IsEmpty) return;

        RenderWorld.Ensure().BuildForCamera(camera, ProjectorFor(camera, w, h), new Vector2(w, h), Scratch);
        if (camera.clearFlags is CameraClearFlags.SolidColor or CameraClearFlags.Skybox)
            SoftwareRasterizer.Fill(target.Pixels, w, h, viewport, camera.backgroundColor);
        // a camera's picture is the game's own: what is kept out of captures is not in it either
        // a large picture is drawn in bands side by side, as a screen capture is (the same pixels)
        ScreenFrame.DrawBanded(Scratch.ForCapture(), target.Pixels, w, h, viewport);
        Scratch.Clear();
        target.Create();
        target.MarkDirty(viewport);
        target.Apply();
    }

    private static void InstallFrameSystem()
    {
        if (!Runtime.HasCurrent) return;
        Runtime rt = Runtime.Current;
        if (ReferenceEquals(systemOwner, rt)) return;
        systemOwner = rt;
        RenderWorld.Ensure(); // layout and the screen's list come first
        rt.AddSystem(FramePhase.PreRender, DrawTargetedCameras);
    }

    private static readonly List<Camera> Due = new();

    private static void DrawTargetedCameras()
    {
        RenderWorld? world = RenderWorld.Peek();
        if (world is null) return;
        Due.Clear();
        foreach (Camera c in world.Cameras)
            if (EngineObject.Alive(c) && c.isActiveAndEnabled && EngineObject.Alive(c.targetTexture)) Due.Add(c);
        if (Due.Count == 0) return;
        Due.Sort(static (a, b) => a.depth.CompareTo(b.depth));
        foreach (Camera c in Due)
        {
            RenderTexture? t = c.targetTexture;
            if (EngineObject.Alive(t)) DrawInto(c, t);
        }
        Due.Clear();
    }
}
