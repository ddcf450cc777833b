using Glamourette.Engine;
using static Raylib_cs.Raylib;
using RlShader = Raylib_cs.Shader;
using Rlgl = Raylib_cs.Rlgl;

namespace Glamourette.Desktop;

/// <summary>
/// The drawing states the render list asks for beyond plain blending: greyscale and solid
/// (alpha-only) colouring, additive blending, and sprite-mask sets. A mask set's shapes are drawn
/// into a mask target of the frame's size (texels above each shape's alpha cut-off, in white);
/// masked items then read it at their own pixel and keep their alpha inside (or outside) it.
/// Consecutive items with the same set reuse the mask target. Without shader support everything
/// draws plainly.
/// </summary>
internal sealed class RaylibEffects : IDisposable
{
    private const string ItemShader = @"#version 330
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform sampler2D maskTex;
uniform int effect;
uniform int maskMode;
uniform vec2 targetSize;
uniform float hue;
out vec4 finalColor;
vec3 turnHue(vec3 c, float a)
{
    // rotation about the grey axis
    const vec3 k = vec3(0.57735);
    float ca = cos(a);
    return c * ca + cross(k, c) * sin(a) + k * dot(k, c) * (1.0 - ca);
}
void main()
{
    vec4 t = texture(texture0, fragTexCoord);
    if ((effect & 8) != 0) t.rgb = clamp(turnHue(t.rgb, hue), 0.0, 1.0);
    vec4 c;
    if ((effect & 2) != 0) c = vec4(fragColor.rgb, t.a * fragColor.a);
    else
    {
        if ((effect & 1) != 0) t.rgb = vec3(dot(t.rgb, vec3(0.299, 0.587, 0.114)));
        c = t * fragColor;
    }
    if (maskMode != 0)
    {
        float m = texture(maskTex, gl_FragCoord.xy / targetSize).a;
        c.a *= maskMode == 1 ? m : 1.0 - m;
    }
    finalColor = c * colDiffuse;
}";

    private const string CutoffShader = @"#version 330
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform float cutoff;
out vec4 finalColor;
void main()
{
    if (texture(texture0, fragTexCoord).a <= cutoff) discard;
    finalColor = vec4(1.0);
}";

    private RlShader item, cutoff;
    private int locEffect, locMaskMode, locMaskTex, locSize, locCutoff, locHue;
    private float curHue = float.NaN;
    private bool loaded, usable;
    private Raylib_cs.RenderTexture2D mask;
    private bool hasMask;
    private int maskW, maskH;

    // state of the frame being drawn
    private int curEffect = -1, curMaskMode = -1, curMaskSet = -1;
    private bool additive;
    private bool shaderOn;

    private void Load()
    {
        loaded = true;
        item = Compile(ItemShader);
        cutoff = Compile(CutoffShader);
        uint def = Rlgl.GetShaderIdDefault();
        usable = item.Id != 0 && item.Id != def && cutoff.Id != 0 && cutoff.Id != def;
        if (!usable)
        {
            Log.Warning("Effect shaders could not be compiled; greyscale, outlines and sprite masks draw plainly");
            return;
        }
        locEffect = GetShaderLocation(item, "effect");
        locMaskMode = GetShaderLocation(item, "maskMode");
        locMaskTex = GetShaderLocation(item, "maskTex");
        locSize = GetShaderLocation(item, "targetSize");
        locCutoff = GetShaderLocation(cutoff, "cutoff");
        locHue = GetShaderLocation(item, "hue");
    }

    /// <summary>A fragment shader over Raylib's default vertex shader.</summary>
    private static unsafe RlShader Compile(string fragment)
    {
        byte[] code = System.Text.Encoding.UTF8.GetBytes(fragment + "\0");
        fixed (byte* p = code) return LoadShaderFromMemory(null, (sbyte*)p);
    }

    /// <summary>Starts a frame drawn into a target of this size.</summary>
    public void Begin(int width, int height)
    {
        if (!loaded) Load();
        curEffect = curMaskMode = curMaskSet = -1;
        curHue = float.NaN;
        additive = false;
        shaderOn = false;
        if (!usable) return;
        if (!hasMask || maskW != width || maskH != height)
        {
            // freeing and making a target unbind the one being drawn into; bind it again
            uint drawingInto = Rlgl.GetActiveFramebuffer();
            if (hasMask) UnloadRenderTexture(mask);
            mask = LoadRenderTexture(width, height);
            if (drawingInto != 0) Rlgl.EnableFramebuffer(drawingInto);
            hasMask = true;
            maskW = width;
            maskH = height;
        }
    }

