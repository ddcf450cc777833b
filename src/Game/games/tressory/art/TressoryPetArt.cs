/*
 * Builds a pet client from the body and face layers that PetArt.Pet returns. Body merges both into
 * the resting picture; FacePart makes overlays on the same 512 × 512 canvas, which line up because
 * their positions come from EyesOf. Overlays that hide a feature first paint a patch in a colour
 * that Colours samples from the body, then draw the new feature on top. Pictures go through
 * ArtCache under keys made from the arguments, so a drawing must not depend on anything its key
 * leaves out.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The salon's pet clients, drawn with the art kit and cached: the sitting pet as one picture, its
/// seven face parts over it (open, half-shut and shut eyes; resting, smiling, open and pursed
/// mouths) and what it sits on. Pictures share the pet's 512 design box.
/// </summary>
public static class TressoryPetArt
{
    /// <summary>
    /// Positions in the 512 design box: the two eye centres share one Y, Rx and Ry are an eye's
    /// half-width and half-height, and MouthY is the height the mouths are drawn around.
    /// </summary>
    private sealed record Eyes(float Left, float Right, float Y, float Rx, float Ry, float MouthY);

    /// <summary>
    /// Both pairs of eyes lie evenly about x = 256, where the mouths are centred: (186 + 326) / 2
    /// and (196 + 316) / 2. Any kind other than Cat gets the second set.
    /// </summary>
    private static Eyes EyesOf(PetKind kind) => kind == PetKind.Cat ? new(186, 326, 232, 34, 38, 300) : new(196, 316, 218, 26, 30, 304);

    private static PetLayers Layers(PetKind kind, int coat) => PetArt.Pet(new PetStyle(kind, coat));

    /// <summary>The pet's fur colour (under its eyes) and its muzzle colour.</summary>
    private static (Color Fur, Color Muzzle) Colours(PetKind kind, int coat)
    {
        // The colours are read from the body layer alone, because with the face on it the pixel at
        // an eye's centre would give the eye's colour instead of the fur's.
        var body = VectorCanvas.FromTexture(Layers(kind, coat).Body);
        var e = EyesOf(kind);
        return (body.GetPixel((int)e.Left, (int)e.Y), body.GetPixel(256, (int)e.MouthY));
    }

    /// <summary>The whole sitting pet with its face.</summary>
    public static Texture2D Body(PetKind kind, int coat) => ArtCache.Get(("TressoryPet", kind, coat, "Body"), () =>
    {
        var layers = Layers(kind, coat);
        var c = new VectorCanvas(512, 512);
        c.DrawTexture(layers.Body, 0, 0, 512, 512);
        c.DrawTexture(layers.Face, 0, 0, 512, 512);
        return c.ToTexture($"Tressory/Pet/{kind}{coat}/Body");
    });

    /// <summary>
    /// The three eye values and MouthSimple have their own cases in FacePart; the other mouths
    /// share its default, so a new value without a case would come out as the closed mouth.
    /// </summary>
    public enum Part { EyesOpen, EyesHalf, EyesClosed, MouthSimple, MouthSmile, MouthOpen, MouthClosed }

    /// <summary>One of the pet's face parts.</summary>
    public static Texture2D FacePart(PetKind kind, int coat, Part part) => ArtCache.Get(("TressoryPet", kind, coat, part), () =>
    {
        var e = EyesOf(kind);
        var (fur, muzzle) = Colours(kind, coat);
        var c = new VectorCanvas(512, 512);
        switch (part)
        {
            case Part.EyesOpen:
                // the eyes of the face picture, with a fresh glint
                c.Save();
                // The clip reaches 6 past the eye, one more than the 5 of the fur patches, so this
                // part covers the whole area the other eye parts repaint.
                c.ClipTo(VectorPath.Ellipse(e.Left, e.Y, e.Rx + 6, e.Ry + 6));
                c.DrawTexture(Layers(kind, coat).Face, 0, 0, 512, 512);
                c.Restore();
                c.Save();
                c.ClipTo(VectorPath.Ellipse(e.Right, e.Y, e.Rx + 6, e.Ry + 6));
                c.DrawTexture(Layers(kind, coat).Face, 0, 0, 512, 512);
                c.Restore();
                break;
            case Part.EyesHalf:
                foreach (float x in new[] { e.Left, e.Right })
                {
                    c.Save();
                    // The clip's lower edge is the eye's centre line: for the cat it runs from y =
                    // 186 for 46 pixels, to 232. The fur therefore hides only the upper half, and
                    // the lid line is stroked after Restore so that it isn't cut.
                    c.ClipTo(VectorPath.Rectangle(x - e.Rx - 8, e.Y - e.Ry - 8, 2 * e.Rx + 16, e.Ry + 8));
                    c.Fill(VectorPath.Ellipse(x, e.Y, e.Rx + 5, e.Ry + 5), fur);
                    c.Restore();
                    c.Stroke(VectorPath.Line(x - e.Rx, e.Y, x + e.Rx, e.Y), 6, Palette.Plum);
                }
                break;
            case Part.EyesClosed:
                foreach (float x in new[] { e.Left, e.Right })
                {
                    c.Fill(VectorPath.Ellipse(x, e.Y, e.Rx + 5, e.Ry + 5), fur);
                    c.Stroke(VectorPath.Smooth(false, x - e.Rx, e.Y - 2, x, e.Y + 12, x + e.Rx, e.Y - 2), 6, Palette.Plum);
                }
                break;
            case Part.MouthSimple:
                // The canvas stays blank, so laying this part over the body leaves the mouth
                // already there in view.
                break; // the face picture's own mouth
            default:
            {
                float y = e.MouthY;
                // The muzzle patch has to come first: it hides the resting mouth, which would
                // otherwise show round the new one.
                c.FillEllipse(256, y + 4, 40, 22, muzzle);
                if (part == Part.MouthSmile)
                {
                    var smile = new VectorPath().MoveTo(232, y - 4).QuadTo(256, y + 6, 280, y - 4).QuadTo(272, y + 22, 256, y + 24).QuadTo(240, y + 22, 232, y - 4).Close();
                    c.Fill(smile, Palette.Berry);
                    c.FillEllipse(256, y + 16, 10, 6, Palette.Rose);
                }
                else if (part == Part.MouthOpen)
                {
                    c.FillEllipse(256, y + 6, 12, 14, Palette.Berry);
                    c.FillEllipse(256, y + 13, 7, 5, Palette.Rose);
                }
                else c.Stroke(VectorPath.Smooth(false, 238, y + 4, 256, y, 274, y + 4), 5, Palette.Plum);
                break;
            }
        }
        return c.ToTexture($"Tressory/Pet/{kind}{coat}/{part}");
    });

    /// <summary>What the pet sits on: a grooming table for the dog, a cushioned basket for the cat.</summary>
    public static Texture2D Seat(PetKind kind) => ArtCache.Get(("TressoryPetSeat", kind), () =>
    {
        var c = new VectorCanvas(640, 400);
        if (kind == PetKind.Dog)
        {
            var top = VectorPath.RoundRect(20, 60, 600, 80, 24);
            ArtStyle.DropShadow(c, top, 14, 8, 0.6f);
            foreach (float x in new[] { 90f, 530f }) ArtStyle.Part(c, VectorPath.RoundRect(x - 18, 120, 36, 270, 12), Palette.SilverDeep);
            // The top is painted after the legs, which start at y = 120, so it hides their upper
            // ends down to its own edge at y = 140.
            ArtStyle.Part(c, top, Palette.Sky);
            c.FillRoundRect(40, 72, 560, 20, 10, Tint.Alpha(Palette.White, 0.4f));
        }
        else
        {
            var basket = VectorPath.Smooth(true, 30, 110, 320, 80, 610, 110, 580, 330, 320, 380, 60, 330);
            ArtStyle.DropShadow(c, basket, 14, 8, 0.6f);
            ArtStyle.Part(c, basket, Palette.Wood);
            c.Save();
            // The weave lines run from x = 20 to 620, wider than the basket, and the clip trims
            // them to its outline.
            c.ClipTo(basket);
            for (int y = 120; y < 380; y += 34) c.Stroke(VectorPath.Smooth(false, 20, y, 320, y - 14, 620, y), 6, Tint.Darken(Palette.Wood, 0.2f));
            c.Restore();
            ArtStyle.Part(c, VectorPath.Ellipse(320, 110, 300, 44), Palette.PinkLight);
        }
        return c.ToTexture("Tressory/PetSeat/" + kind);
    });
}
