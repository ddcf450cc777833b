using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The eight style templates "PlaitoryPrefabs/Plaitory_1" to "_8": the model's head with long loose
/// hair (templates 7 and 8, styles 1 and 2, multi-colour; the rest yellow) and, under
/// "Braid_Strands" (inactive until the braiding scene switches it on), the style's design: per
/// strand a loose strand with its spline and dotted line, and the plaited section that replaces it.
/// </summary>
public static class PlaitoryTemplates
{
    public const int Count = 8;

    public const int LooseOrder = 5, SectionOrder = 6, BunOrder = 7, DotOrder = 8;
    public const float StrandWidth = 0.55f;

    /// <summary>The style a template belongs to (the loader's table the other way round).</summary>
    public static int StyleOf(int template) => template >= 7 ? template - 6 : template + 2;

    public static void Register(Runtime rt)
    {
        for (int n = 1; n <= Count; n++)
        {
            int template = n;
            rt.Resources.Register(Plaitory_loadPlaitoryPrefabs.Folder + "Plaitory_" + n, () => new Prefab("Plaitory_" + template, () => Build(template)));
        }
    }

    public static SceneObject Build(int template)
    {
        int style = StyleOf(template);
        bool multi = PlaitoryArt.IsMulti(style);
        var root = new SceneObject("Plaitory_" + template);
        PlaitorySceneKit.WorldSprite(root.transform, "HairBack", PlaitoryArt.HairBack(multi), Vector3.zero, 0);
        PlaitorySceneKit.BlinkingFace(root.transform);
        PlaitorySceneKit.WorldSprite(root.transform, "HairFront", PlaitoryArt.HairFront(multi), Vector3.zero, 4);

        var design = PlaitoryDesigns.Of(style);
        var strands = PlaitoryDesigns.Strands(design);
        root.AddComponent<indicatorController>().totalSplines = strands.Count;
        var holder = new SceneObject("Braid_Strands");
        holder.transform.SetParent(root.transform, false);

        var strandObjs = new SceneObject[strands.Count];
        var sections = new Plaitory_TweenFade[strands.Count];
        for (int k = 0; k < strands.Count; k++)
        {
            var color = PlaitoryDesigns.StrandColor(style, k);
            strandObjs[k] = BuildStrand(holder.transform, k, strands[k], color, out var lastDot);
            var section = Along(holder.transform, "Section_" + (k + 1), PlaitoryArt.BraidSection(color), strands[k], SectionOrder, 3.84f);
            section.color = new Color(1, 1, 1, 0);
            var fade = section.sceneObject.AddComponent<Plaitory_TweenFade>();
            fade.Disables = [strandObjs[k]];
            sections[k] = fade;
            section.sceneObject.SetActive(false);
            var sparkle = PlaitorySceneKit.WorldSprite(holder.transform, "Sparkle_" + (k + 1), SparkleArtSparkle(), strands[k][^1], DotOrder + 1, 160);
            sparkle.sceneObject.AddComponent<HubMotion>().amount = 0.25f;
            sparkle.sceneObject.SetActive(false);
            lastDot.next = section.sceneObject;
            lastDot.disableobj = strandObjs[k];
            lastDot.Items = [sparkle.sceneObject];
        }
        for (int k = 0; k < strands.Count - 1; k++) sections[k].enable = strandObjs[k + 1];
        if (strands.Count > 0) sections[^1].IsLastBread = true;

        if (design.Bun is { } bunAt && strands.Count > 1)
        {
            var bun = PlaitorySceneKit.WorldSprite(holder.transform, "Bun", PlaitoryArt.Bun(PlaitoryDesigns.StrandColor(style, strands.Count - 1)), new Vector3(bunAt.x, bunAt.y, 0), BunOrder, 190);
            var turn = bun.sceneObject.AddComponent<Plaitory_TweenRotate>();
            turn.enable = strandObjs[^1];
            sections[^2].enable = bun.sceneObject;
            bun.sceneObject.SetActive(false);
        }

        // the design opens by fading in its loose hair, which arms the first strand
        var loose = new SceneObject("LooseHair");
        loose.transform.SetParent(holder.transform, false);
        var first = loose.AddComponent<Plaitory_TweenFade>();
        first.enable = strands.Count > 0 ? strandObjs[0] : null;

        holder.SetActive(false);
        return root;
    }

    private static Texture2D SparkleArtSparkle() => Glamourette.Game.Art.SparkleArt.Sparkle(64, Glamourette.Game.Art.Palette.Gold);

    /// <summary>The side of a dot's square trigger where its neighbours leave room for it.</summary>
    public const float DotBox = 0.36f;

    /// <summary>Two squares of this side centred on the points just touch: the larger of the axis distances.</summary>
    private static float MaxAxisGap(Vector3 a, Vector3 b) => MathF.Max(MathF.Abs(a.x - b.x), MathF.Abs(a.y - b.y));

