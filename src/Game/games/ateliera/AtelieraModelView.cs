/*
 * Stacks nine textures of one figure as sprites under a root whose origin is the feet, each sorted
 * one step above the last. Build then sets a look target and four glance points at eye height and
 * shares them between two components: the one on the irises follows the target, and the one on the
 * root gets the target, the glance points and the closed-eye layer. The order of the Layer calls
 * is the drawing order, so moving a call changes what covers what.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Builds a model standing in the world from its layers: blinking, glancing and following its look target with the eyes.</summary>
public static class AtelieraModelView
{
    public const float PixelsPerUnit = 93f;

    /// <summary>Height of the eyes above the feet, in world units.</summary>
    public const float EyeHeight = (1024f - 185f) / PixelsPerUnit;

    public static SceneObject Build(Transform? parent, string name, int model, Vector3 feet, int baseOrder)
    {
        var layers = AtelieraArt.Model(model);
        var root = new SceneObject(name);
        if (parent is not null) root.transform.SetParent(parent, false);
        root.transform.localPosition = feet;
        var pivot = new Vector2(0.5f, 0f);
        int o = baseOrder;
        // Each call takes the next sorting order: a baseOrder of 10 puts HairBack at 10, Irises at
        // 15 and HairFront at 18, so one model fills nine orders.
        SpriteRenderer Layer(Transform p, string n, Texture2D t) => AtelieraSceneKit.Sprite(p, n, t, Vector3.zero, PixelsPerUnit, o++, pivot);

        Layer(root.transform, "HairBack", layers.HairBack);
        Layer(root.transform, "Body", layers.Body);
        Layer(root.transform, "Underwear", layers.Underwear);
        Layer(root.transform, "Shift", layers.Shift);
        Layer(root.transform, "FaceBase", layers.FaceBase);

        // the irises hang from a point between the eyes, so following the target moves them a little
        var eyes = new SceneObject("Eyes");
        eyes.transform.SetParent(root.transform, false);
        eyes.transform.localPosition = new Vector3(0, EyeHeight, 0);
        var irises = Layer(eyes.transform, "Irises", layers.Irises);
        irises.transform.localPosition = Vector3.zero;
        // Layer gave this sprite a pivot at the feet, which would draw it EyeHeight too high here.
        // The pivot 1 - 185/1024, about 0.82 of the way up, puts a 1024-pixel texture back in line
        // with the other layers.
        irises.sprite = Engine.Sprite.Create(layers.Irises, new Rect(0, 0, layers.Irises.width, layers.Irises.height),
            new Vector2(0.5f, 185f / 1024f * -1f + 1f), PixelsPerUnit);

        Layer(root.transform, "FaceTop", layers.FaceTop);
        var closed = Layer(root.transform, "ClosedEyes", layers.Closed);
        Layer(root.transform, "HairFront", layers.HairFront);

        var target = new SceneObject("LookTarget");
        // The target hangs from the root, not from the irises, so it does not shift along with
        // what follows it.
        target.transform.SetParent(root.transform, false);
        target.transform.localPosition = new Vector3(0, EyeHeight, 0);
        var glances = new Transform[4];
        float[] xs = [-0.9f, -0.4f, 0.4f, 0.9f];
        for (int i = 0; i < glances.Length; i++)
        {
            var g = new SceneObject("Glance" + (i + 1));
            g.transform.SetParent(root.transform, false);
            g.transform.localPosition = new Vector3(xs[i], EyeHeight, 0);
            glances[i] = g.transform;
        }

        var follow = irises.sceneObject.AddComponent<Ateliera_EyeMovement>();
        follow.target = target.transform;
        follow.power = 0.08f;
        follow.maxDistance = 0.07f;

        var blink = root.AddComponent<Ateliera_EyeBlink>();
        blink.closeObject = [closed.sceneObject];
        blink.eyeMovementTarget = target.transform;
        blink.randomTargets = glances;
        blink.allowEyeMovement = true;
        return root;
    }
}
