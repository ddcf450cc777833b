using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The mode selection's style layout test: the row (true) or the grid, shown when the mode panel goes.</summary>
public sealed partial class Plaitory_ABSelection : Behaviour
{
    public static bool ABtest = true;
    public SceneObject? Selection1, Selection2;

    protected override void OnStart() => ABtest = Plaitory_TwoWay.Read("SelectionTest", "Selection", ABtest);

    protected override void OnDisabled()
    {
        if (ABtest) { if (Alive(Selection1)) Selection1.SetActive(true); }
        else if (Alive(Selection2)) Selection2.SetActive(true);
    }
}