    /// <summary>
    /// Sets the state the item needs; mask sets not yet in the mask target are drawn into it first
    /// (<paramref name="drawShape"/> draws one shape quad). Returns true when the scissor had to
    /// be lifted, so the caller restores its clip.
    /// </summary>
    public bool Apply(in DrawItem d, RenderList list, Action<DrawItem> drawShape)
    {
        bool clipLost = false;
        bool wantAdditive = (d.Effects & DrawEffects.Additive) != 0;
        if (wantAdditive != additive)
        {
            additive = wantAdditive;
            Rlgl.DrawRenderBatchActive();
            if (additive)
            {
                Rlgl.SetBlendFactors(Rlgl.SRC_ALPHA, Rlgl.ONE, Rlgl.FUNC_ADD);
                Rlgl.SetBlendMode(Raylib_cs.BlendMode.Custom);
            }
            else PlainBlend();
        }
        if (!usable) return false;

        int effect = (int)(d.Effects & (DrawEffects.Greyscale | DrawEffects.Solid | DrawEffects.HueShift));
        float hue = (effect & (int)DrawEffects.HueShift) != 0 ? d.HueShift * (MathF.PI / 180f) : 0f;
        int maskMode = d.MaskSet > 0 ? (int)d.MaskMode : 0;
        if (maskMode != 0 && d.MaskSet != curMaskSet)
        {
            DrawMask(d.MaskSet, list, drawShape);
            clipLost = true;
        }
        bool needShader = effect != 0 || maskMode != 0;
        if (!needShader)
        {
            if (shaderOn) { EndShaderMode(); shaderOn = false; }
            return clipLost;
        }
        if (!shaderOn || effect != curEffect || maskMode != curMaskMode || hue != curHue)
        {
            Rlgl.DrawRenderBatchActive();
            if (!shaderOn) { BeginShaderMode(item); shaderOn = true; }
            SetShaderValue(item, locEffect, effect, Raylib_cs.ShaderUniformDataType.Int);
            SetShaderValue(item, locMaskMode, maskMode, Raylib_cs.ShaderUniformDataType.Int);
            SetShaderValue(item, locSize, new System.Numerics.Vector2(maskW, maskH), Raylib_cs.ShaderUniformDataType.Vec2);
            SetShaderValue(item, locHue, hue, Raylib_cs.ShaderUniformDataType.Float);
            if (maskMode != 0) SetShaderValueTexture(item, locMaskTex, mask.Texture);
            curHue = hue;
            curEffect = effect;
            curMaskMode = maskMode;
        }
        return clipLost;
    }

    /// <summary>
    /// Binds the mask target again after the drawing so far was sent to the GPU (a scissor change
    /// sends it): the library binds a shader's extra texture for the next draw only.
    /// </summary>
    public void Rebind()
    {
        if (shaderOn && curMaskMode > 0) SetShaderValueTexture(item, locMaskTex, mask.Texture);
    }

    private void DrawMask(int set, RenderList list, Action<DrawItem> drawShape)
    {
        if (shaderOn) { EndShaderMode(); shaderOn = false; }
        Rlgl.DrawRenderBatchActive();
        EndScissorMode();
        uint main = Rlgl.GetActiveFramebuffer();
        Rlgl.EnableFramebuffer(mask.Id);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        BeginShaderMode(cutoff);
        foreach (var shape in list.ShapesOf(set))
        {
            Rlgl.DrawRenderBatchActive();
            SetShaderValue(cutoff, locCutoff, shape.AlphaCutoff, Raylib_cs.ShaderUniformDataType.Float);
            drawShape(shape with { Tint = Engine.Color.white, Effects = DrawEffects.None, MaskSet = 0 });
        }
        EndShaderMode();
        Rlgl.DrawRenderBatchActive();
        if (main != 0) Rlgl.EnableFramebuffer(main); else Rlgl.DisableFramebuffer();
        curMaskSet = set;
        curEffect = curMaskMode = -1;
    }

    /// <summary>Colour blends over the frame; the frame's alpha stays opaque.</summary>
    private static void PlainBlend()
    {
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.CustomSeparate);
    }

    /// <summary>Back to plain drawing at the end of the frame.</summary>
    public void End()
    {
        if (shaderOn) { EndShaderMode(); shaderOn = false; }
        if (additive)
        {
            Rlgl.DrawRenderBatchActive();
            PlainBlend();
            additive = false;
        }
    }

    public void Dispose()
    {
        if (hasMask) { UnloadRenderTexture(mask); hasMask = false; }
        if (loaded && usable)
        {
            UnloadShader(item);
            UnloadShader(cutoff);
        }
        loaded = false;
    }
}
