/*
 * Composes the customer textures from outlined vector shapes and keeps them in the art cache, one
 * per combination of look, view, pose, mouth state and height. Picture is the way in: the
 * billboard asks it for a frame on each late update, and Prewarm makes the same calls earlier so
 * those frames are already cached. Draw paints from back to front, so the order of its helper
 * calls decides what hides what. The look number picks both a colour set and the hair, cap and
 * beard branches, so the two must stay in step.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The views of a studio customer.</summary>
public enum Skinscript_CustomerView { Front, Side, Back }

/// <summary>
/// The studio's full-body customers, drawn in a 256 x 512 design box: front, side and back views,
/// standing, two walking frames and arms up (the cheer), the mouth open for the lips. Five looks:
/// a young woman with a ponytail, a bearded man, a woman with a bob, a young man with a cap and an
/// older woman with a bun.
/// </summary>
public static class Skinscript_CustomerArt
{
    public const int Looks = 5;
    /// <summary>
    /// Prewarm loops from Stand to ArmsUp, so the pose numbers must stay consecutive, with Stand
    /// lowest and ArmsUp highest. A pose numbered outside that range would first be drawn when it
    /// is shown.
    /// </summary>
    public const int Stand = 0, WalkA = 1, WalkB = 2, ArmsUp = 3;
    private const float W = 256, H = 512;
    private static readonly Color Ink = Skinscript_Art.Ink;

    /// <summary>
    /// The fill colours of one look; the outlines use Ink instead. Hair also fills the beard of
    /// look 1.
    /// </summary>
    private sealed record Look(Color Skin, Color Hair, Color Top, Color Pants, Color Shoes);

    /// <summary>
    /// Needs at least Looks entries, because Picture indexes it modulo Looks. The position matters
    /// too: entry 1 gets the beard, 3 the cap, and 0, 2 and 4 the hair drawn in HairBehind, so
    /// reordering rows gives colours to the wrong shapes.
    /// </summary>
    private static readonly Look[] Styles =
    [
        new(Palette.Skin[1], Palette.Hair[2], Palette.PinkDeep, Palette.SkyDeep, Palette.Plum),
        new(Palette.Skin[3], Palette.Hair[0], Palette.MintDeep, Palette.Mud, Palette.MudDeep),
        new(Palette.Skin[4], Palette.Hair[0], Palette.Gold, Palette.LilacDeep, Palette.Plum),
        new(Palette.Skin[2], Palette.Hair[1], Palette.SkyDeep, Palette.SilverDeep, Palette.Rose),
        new(Palette.Skin[0], Palette.Silver, Palette.Lilac, Palette.PlumSoft, Palette.MudDeep),
    ];

    /// <summary>
    /// The billboard compares the result by reference to decide whether to make a new sprite, so
    /// repeated calls must give the same cached texture. The key holds the look as passed: 7 is
    /// drawn like 2 (7 % 5) but cached separately.
    /// </summary>
    public static Texture2D Picture(int look, Skinscript_CustomerView view, int pose, bool mouthOpen = false, int height = 512) =>
        ArtCache.Get(("Skinscript_Customer", look, view, pose, mouthOpen, height), () =>
        {
            var c = new VectorCanvas(height / 2, height);
            // The shapes are written in 256 x 512 units whatever the size asked for; a height of
            // 256 gives a 128 x 256 canvas at scale 0.5.
            c.Scale(height / H);
            Draw(c, Styles[((look % Looks) + Looks) % Looks], look % Looks, view, pose, mouthOpen);
            return c.ToTexture($"Skinscript/Customer{look}/{view}/{pose}");
        });

    /// <summary>
    /// Draws every picture of the looks on a worker thread (every view and pose, the mouth open
    /// in front), so a customer turning or walking never waits for a picture mid-walk.
    /// </summary>
    public static Task Prewarm(params int[] looks) => Task.Run(() =>
    {
        foreach (int look in looks)
            foreach (var view in new[] { Skinscript_CustomerView.Back, Skinscript_CustomerView.Side, Skinscript_CustomerView.Front })
                for (int pose = Stand; pose <= ArmsUp; pose++)
                {
                    // Uses the default height, which is part of the cache key, so pictures of
                    // another height are not made ready here.
                    _ = Picture(look, view, pose);
                    // The billboard opens the mouth in the front view alone, so the other views
                    // need no second picture.
                    if (view == Skinscript_CustomerView.Front) _ = Picture(look, view, pose, true);
                }
    });

    private static void Draw(VectorCanvas c, Look s, int look, Skinscript_CustomerView view, int pose, bool mouth)
    {
        bool side = view == Skinscript_CustomerView.Side;
        // 1 and -1 for the two walking frames, 0 for standing and arms up, so one set of formulas
        // serves all the poses.
        float lean = pose == WalkA ? 1 : pose == WalkB ? -1 : 0;
        // shadow on the floor
        c.FillSoft(VectorPath.Ellipse(128, 496, 70, 12), Palette.Shadow, 6);
        // legs and shoes
        if (side)
        {
            // The legs cross as the frames alternate: in WalkA this one runs from hip 136 to foot
            // 104 and the other from 116 to 132; in WalkB they run from 104 to 132 and from 148 to
            // 104.
            Leg(c, s, 120 + lean * 16, 118 - lean * 14, true);
            Leg(c, s, 132 - lean * 16, 118 + lean * 14, true);
        }
        else
        {
            // Seen from the front or back the feet move in and out instead: 110 and 146 in WalkA,
            // 90 and 166 in WalkB.
            Leg(c, s, 104 + lean * 4, 100, false, lean * 10);
            Leg(c, s, 152 - lean * 4, 156, false, -lean * 10);
        }
        // Must come before the torso and head, which cover the part of this hair that lies behind
        // them.
        HairBehind(c, s, look, view);
        // arms behind the body in the side view
        bool up = pose == ArmsUp;
        if (side) Arm(c, s, 128 - lean * 12, 190, up, true, lean);
        // the body
        var torso = side ? VectorPath.RoundRect(96, 176, 64, 168, 26) : VectorPath.RoundRect(78, 176, 100, 168, 34);
        c.FillOutlined(torso, s.Top, Ink, 6);
        // Painted over the torso's lower edge and the tops of the legs, which start at y 340, so
        // the joins are hidden.
        c.FillOutlined(side ? VectorPath.RoundRect(98, 318, 60, 40, 12) : VectorPath.RoundRect(82, 318, 92, 40, 14), s.Pants, Ink, 6);
        if (!side)
        {
            Arm(c, s, 70, 190, up, false, lean);
            Arm(c, s, 186, 190, up, false, -lean);
        }
        // neck and head
        c.FillOutlined(VectorPath.RoundRect(112, 146, 32, 40, 10), s.Skin, Ink, 5);
        c.FillOutlined(VectorPath.Circle(side ? 132 : 128, 108, 56), s.Skin, Ink, 6);
        if (view == Skinscript_CustomerView.Front) Face(c, s, look, mouth);
        if (side) Profile(c, s, look, mouth);
        HairFront(c, s, look, view);
    }

    private static void Leg(VectorCanvas c, Look s, float top, float foot, bool side, float swing = 0)
    {
        var leg = new VectorPath().MoveTo(top - 16, 340).LineTo(top + 16, 340).LineTo(foot + 14 + swing, 474).LineTo(foot - 14 + swing, 474).Close();
        c.FillOutlined(leg, s.Pants, Ink, 6);
        // In the side view the shoe is longer and sits 10 units to the right, the way the figure
        // faces.
        c.FillOutlined(VectorPath.Ellipse(foot + swing + (side ? 10 : 0), 480, side ? 26 : 20, 13), s.Shoes, Ink, 5);
    }

    private static void Arm(VectorCanvas c, Look s, float x, float y, bool up, bool side, float swing)
    {
        c.Save();
        // a raised arm turns up about the shoulder; a walking arm swings
        float angle = up ? (x < 128 ? 150 : -150) : swing * 16;
        c.RotateAround(angle, x, y);
        // Sleeve, forearm and hand are laid out hanging straight down from the shoulder and
        // overlap, so no gap shows; the rotation then turns them as one piece.
        c.FillOutlined(VectorPath.RoundRect(x - 15, y - 6, 30, 104, 14), s.Top, Ink, 5);
        c.FillOutlined(VectorPath.RoundRect(x - 12, y + 70, 24, 60, 11), s.Skin, Ink, 5);
        c.FillOutlined(VectorPath.Circle(x, y + 136, 14), s.Skin, Ink, 5);
        c.Restore();
        _ = side;
    }

    private static void Face(VectorCanvas c, Look s, int look, bool mouth)
    {
        c.FillCircle(106, 110, 7, Ink);
        c.FillCircle(150, 110, 7, Ink);
        c.FillCircle(108, 107, 2.5f, Palette.White);
        c.FillCircle(152, 107, 2.5f, Palette.White);
        c.FillEllipse(94, 128, 11, 6, Tint.Alpha(Palette.Rose, 0.35f));
        c.FillEllipse(162, 128, 11, 6, Tint.Alpha(Palette.Rose, 0.35f));
        // The beard goes on before the mouth, which would otherwise be hidden under it.
        if (look == 1) c.FillOutlined(new VectorPath().MoveTo(84, 118).CubicTo(90, 176, 166, 176, 172, 118).CubicTo(150, 140, 106, 140, 84, 118).Close(), s.Hair, Ink, 5);
        if (mouth) c.FillOutlined(VectorPath.Ellipse(128, 138, 11, 9), Palette.Berry, Ink, 4);
        else c.Stroke(new VectorPath().MoveTo(114, 134).CubicTo(120, 144, 136, 144, 142, 134), 5, Ink);
    }

    private static void Profile(VectorCanvas c, Look s, int look, bool mouth)
    {
        // The nose is centred on the head's right edge, 132 + 56 = 188, so half of it stands out.
        // The profile is drawn facing right; the billboard mirrors it for the other turn.
        c.FillOutlined(VectorPath.Ellipse(188, 116, 9, 8), s.Skin, Ink, 4);
        c.FillCircle(166, 104, 6.5f, Ink);
        if (look == 1) c.FillOutlined(new VectorPath().MoveTo(128, 118).CubicTo(132, 170, 180, 170, 186, 128).CubicTo(160, 140, 140, 134, 128, 118).Close(), s.Hair, Ink, 5);
        if (mouth) c.FillOutlined(VectorPath.Ellipse(176, 136, 7, 6), Palette.Berry, Ink, 3);
        else c.Stroke(VectorPath.Line(166, 136, 178, 134), 4, Ink);
    }

    /// <summary>
    /// Looks 1 and 3 match no case and have nothing behind the head.
    /// </summary>
    private static void HairBehind(VectorCanvas c, Look s, int look, Skinscript_CustomerView view)
    {
        switch (look)
        {
            case 0:
                // the ponytail hangs behind the head
                float px = view == Skinscript_CustomerView.Side ? 76 : 128;
                c.FillOutlined(VectorPath.Smooth(true, px - 16, 80, px + 16, 80, px + 24, 160, px + 8, 214, px - 8, 214, px - 24, 160), s.Hair, Ink, 5);
                break;
            case 2:
                c.FillOutlined(VectorPath.RoundRect(view == Skinscript_CustomerView.Side ? 70 : 64, 60, view == Skinscript_CustomerView.Side ? 120 : 128, 120, 40), s.Hair, Ink, 6);
                break;
            case 4:
                float bx = view == Skinscript_CustomerView.Side ? 82 : 128;
                // The head's top is at y 52, so in front the bun reaches 34 units above it, up to
                // y 18; in the other views it sits 10 units lower.
                c.FillOutlined(VectorPath.Circle(bx, view == Skinscript_CustomerView.Front ? 46 : 56, 28), s.Hair, Ink, 5);
                break;
        }
    }

    private static void HairFront(VectorCanvas c, Look s, int look, Skinscript_CustomerView view)
    {
        bool back = view == Skinscript_CustomerView.Back, side = view == Skinscript_CustomerView.Side;
        float cx = side ? 132 : 128;
        // Handled first and returned from, so the cap replaces the hair shapes below in every
        // view; from behind, a band of hair shows under it.
        if (look == 3)
        {
            // the cap, its peak forward
            c.FillOutlined(new VectorPath().MoveTo(cx - 58, 100).CubicTo(cx - 56, 34, cx + 56, 34, cx + 58, 100).Close(), Palette.Rose, Ink, 6);
            if (!back) c.FillOutlined(side ? VectorPath.RoundRect(cx + 30, 88, 56, 16, 8) : VectorPath.Ellipse(cx, 100, 64, 12), Palette.Berry, Ink, 5);
            if (back) c.FillOutlined(VectorPath.RoundRect(cx - 50, 100, 100, 34, 14), s.Hair, Ink, 5);
            return;
        }
        if (back)
        {
            // from behind the hair covers the head
            c.FillOutlined(VectorPath.Circle(cx, 106, 57), s.Hair, Ink, 6);
            return;
        }
        if (side)
        {
            c.FillOutlined(new VectorPath().MoveTo(cx - 58, 120).CubicTo(cx - 62, 40, cx + 40, 30, cx + 56, 88)
                .CubicTo(cx + 20, 76, cx - 10, 80, cx - 22, 120).Close(), s.Hair, Ink, 6);
            return;
        }
        // Front view alone reaches this point, and look 3 has already returned, so the default
        // fringe serves looks 0 and 4.
        var fringe = look switch
        {
            1 => new VectorPath().MoveTo(cx - 56, 96).CubicTo(cx - 54, 42, cx + 54, 42, cx + 56, 96).CubicTo(cx + 30, 70, cx - 30, 70, cx - 56, 96).Close(),
            2 => new VectorPath().MoveTo(cx - 62, 130).CubicTo(cx - 66, 40, cx + 66, 40, cx + 62, 130).LineTo(cx + 50, 130).CubicTo(cx + 46, 92, cx + 20, 82, cx, 86)
                .CubicTo(cx - 20, 82, cx - 46, 92, cx - 50, 130).Close(),
            _ => new VectorPath().MoveTo(cx - 58, 104).CubicTo(cx - 58, 40, cx + 58, 40, cx + 58, 104).CubicTo(cx + 20, 70, cx - 20, 76, cx - 58, 104).Close(),
        };
        c.FillOutlined(fringe, s.Hair, Ink, 6);
    }
}
