namespace Glamourette.Engine;

/// <summary>
/// Typewriter text: the end text appears one visible character at a time over the old text (the old
/// text's tail stays visible until it is typed over; from empty it simply types). No scrambling. The
/// setter is called only when the shown text changes. Speed-based: characters per second.
/// </summary>
internal sealed class TextTween : Tween
{
    private readonly Func<string> getter;
    private readonly Action<string> setter;
    private readonly string end;
    private readonly bool rich;
    private string start = "";
    private int visible;
    private int shown = -1;

    public TextTween(Func<string> getter, Action<string> setter, string end, float duration, bool rich) : base(duration)
    {
        this.getter = getter ?? throw new ArgumentNullException(nameof(getter));
        this.setter = setter ?? throw new ArgumentNullException(nameof(setter));
        this.end = end ?? "";
        this.rich = rich;
    }

    protected override bool Startup()
    {
        start = getter() ?? "";
        visible = TypewriterText.VisibleCount(end, rich);
        shown = -1;
        UseDistance(visible);
        return true;
    }

    protected override void Render(float eased, float linear, int loop)
    {
        int n = eased >= 1f ? visible : Math.Clamp((int)MathF.Floor(eased * visible + 1e-4f), 0, visible);
        if (n == shown) return;
        shown = n;
        if (n >= visible) { setter(end); return; }
        setter(TypewriterText.Prefix(end, n, rich) + TypewriterText.Suffix(start, n, rich));
    }
}
