using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A studio customer: where the tattoo canvas sits for each pose, the turns from pose to pose,
/// the voice line with its lips, the preview of the wanted tattoo and the recolourable entry.
/// </summary>
public sealed partial class characterData : Behaviour
{
    /// <summary>The current pose, shared by every customer.</summary>
    public static int posses_index;

    public LevelTattooSequence? levelTattooSequence_OBJ;
    public RectTransform? Canvas_Obj;
    public SceneObject? tattoObj;
    public int poseToPlay;
    public int SkinscriptCurrentLevel;
    public AudioSource? voiceOverSound;
    public Animator? lipsAnim;
    public float lipAnimDuration;
    public AudioSource? completionSound;
    public string[] parts = [];
    public levelData[] gameLevels = [];
    public tattoPositionAndRotation[] tatto_pos_rot = [];
    public float[] differentCharacterPoses = [];

    protected override void OnStart() => SkinscriptCurrentLevel = Skinscript_Switches.ReadInt(mainMenu_Skinscript.LevelKey, 0);

    /// <summary>Puts the canvas on the body part of the current pose (a pose without one keeps the parent) and places it.</summary>
    private void PlaceCanvas()
    {
        if (!Alive(Canvas_Obj) || tatto_pos_rot.Length == 0) return;
        int p = Math.Clamp(posses_index, 0, tatto_pos_rot.Length - 1);
        var pose = tatto_pos_rot[p];
        if (Alive(pose.bodyPart)) Canvas_Obj.SetParent(pose.bodyPart, false);
        Canvas_Obj.localPosition = pose.after_tattoPosition;
        Canvas_Obj.localEulerAngles = pose.after_tattoRotation;
        Canvas_Obj.localScale = pose.after_tattoScale;
    }

    public void showtattoFromStart()
    {
        if (Alive(tattoObj)) tattoObj.SetActive(true);
        PlaceCanvas();
    }

    public void showtattoAfterPlayed() => PlaceCanvas();

    /// <summary>Places the canvas, turns to the current pose over 0.25 s and moves on to the next pose.</summary>
    public void tapBtnForDiffChrPosses()
    {
        PlaceCanvas();
        if (differentCharacterPoses.Length == 0) return;
        int p = Math.Clamp(posses_index, 0, differentCharacterPoses.Length - 1);
        transform.LocalRotate(new Vector3(0, differentCharacterPoses[p], 0), 0.25f);
        posses_index = (p + 1) % differentCharacterPoses.Length;
    }

    public void activeCurrentLevelTattoo()
    {
        var seq = levelTattooSequence_OBJ;
        if (!Alive(seq) || seq.mainLevels.Length == 0) return;
        int i = SkinscriptCurrentLevel;
        if (i < 0 || i >= seq.mainLevels.Length)
        {
            Log.Warning($"Skinscript customer has no preview of main level {i}");
            return;
        }
        if (Alive(seq.mainLevels[i])) seq.mainLevels[i].SetActive(true);
    }

    /// <summary>
    /// Gives the recolourable entry's parts their stored "r,g,b" colours (invariant culture). A
    /// missing or malformed colour leaves only that part with its authored colour.
    /// </summary>
    public void getColoredTheParts()
    {
        SkinscriptCurrentLevel = Skinscript_Switches.ReadInt(mainMenu_Skinscript.LevelKey, 0);
        Log.Info("Get Colored Part: " + SkinscriptCurrentLevel.ToString(CultureInfo.InvariantCulture));
        if (gameLevels.Length == 0) return;
        var entry = gameLevels[0];
        if (Alive(entry.canvasGroup))
        {
            var anim = entry.canvasGroup.GetComponent<Animator>();
            if (Alive(anim)) anim.enabled = false;
            var group = entry.canvasGroup.GetComponent<CanvasGroup>();
            if (Alive(group)) group.alpha = 1f;
        }
        foreach (var image in entry.coloredparts)
        {
            if (!Alive(image)) continue;
            string key = entry.levelName + image.name;
            if (TryParseColour(Prefs.GetString(key, ""), out var colour)) image.color = colour;
            else Log.Warning($"Skinscript stored colour {key} is missing or not r,g,b; the part keeps its colour");
        }
    }

    /// <summary>Reads "r,g,b" written with the invariant culture.</summary>
    public static bool TryParseColour(string text, out Color colour)
    {
        colour = default;
        var bits = text.Split(',');
        if (bits.Length != 3) return false;
        Span<float> v = stackalloc float[3];
        for (int i = 0; i < 3; i++)
            if (!float.TryParse(bits[i], NumberStyles.Float, CultureInfo.InvariantCulture, out v[i]) || !float.IsFinite(v[i])) return false;
        colour = new Color(v[0], v[1], v[2], 1f);
        return true;
    }
}
