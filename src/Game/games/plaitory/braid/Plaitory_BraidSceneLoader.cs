using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The braiding scene's design loader: places the stored style's design (the spa scene's table,
/// without its free-style switch), hands it the scene's combs and hints, puts the rail entry at the
/// first strand's start, binds the strands' played markers to Next and switches the design's strands on. Style 0 places none and the scene
/// opens on what follows the braid.
/// </summary>
public sealed partial class Plaitory_BraidSceneLoader : Behaviour
{
    public SceneObject? DragComb, ActualComb, PickHint, RailEnter, AfterBraid;

    /// <summary>The scene's loading cover (the sixth strand's marker hides it on a first play).</summary>
    public SceneObject? Loading;

    /// <summary>Next after the braid: it marks every strand of the design as played.</summary>
    public Transform? Next;

    public SceneObject? placed;

    protected override void OnStart()
    {
        int style = Prefs.GetInt(Plaitory_Keys.BraidStyple);
        var path = Plaitory_loadPlaitoryPrefabs.TemplatePath(style);
        if (path is null)
        {
            if (style != 0) Log.Warning($"Plaitory: no braid design for style {style}");
            else
            {
                FreeStyleModel();
                // nothing to plait: the combs and their hints stay away
                var pickHand = Alive(Plaitory_SelectComb.instance) ? Plaitory_SelectComb.instance.Hand_Indication : null;
                foreach (var o in new[] { DragComb, ActualComb, PickHint, RailEnter, pickHand })
                    if (Alive(o)) o.SetActive(false);
            }
            if (Alive(AfterBraid)) AfterBraid.SetActive(true);
            return;
        }
        placed = Plaitory_loadPlaitoryPrefabs.Place(path);
        if (placed is null) return;
        Wire(placed);
    }

    /// <summary>After free style: the model with the hair the player styled, to decorate.</summary>
    private void FreeStyleModel()
    {
        var model = new SceneObject("FreeStyleModel");
        model.transform.position = new Vector3(0.6f, -0.3f, 0);
        PlaitorySceneKit.WorldSprite(model.transform, "HairPiece", PlaitoryArt.FreeHair(Plaitory_FreeStyleLook.Length, Plaitory_FreeStyleLook.Style), Vector3.zero, 0);
        PlaitorySceneKit.BlinkingFace(model.transform);
        PlaitorySceneKit.WorldSprite(model.transform, "Fringe", Art.HairArt.Style(Art.HairStyle.Bob, Art.HairColor.Blonde, PlaitoryArt.ModelSize).Front, Vector3.zero, 4);
        placed = model;
    }

    private void Wire(SceneObject design)
    {
        foreach (var f in design.GetComponentsInChildren<Plaitory_TweenFade>(true)) f.cumb = DragComb;
        foreach (var r in design.GetComponentsInChildren<Plaitory_TweenRotate>(true)) r.cumb = DragComb;
        var strands = design.GetComponentsInChildren<Plaitory_BrushBehaviour>(true);
        foreach (var b in strands)
        {
            b.cumb = DragComb;
            b.actualcumb = ActualComb;
            b.infiniteIndicator = PickHint;
        }
        if (strands.Count > 0)
        {
            var first = strands[0].GetComponentInChildren<Spline>(true);
            if (Alive(first) && Alive(RailEnter)) RailEnter.transform.position = first.GetPoint(0);
            var last = strands[^1].GetComponentsInChildren<Plaitory_IndicatorCollidor>(true).FirstOrDefault(d => d.lastpart);
            if (last is not null && Alive(AfterBraid)) last.Items = [.. last.Items, AfterBraid];
        }
        foreach (var m in design.GetComponentsInChildren<Plaitory_PlayedMarker>(true))
        {
            if (m is Plaitory_plaitory6 six) six.Loading = Loading;
            if (Next is not null) Ui.OnClick(Next, m.enableplayed);
        }
        var holder = design.transform.Find("Braid_Strands");
        if (holder is not null) holder.sceneObject.SetActive(true);
    }
}
