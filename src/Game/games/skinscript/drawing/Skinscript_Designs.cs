/*
 * Holds the tattoo shapes as vector paths and hands them out as three read-only lists. Each list
 * sits in a Lazy, so its paths are built on the first read and the same objects are shared by all
 * later readers. The small helpers at the end combine basic shapes into rings, cut-outs, crosses,
 * moons and flag cloth. A design's parts are told apart by their index, so reordering them changes
 * both what covers what and which part a stored index means.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The studio's tattoo designs: eight main levels, six flags and six small tattoos. Each design is
/// a few paintable parts (paths in a 512 box, y down, in drawing order) and a palette of five
/// colours; the sketch lines are the parts' outlines.
/// </summary>
public static class Skinscript_Designs
{
    /// <summary>
    /// The arrays are shared with every reader, so changing one changes the design everywhere.
    /// Record equality compares them by reference, not by content.
    /// </summary>
    public sealed record Design(string Name, VectorPath[] Parts, Color[] Palette);

    /// <summary>
    /// These counts are written by hand and must match the lists below. The studio posters wrap
    /// their index by MainCount, so a count above the real length would index past the end.
    /// </summary>
    public const int MainCount = 8;
    public const int FlagCount = 6;
    public const int SmallCount = 6;

    private static Color H(string hex) => Color.Hex(hex);

    private static readonly Color[] Warm = [H("#E8344E"), H("#FF8FB1"), H("#3FA34D"), H("#FFC83D"), H("#7B4FC4")];
    private static readonly Color[] Sea = [H("#2B7DE1"), H("#2BB6B0"), H("#FF7F50"), H("#FFE08A"), H("#3B1F5C")];
    private static readonly Color[] Candy = [H("#F2609F"), H("#9572DE"), H("#45C39C"), H("#FFC83D"), H("#5FA8F0")];
    private static readonly Color[] Sunny = [H("#FFB020"), H("#FF6A3D"), H("#E8344E"), H("#FFE9A6"), H("#8B5E3C")];
    private static readonly Color[] Night = [H("#3B1F5C"), H("#FFC83D"), H("#5FA8F0"), H("#E8344E"), H("#FFFFFF")];

    /// <summary>
    /// The factory runs once, on the first read of Main; if it throws, Lazy keeps the exception and
    /// throws it again on later reads. In the Sun, the rays have a hole of radius 112 around a disc
    /// of 106, which leaves a gap of 6 between two separately painted parts.
    /// </summary>
    private static readonly Lazy<Design[]> main = new(() =>
    [
        new("Rose", [
            VectorPath.Smooth(true, 256, 92, 330, 120, 362, 196, 330, 262, 256, 292, 182, 262, 150, 196, 182, 120),
            VectorPath.Capsule(256, 300, 256, 468, 13),
            VectorPath.Petal(250, 372, 118, 330, 70),
            VectorPath.Petal(262, 408, 396, 372, 70),
        ], Warm),
        new("Butterfly", [
            VectorPath.Smooth(true, 246, 236, 190, 120, 96, 96, 70, 170, 120, 246),
            VectorPath.Smooth(true, 266, 236, 322, 120, 416, 96, 442, 170, 392, 246),
            VectorPath.Smooth(true, 246, 262, 150, 280, 120, 370, 180, 410, 240, 330),
            VectorPath.Smooth(true, 266, 262, 362, 280, 392, 370, 332, 410, 272, 330),
            VectorPath.Capsule(256, 150, 256, 380, 16),
        ], Candy),
        new("Anchor", [
            Ring(256, 110, 44, 22),
            VectorPath.Capsule(176, 200, 336, 200, 16),
            VectorPath.Capsule(256, 156, 256, 430, 18),
            VectorPath.Petal(250, 440, 126, 360, 56),
            VectorPath.Petal(262, 440, 386, 360, 56),
        ], Sea),
        new("Heart", [
            VectorPath.Heart(256, 250, 250),
            VectorPath.Petal(160, 210, 52, 150, 70),
            VectorPath.Petal(352, 210, 460, 150, 70),
            VectorPath.RoundRect(126, 360, 260, 70, 26),
        ], Warm),
        new("Lotus", [
            VectorPath.Petal(256, 380, 256, 110, 120),
            VectorPath.Petal(236, 380, 100, 210, 110),
            VectorPath.Petal(276, 380, 412, 210, 110),
            VectorPath.Ellipse(256, 404, 150, 40),
        ], Candy),
        new("Koi", [
            VectorPath.Ellipse(226, 256, 130, 74),
            new VectorPath().MoveTo(340, 256).LineTo(452, 176).CubicTo(430, 230, 430, 282, 452, 336).Close(),
            VectorPath.Petal(200, 186, 260, 110, 54),
            VectorPath.Petal(200, 326, 260, 400, 54),
        ], Sea),
        new("Feather", [
            VectorPath.Smooth(true, 250, 90, 190, 170, 166, 290, 196, 400, 250, 420),
            VectorPath.Smooth(true, 262, 90, 330, 170, 352, 290, 322, 400, 262, 420),
            VectorPath.Capsule(256, 100, 256, 470, 9),
        ], Night),
        new("Sun", [
            Hole(VectorPath.Star(256, 256, 210, 140, 12), VectorPath.Circle(256, 256, 112)),
            VectorPath.Circle(256, 256, 106),
            Ring(256, 256, 66, 40),
        ], Sunny),
    ]);

    /// <summary>
    /// Flag adds the pole after the cloth, so it is the last part: Flag_0 has three stripes and the
    /// pole at index 3. The stripes start at y 124, about 194.7 and about 265.3, each about 70.7
    /// high; 1f / 3 keeps the division from becoming integer zero. Where a flag has an emblem, the
    /// hole in the cloth is slightly larger than the emblem (radius 64 against 56 in Flag_4), so
    /// the two never overlap and each can take its own colour.
    /// </summary>
    private static readonly Lazy<Design[]> flags = new(() =>
    [
        Flag("Flag_0", [Cloth(0, 0, 1, 1f / 3), Cloth(0, 1f / 3, 1, 1f / 3), Cloth(0, 2f / 3, 1, 1f / 3)], Warm),
        Flag("Flag_1", [Hole(Cloth(0, 0, 1, 1), VectorPath.Star(300, 230, 70, 30)), VectorPath.Star(300, 230, 62, 26)], Night),
        Flag("Flag_2", [Hole(Cloth(0, 0, 1, 1), Crescent(290, 230, 72, 30, 58)), Crescent(290, 230, 64, 30, 66)], Sea),
        Flag("Flag_3", [Hole(Cloth(0, 0, 1, 1), Plus(300, 230, 150, 40)), Plus(300, 230, 142, 32)], Warm),
        Flag("Flag_4", [Hole(Cloth(0, 0, 1, 1), VectorPath.Circle(300, 230, 64)), VectorPath.Circle(300, 230, 56)], Sunny),
        Flag("Flag_5", [Cloth(0, 0, 0.5f, 0.5f), Cloth(0.5f, 0, 0.5f, 0.5f), Cloth(0, 0.5f, 0.5f, 0.5f), Cloth(0.5f, 0.5f, 0.5f, 0.5f)], Candy),
    ]);

    private static readonly Lazy<Design[]> smalls = new(() =>
    [
        new("Small_0", [VectorPath.Ellipse(200, 380, 70, 52), VectorPath.Capsule(258, 120, 258, 372, 14), VectorPath.Petal(262, 130, 380, 230, 60)], Night),
        new("Small_1", [VectorPath.Ellipse(256, 330, 100, 84), VectorPath.Ellipse(150, 200, 42, 54), VectorPath.Ellipse(220, 150, 42, 54), VectorPath.Ellipse(292, 150, 42, 54), VectorPath.Ellipse(362, 200, 42, 54)], Candy),
        new("Small_2", [Crescent(230, 270, 150, 70, 130), VectorPath.Star(370, 170, 56, 24)], Night),
        new("Small_3", [Ring(176, 256, 90, 42), Ring(336, 256, 90, 42)], Sea),
        new("Small_4", [VectorPath.Circle(180, 360, 70), VectorPath.Circle(330, 350, 70), VectorPath.Petal(270, 130, 380, 90, 56), VectorPath.Capsule(250, 140, 200, 296, 8)], Warm),
        new("Small_5", [VectorPath.Smooth(true, 150, 200, 200, 130, 290, 120, 350, 150, 390, 210, 340, 250, 190, 250), new VectorPath().MoveTo(270, 250).LineTo(206, 350).LineTo(262, 350).LineTo(226, 450).LineTo(330, 318).LineTo(276, 318).LineTo(320, 250).Close()], Sunny),
    ]);

    /// <summary>
    /// Reading this builds the list if nobody has yet; callers get the shared array behind a
    /// read-only interface.
    /// </summary>
    public static IReadOnlyList<Design> Main => main.Value;
    public static IReadOnlyList<Design> Flags => flags.Value;
    public static IReadOnlyList<Design> Smalls => smalls.Value;

    // a flag: its cloth parts, then the pole
    private static Design Flag(string name, VectorPath[] cloth, Color[] palette) =>
        new(name, [.. cloth, VectorPath.Capsule(108, 110, 108, 470, 12)], palette);

    // a part of the flag's cloth, as fractions of the cloth (120..440 x 120..340)
    private static VectorPath Cloth(float x, float y, float w, float h) =>
        VectorPath.Rectangle(124 + x * 316, 124 + y * 212, w * 316, h * 212);

    private static VectorPath Ring(float cx, float cy, float outer, float inner) =>
        Hole(VectorPath.Circle(cx, cy, outer), VectorPath.Circle(cx, cy, inner));

    /// <summary>
    /// Appends the inner outline running the opposite way, so that its winding cancels the outer
    /// one and the middle stays empty. This needs both shapes to run in the same direction to begin
    /// with, and the inner one to lie within the outer.
    /// </summary>
    private static VectorPath Hole(VectorPath outer, VectorPath inner) => outer.Append(inner.Reversed());

    private static VectorPath Plus(float cx, float cy, float size, float thickness)
    {
        // Half sizes around the centre: a size of 150 and a thickness of 40 give arms reaching 75
        // out and 20 to each side. The polygon then walks the twelve corners in order.
        float s = size / 2, t = thickness / 2;
        return VectorPath.Polygon(cx - t, cy - s, cx + t, cy - s, cx + t, cy - t, cx + s, cy - t, cx + s, cy + t, cx + t, cy + t,
            cx + t, cy + s, cx - t, cy + s, cx - t, cy + t, cx - s, cy + t, cx - s, cy - t, cx - t, cy - t);
    }

    /// <summary>The part of a circle (centre, radius R) outside a second circle (radius r) moved right by d.</summary>
    private static VectorPath Crescent(float cx, float cy, float R, float d, float r)
    {
        // Distance from the first centre to the line through the two points where the circles
        // cross. For the moon of Small_2 (R 150, d 70, r 130) it is 10500 / 140 = 75. The shift d
        // must not be zero, and the circles should cross.
        float x = (d * d + R * R - r * r) / (2 * d);
        // Half the distance between the crossing points, about 129.9 in the same example. The
        // clamp keeps the root from giving NaN when the circles do not cross.
        float y = MathF.Sqrt(MathF.Max(0, R * R - x * x));
        // Angles of the lower crossing point, in degrees, seen from each centre: alpha is 60 and
        // beta about 87.8 in the example. Subtracting d moves the origin to the second circle.
        float alpha = MathF.Atan2(y, x) * 180f / MathF.PI;
        float beta = MathF.Atan2(y, x - d) * 180f / MathF.PI;
        // The first arc goes the long way round the big circle's left side, 240 degrees in the
        // example, and ends at the upper crossing point. The second returns along the left side of
        // the shifted circle, hence its negative sweep of about 184.4, and ends where the first
        // began.
        return new VectorPath()
            .Arc(cx, cy, R, R, alpha, 360 - 2 * alpha)
            .Arc(cx + d, cy, r, r, -beta, -(360 - 2 * beta))
            .Close();
    }
}
