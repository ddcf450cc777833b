/*
 * Assembles a doll as a tree of UI images and returns the handles that later code needs to dress,
 * paint and animate it. Build makes the root, then adds layers from back to front, so the order of
 * its calls decides what covers what. Place converts rectangles from the doll's design box into UI
 * positions, for the head and for the dress-up slots alike. Face layers hang under the head, while
 * clothes and accessories hang under the root.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// Builds a standing doll of layered UI images: back hair, body, a head holding the face layers
/// of the make-up close-up (so the carried make-up sprites fit it), underwear, shoes, then the
/// dress-up slots, each a rectangle over its kind's region of the doll so an item dropped near it
/// lands there. The head blinks and has the face's expressions.
/// </summary>
public static class TottieDollRig
{
    /// <summary>The slot rectangle of a region of the doll box (design units, y down) in a doll of the given width.</summary>
    public static (Vector2 Pos, Vector2 Size) Place(Rect region, float width)
    {
        // The result is the offset of the region's centre from the doll's centre, with y flipped
        // to point up. In a 512 x 1024 box at width 256, k is 0.5, so a region at (156, 100) sized
        // 200 x 100 has its centre at (256, 150) and gives position (0, 181) and size (100, 50).
        float k = width / DollArt.Width;
        var pos = new Vector2((region.x + region.width / 2 - DollArt.Width / 2) * k, (DollArt.Height / 2 - (region.y + region.height / 2)) * k);
        return (pos, new Vector2(region.width * k, region.height * k));
    }

    public static TottieDoll Build(RectTransform parent, string name, int doll, Vector2 anchor, Vector2 position, float height)
    {
        int d = TottieArt.Clamp(doll);
        // Half the height keeps the 1:2 shape of the design box, so the single scale in Place
        // holds for both axes.
        float width = height / 2;
        var rect = Ui.Rect(parent, name, anchor, position, new Vector2(width, height));
        var layers = DollArt.Doll(TottieArt.Dolls[d]);

        Image Slot(string slotName, int tab, Texture2D? tex, bool on)
        {
            // Item textures are cut to this same region, so swapping the picture needs no
            // repositioning. Both hair slots use tab 3 and therefore share one rectangle.
            var (pos, size) = Place(TottieDressArt.Region(tab), width);
            var img = Ui.Picture(Ui.Rect(rect, slotName, new Vector2(0.5f, 0.5f), pos, size), tex);
            img.enabled = on;
            return img;
        }
        Image Whole(string layerName, Texture2D tex) => Ui.Picture(Ui.Stretch(rect, layerName), tex);

        var hairBack = Slot("HairBackImage", 3, TottieDressArt.OwnHair(d, true), true);
        var body = Whole("BodyLayer", layers.Body);

        // the head: the face's 512 box scaled into the doll's head frame
        var headRegion = new Rect(DollArt.HeadX, DollArt.HeadY, 512 * DollArt.HeadScale, 512 * DollArt.HeadScale);
        var (headPos, headSize) = Place(headRegion, width);
        var head = Ui.Rect(rect, "Head", new Vector2(0.5f, 0.5f), headPos, headSize);
        var face = TottieFaceArt.Face(d);
        var style = TottieFaceArt.StyleOf(d);
        Image Layer(string layerName, Texture2D? tex, RectTransform? under = null) => Ui.Picture(Ui.Stretch(under ?? head, layerName), tex);
        Layer("Cheeks", face.Cheeks);
        // Paint layers start without a picture and disabled. This one sits above the cheeks but
        // below the eyes.
        var blush = Layer("BlushPaint", null);
        blush.enabled = false;
        Layer("Lids", face.Lids);
        // Groups shade, whites, irises and lashes under one object, so that the eye component can
        // switch them together.
        var open = Ui.Stretch(head, "OpenEyes");
        var shade = Layer("OpenEyeShade", null, open);
        shade.enabled = false;
        Layer("EyeWhites", face.EyeWhites, open);
        var iris = TottieFaceArt.Irises(style.Eyes);
        var balls = new List<Image>();
        var pupils = new List<Tottie_MovingEyesWithAngle>();
        float k = headSize.x / TottieFaceArt.Size;
        foreach (var (side, sign) in new[] { ("EyeBallLeft", -1), ("EyeBallRight", 1) })
        {
            var img = Layer(side, iris, open);
            balls.Add(img);
            var pupil = img.sceneObject.AddComponent<Tottie_MovingEyesWithAngle>();
            pupil.InitialPos = img.transform;
            pupil.reach = 3f;
            // Offset of this eye from the head's centre in UI units, y up: sign picks the side,
            // and subtracting EyeY from half the face size flips the axis.
            pupil.eyeOffset = new Vector2(sign * HeadPainter.EyeX * k, (TottieFaceArt.Size / 2f - HeadPainter.EyeY) * k);
            pupils.Add(pupil);
        }
        Layer("Lashes", face.Lashes, open);
        var closed = Layer("ClosedEyes", TottieFaceArt.ClosedEyes(d, null));
        closed.sceneObject.SetActive(false);
        // Being a child of the closed eyes, this paint can show only while they are active.
        var closedPaint = Layer("ClosedEyePaint", null, (RectTransform)closed.transform);
        closedPaint.enabled = false;
        TottieFaceExpressions.AddLids(head, d);
        var brows = Layer("Brows", face.Brows);
        Layer("Nose", face.Nose);
        Layer("Lips", face.Lips);
        var lips = Layer("LipsPaint", null);
        lips.enabled = false;
        TottieFaceExpressions.AddMouths(head);
        // Receives the open and closed groups as its two eye states; the doll starts with the open
        // one active.
        var eyes = head.sceneObject.AddComponent<Tottie_makeupeye>();
        eyes.eyeopen = [open.sceneObject];
        eyes.eyeclose = [closed.sceneObject];
        eyes.Anim = TottieFaceExpressions.Attach(head);

        Whole("Underwear", layers.Underwear);
        Whole("Shoes", ClothesArt.Item(new ClothesStyle(ClothingSlot.Shoes, d, null, (int)TottieArt.Dolls[d].Height)));
        // The dress comes after underwear and shoes to cover them, and the front hair follows so
        // that it falls over the dress.
        var dress = Slot("DessupImage", 0, TottieDressArt.OwnDress(d), true);
        var bag = Slot("BagsImages", 5, null, false);
        var hairFront = Slot("HairImage", 3, TottieDressArt.OwnHair(d, false), true);
        var necklace = Slot("NeclessImage", 1, null, false);
        var earrings = Slot("EarningImage", 2, null, false);
        var glasses = Slot("GlassImages", 4, null, false);

        return new TottieDoll
        {
            Rect = rect, Head = head,
            HairBack = hairBack, Body = body, Dress = dress, Bag = bag, HairFront = hairFront,
            Necklace = necklace, Earrings = earrings, Glasses = glasses,
            OpenEyeShade = shade, ClosedEyePaint = closedPaint, Brows = brows, LipsPaint = lips, BlushPaint = blush,
            EyeBalls = [.. balls], OpenEyes = open.sceneObject, ClosedEyes = closed.sceneObject,
            Eyes = eyes, Pupils = [.. pupils],
        };
    }
}
