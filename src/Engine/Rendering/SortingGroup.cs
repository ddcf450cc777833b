namespace Glamourette.Engine;

/// <summary>
/// Sorts every renderer below it as one unit: the group takes its place among the other
/// renderers by its own layer and order, and its members sort among themselves inside it.
/// </summary>
public class SortingGroup : Behaviour
{
    private string layerName = "Default";

    public string sortingLayerName
    {
        get => layerName;
        set => layerName = string.IsNullOrEmpty(value) ? "Default" : value;
    }

    public int sortingLayerID
    {
        get => SortingLayer.NameToID(layerName);
        set => layerName = SortingLayer.IDToName(value);
    }

    public int sortingOrder { get; set; }

    protected internal override void OnWake() => RenderWorld.Ensure();
}
