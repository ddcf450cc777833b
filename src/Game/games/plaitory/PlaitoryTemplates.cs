using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The eight style templates "PlaitoryPrefabs/Plaitory_1" to "_8": the model's head with long loose
/// hair (templates 7 and 8, styles 1 and 2, multi-colour; the rest yellow) and the strands the
/// braiding fills in, inactive until then.
/// </summary>
public static class PlaitoryTemplates
{
    public const int Count = 8;
    public const int StrandCount = 3;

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
        var strands = new SceneObject("Braid_Strands");
        strands.transform.SetParent(root.transform, false);
        for (int i = 0; i < StrandCount; i++)
            PlaitorySceneKit.WorldSprite(strands.transform, "Strand_" + (i + 1), PlaitoryArt.Strand(style, i), new Vector3(-0.9f + i * 0.9f, -1.9f, 0), 1);
        strands.SetActive(false);
        PlaitorySceneKit.WorldSprite(root.transform, "Face", PlaitoryArt.Face(), Vector3.zero, 2);
        PlaitorySceneKit.WorldSprite(root.transform, "HairFront", PlaitoryArt.HairFront(multi), Vector3.zero, 4);
        return root;
    }
}
