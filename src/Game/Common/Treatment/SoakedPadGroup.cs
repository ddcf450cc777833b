using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game.Treatment;

/// <summary>
/// The group of a soaked-pad step (the make-up remover, the rash remover): the bottle off to the
/// left with its neck and its stream, and the pad off to the right with the soaked picture its
/// soak fades in. The caller makes the pad draggable and adds the group's step.
/// </summary>
public static class SoakedPadGroup
{
    /// <summary>The bottle's and the pad's colours: the bottle, its stream, the dry pad and the soaked one.</summary>
    public readonly record struct Colours(Color Bottle, Color Stream, Color Pad, Color Soaked);

    public static (RectTransform Group, TData Data, RectTransform Pad) Build<TData>(RectTransform holder, string groupName, Vector2 groupAt, string padName, Vector2 padAt, Colours colours)
        where TData : BottleTool, new()
    {
        var group = Ui.Rect(holder, groupName, new Vector2(0.5f, 0.5f), groupAt, new Vector2(200, 200));
        var data = group.sceneObject.AddComponent<TData>();
        var bottle = Ui.Rect(group, "bottle", new Vector2(0.5f, 0.5f), new Vector2(-700, 96), new Vector2(170, 200));
        Ui.Picture(bottle, ToolArt.Tool(ToolKind.SprayBottle, colours.Bottle));
        var neck = Ui.Rect(bottle, "bottleBone", new Vector2(0.5f, 1f), Vector2.zero, new Vector2(10, 10));
        var stream = Ui.Rect(bottle, "liquidEffect", new Vector2(0.5f, 0f), new Vector2(40, -40), new Vector2(40, 140));
        HubTweens.SetAlpha(Ui.Picture(stream, UiArt.Button(colours.Stream, 20, 70)), 0f);
        data.injectionBottle = bottle.sceneObject;
        data.bottleBone = neck.sceneObject;
        data.liquidEffectPicture = stream.sceneObject;
        var pad = Ui.Rect(group, padName, new Vector2(0.5f, 0.5f), padAt, new Vector2(170, 170));
        Ui.Picture(pad, ToolArt.Tool(ToolKind.Sponge, colours.Pad), raycast: true);
        var soaked = Ui.Stretch(pad, "topSideSpunch");
        HubTweens.SetAlpha(Ui.Picture(soaked, ToolArt.Tool(ToolKind.Sponge, colours.Soaked)), 0f);
        data.topSideSpunchPicture = soaked.sceneObject;
        return (group, data, pad);
    }
}