    /// <summary>One strand: the loose strand along its curve, the curve, and its dots (authored last to first).</summary>
    private static SceneObject BuildStrand(Transform parent, int k, Vector3[] points, Glamourette.Game.Art.HairColor color, out Plaitory_IndicatorCollidor lastDot)
    {
        var strand = new SceneObject("Strand_" + (k + 1));
        strand.transform.SetParent(parent, false);
        var splineObj = new SceneObject("Spline");
        splineObj.transform.SetParent(strand.transform, false);
        splineObj.AddComponent<Spline>().SetPoints(points);
        Along(strand.transform, "Loose", PlaitoryArt.Strand(color, k), points, LooseOrder, 5.12f);

        int count = 8 + k % 3;
        var dots = new Plaitory_IndicatorCollidor[count];
        var open = Sprite.Create(PlaitoryArt.Dot(false), 200);
        var done = Sprite.Create(PlaitoryArt.Dot(true), 200);
        var at = new Vector3[count];
        for (int i = 0; i < count; i++) at[i] = PlaitoryDesigns.CatmullRom(points, (i + 0.5f) / count);
        for (int i = count - 1; i >= 0; i--)
        {
            var p = at[i];
            var dotObj = new SceneObject("Dot_" + (i + 1));
            dotObj.transform.SetParent(strand.transform, false);
            dotObj.transform.localPosition = p;
            var sr = dotObj.AddComponent<SpriteRenderer>();
            sr.sprite = open;
            sr.sortingOrder = DotOrder;
            sr.enabled = i == 0;
            var box = dotObj.AddComponent<BoxCollider2D>();
            // a dot's box stays inside the gap to its neighbours, so where the strand curls tight two
            // dots never overlap
            float gap = float.MaxValue;
            if (i > 0) gap = MathF.Min(gap, MaxAxisGap(p, at[i - 1]));
            if (i < count - 1) gap = MathF.Min(gap, MaxAxisGap(p, at[i + 1]));
            float side = MathF.Min(DotBox, gap * 0.95f);
            box.size = new Vector2(side, side);
            box.isTrigger = true;
            box.enabled = false;
            var dot = dotObj.AddComponent<Plaitory_IndicatorCollidor>();
            dot.image = done;
            dots[i] = dot;
        }
        for (int i = 0; i < count - 1; i++) dots[i].next = dots[i + 1].sceneObject;
        lastDot = dots[^1];
        lastDot.lastpart = true;

        var brush = strand.AddComponent<Plaitory_BrushBehaviour>();
        brush.flip = points[^1].x > points[0].x;
        AddPlayedMarker(strand, k, points);
        strand.SetActive(false);
        return strand;
    }

    /// <summary>
    /// Strand k's played marker (strands 1 to 6): a hand hint at the strand's end, where the swipe goes for a new
    /// player, and the "swipe" badge that takes its place once the strand has been plaited before.
    /// </summary>
    private static void AddPlayedMarker(SceneObject strand, int k, Vector3[] points)
    {
        if (k > 5) return;
        var end = points[^1];
        float side = end.x < 0 ? -0.55f : 0.55f;
        var hand = PlaitorySceneKit.WorldSprite(strand.transform, "StrandHand", PlaitoryArt.Hand(), end + new Vector3(0.4f, -0.45f, 0), DotOrder + 2, 300);
        var bob = hand.sceneObject.AddComponent<HubMotion>();
        bob.kind = HubMotion.Kind.Bob;
        bob.amount = 0.1f;
        bob.seconds = 0.55f;
        var badge = PlaitorySceneKit.WorldSprite(strand.transform, "Swipe", PlaitoryArt.SwipeBadge(), end + new Vector3(side, 0.1f, 0), DotOrder + 2, 260);
        badge.sceneObject.AddComponent<HubMotion>().amount = 0.08f;
        badge.sceneObject.SetActive(false);
        // the marker sits after its hint and badge, so the hint is already out when it looks
        var holder = new SceneObject("PlayedMarker");
        holder.transform.SetParent(strand.transform, false);
        Plaitory_PlayedMarker marker = k switch
        {
            0 => holder.AddComponent<Plaitory_Plaitory1>(),
            1 => holder.AddComponent<Plaitory_Plaitory2>(),
            2 => holder.AddComponent<Plaitory_plaitory3>(),
            3 => holder.AddComponent<Plaitory_plaitory4>(),
            4 => holder.AddComponent<Plaitory_plaitory5>(),
            _ => holder.AddComponent<Plaitory_plaitory6>(),
        };
        marker.hand = hand.sceneObject;
        marker.forward = badge.sceneObject;
    }

    /// <summary>A sprite stretched along a strand from its first to its last point (root at the start).</summary>
    private static SpriteRenderer Along(Transform parent, string name, Texture2D texture, Vector3[] points, int order, float spriteLength)
    {
        Vector3 a = points[0], b = points[^1];
        var d = b - a;
        var sr = PlaitorySceneKit.WorldSprite(parent, name, texture, (a + b) * 0.5f, order);
        sr.transform.localRotation = Quaternion.Euler(0, 0, MathF.Atan2(d.y, d.x) * 180f / MathF.PI + 90f);
        sr.transform.localScale = new Vector3(StrandWidth, d.magnitude / spriteLength * 1.08f, 1);
        return sr;
    }
}
