using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The doll face's expressions: a state machine with the integer "exp" choosing one of eight
/// faces, each a small change of the mouth (smile creases, an open "oh", a wide grin) and of the
/// brows (raised or lowered), and for 7 the lids shut. Every state poses every part, so a face
/// never keeps a piece of the one before.
/// </summary>
public static class TottieFaceExpressions
{
    public const string Parameter = "exp";
    public const string BrowsPath = "Brows";
    public static readonly string[] MouthPaths = ["MouthSmile", "MouthOpen", "MouthGrin"];
    public const string LidsPath = "ExpressionLids";

    /// <summary>Per expression: the mouth shown (-1 none, else an index of <see cref="MouthPaths"/>), the brows' lift (face units) and whether the lids are shut.</summary>
    public static readonly (int Mouth, float Brows, bool Lids)[] Faces =
    [
        (-1, 0, false),  // 0 waiting
        (0, 0, false),   // 1 smiling (the resting face)
        (0, 3, false),   // 2 pleased
        (2, 4, false),   // 3 happy
        (0, -6, false),  // 4 relaxed
        (1, 6, false),   // 5 amazed
        (2, 3, false),   // 6 delighted
        (0, -8, true),   // 7 blissful, eyes shut
    ];

    /// <summary>The face state machine shared by every doll; "exp" starts at <paramref name="start"/>.</summary>
    public static AnimatorController Controller(int start)
    {
        var c = new AnimatorController("TottieFace").AddInt(Parameter, start);
        var states = new AnimatorState[Faces.Length];
        for (int e = 0; e < Faces.Length; e++)
        {
            var (mouth, brows, lids) = Faces[e];
            var clip = new AnimationClip("Face" + e, 0.15f)
                .Position(BrowsPath, new AnimationKey<Vector3>(0, new Vector3(0, brows, 0)))
                .Active(LidsPath, new AnimationKey<bool>(0, lids));
            for (int m = 0; m < MouthPaths.Length; m++)
                clip.Active(MouthPaths[m], new AnimationKey<bool>(0, m == mouth));
            states[e] = c.AddState("Face" + e, clip);
        }
        c.defaultState = states[Math.Clamp(start, 0, Faces.Length - 1)];
        for (int e = 0; e < Faces.Length; e++)
            c.AddAnyStateTransition(states[e]).WhenEquals(Parameter, e).NotToSelf();
        return c;
    }

    /// <summary>Adds the mouth shapes over the lips of a face rig (call after its lips layers).</summary>
    public static void AddMouths(RectTransform rig)
    {
        var kinds = new[] { TottieFaceArt.Mouth.Dimples, TottieFaceArt.Mouth.Open, TottieFaceArt.Mouth.Grin };
        for (int m = 0; m < MouthPaths.Length; m++)
        {
            var img = Ui.Picture(Ui.Stretch(rig, MouthPaths[m]), TottieFaceArt.MouthShape(kinds[m]));
            img.sceneObject.SetActive(false);
        }
    }

    /// <summary>Adds the shut lids of expression 7 (call after the eyes' layers).</summary>
    public static void AddLids(RectTransform rig, int doll)
    {
        var img = Ui.Picture(Ui.Stretch(rig, LidsPath), TottieFaceArt.ClosedEyes(doll, null));
        img.sceneObject.SetActive(false);
    }

    /// <summary>Puts the face state machine on a rig that holds the brows, mouths and lids.</summary>
    public static Animator Attach(RectTransform rig, int start = 1)
    {
        var anim = rig.sceneObject.AddComponent<Animator>();
        anim.controller = Controller(start);
        return anim;
    }
}
