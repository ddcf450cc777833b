/*
 * Tests the tweens that transforms offer directly, along with text, colour and From tweens. Most
 * cases set a start value, force a linear ease so that the expected number is plain arithmetic,
 * step the host to a chosen frame and compare. The Transform in field t belongs to an object made
 * anew for each test case, after the host, since field initialisers run in order. Final values are
 * largely compared exactly, because a finished tween must land on its end.
 */
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Tweening;

/// <summary>The transform shortcuts, the special kinds (jump, punch, shake) and typewriter text.</summary>
public sealed class ShortcutTests : IDisposable
{
    private readonly GameHost host = new();
    private readonly Transform t = new SceneObject("target").transform;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Fast takes the short way: 350 to 10 is +20, passing 0 half way. FastBeyond360 runs the plain
    /// difference, here −340, passing 180. The add modes treat the vector as an offset, so 30 + 720
    /// ends back at 30.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Fast, 350f, 10f, 0f, 10f)]
    [InlineData(RotateMode.Fast, 10f, 350f, 0f, 350f)]
    [InlineData(RotateMode.FastBeyond360, 0f, -1080f, -540f, -1080f)]
    [InlineData(RotateMode.FastBeyond360, 350f, 10f, 180f, 10f)]
    [InlineData(RotateMode.WorldAxisAdd, 30f, 720f, 30f, 30f)]
    [InlineData(RotateMode.LocalAxisAdd, 30f, 90f, 75f, 120f)]
    public void RotateModesChooseTheirWay(RotateMode mode, float from, float end, float half, float final)
    {
        t.eulerAngles = new Vector3(0, 0, from);
        t.Rotate(new Vector3(0, 0, end), 1f, mode).SetEase(Ease.Linear);
        host.Step(30);
        Assert.Equal(Wrap(half), Wrap(t.eulerAngles.z), 0.01f);
        host.Step(30);
        Assert.Equal(Wrap(final), Wrap(t.eulerAngles.z), 0.01f);
    }

    /// <summary>
    /// Brings an angle into 0 to 360 so equal directions compare equal. The remainder keeps its
    /// sign in C#, hence the added turn: −540 gives −180, then 180.
    /// </summary>
    private static float Wrap(float deg) => ((deg % 360f) + 360f) % 360f;

    [Fact]
    public void AxisMovesOfOneObjectCombine()
    {
        t.position = new Vector3(1, 1, 5);
        t.MoveX(3f, 1f).SetEase(Ease.Linear);
        t.MoveY(-1f, 0.5f).SetEase(Ease.Linear);
        // Both tweens write the same position, so each must leave the other's axis alone. At frame
        // 30 x is half way at 2, y has finished at −1 and z keeps its 5.
        host.Step(30);
        Assert.Equal(new Vector3(2f, -1f, 5f), t.position);
    }

    [Fact]
    public void JumpHopsAboveTheLineAndLandsOnTheEnd()
    {
        // Two jumps in 1 s take 30 frames each. Frame 15 is the top of the first, a quarter of the
        // way along x, and frame 30 is the landing between them.
        t.Jump(new Vector3(4, 0, 0), 2f, 2, 1f).SetEase(Ease.Linear);
        host.Step(15);
        Assert.Equal(new Vector3(1f, 2f, 0f), t.position);
        host.Step(15);
        Assert.Equal(0f, t.position.y, 1e-5f);
        host.Step(30);
        Assert.Equal(new Vector3(4, 0, 0), t.position);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void PunchSwingsOutBackPastTheStartByElasticityAndEndsOnTheStart(float elasticity)
    {
        t.localScale = Vector3.one;
        // The swing fades with the time left: 0.75 out at a quarter of the time, 0.25 back at
        // three quarters. Elasticity scales the part beyond the start, so 0 never goes below 1.
        t.PunchScale(new Vector3(1, 1, 0), 1f, vibrato: 1, elasticity).SetEase(Ease.Linear);
        host.Step(15);
        Assert.Equal(1f + 0.75f, t.localScale.x, 1e-4f);
        host.Step(30);
        Assert.Equal(1f - 0.25f * elasticity, t.localScale.x, 1e-4f);
        host.Step(15);
        Assert.Equal(Vector3.one, t.localScale);
    }

    [Fact]
    public void ShakeStaysWithinItsStrengthAndReturnsHome()
    {
        t.localPosition = new Vector3(5, 5, 0);
        var s = t.ShakePosition(0.5f, 2f, vibrato: 8);
        float furthest = 0;
        // Stops one frame short of the 30 that 0.5 s takes, as the last frame must put the object
        // exactly home.
        for (int i = 0; i < 29; i++)
        {
            host.Step();
            Vector3 d = t.localPosition - new Vector3(5, 5, 0);
            Assert.InRange(MathF.Abs(d.x), 0f, 2.0001f);
            Assert.InRange(MathF.Abs(d.y), 0f, 2.0001f);
            Assert.Equal(0f, d.z);
            furthest = MathF.Max(furthest, d.magnitude);
        }
        // Without this check a shake that never moved would pass the range tests above.
        Assert.True(furthest > 0.5f);
        host.Step();
        Assert.Equal(new Vector3(5, 5, 0), t.localPosition);
        Assert.False(s.IsActive);
    }

    [Fact]
    public void TypewriterTypesVisibleCharactersAndSkipsTags()
    {
        string text = "";
        var seen = new List<string>();
        Tweens.Text(() => text, s => { text = s; seen.Add(s); }, "<b>Hi</b> yo", 1f).SetEase(Ease.Linear);
        host.Step(60);
        // Five visible characters over 60 frames cause five changes after the first empty write,
        // so the setter is not called for unchanged text. Tags take no time and arrive whole with
        // a neighbouring character.
        Assert.Equal(["<b>H", "<b>Hi</b>", "<b>Hi</b> ", "<b>Hi</b> y", "<b>Hi</b> yo"], seen.Skip(1));
        Assert.Equal("", seen[0]);
    }

    [Fact]
    public void TypewriterCanBeKilledHalfWay()
    {
        string text = "";
        var t = Tweens.Text(() => text, s => text = s, "abcdef", 1f).SetEase(Ease.Linear);
        host.Step(30);
        t.Kill();
        host.Step(60);
        Assert.Equal("abc", text);
    }

    [Fact]
    public void FadesMoveOnlyTheAlphaAndColoursMoveEveryChannel()
    {
        Color c = new(1f, 0.5f, 0.25f, 1f);
        Tweens.ToAlpha(() => c, x => c = x, 0f, 1f).SetEase(Ease.Linear);
        host.Step(30);
        Assert.Equal(new Color(1f, 0.5f, 0.25f, 0.5f), c);

        Color d = Color.black;
        Tweens.To(() => d, x => d = x, Color.white, 1f).SetEase(Ease.Linear);
        host.Step(60);
        Assert.Equal(Color.white, d);
    }

    [Fact]
    public void FromSetsTheStartNowAndTweensBackToTheCurrentValue()
    {
        t.localScale = Vector3.one;
        // From swaps the ends: the scale jumps to 0 before any frame runs, and the tween then
        // leads back to the 1 it had.
        t.Scale(0f, 1f).SetEase(Ease.Linear).From();
        Assert.Equal(Vector3.zero, t.localScale);
        host.Step(30);
        Assert.Equal(Vector3.one * 0.5f, t.localScale);
    }
}
