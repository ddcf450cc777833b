using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The finishing screen's test: Next (true, not at the last style) or the selection.</summary>
public sealed partial class Plaitory_MakeupTest : Behaviour
{
    public static bool ABMakeUptest = true;
    public SceneObject? selection, Next;

    protected override void OnStart()
    {
        ABMakeUptest = Plaitory_TwoWay.Read("MakeupTest", "Makeup", ABMakeUptest);
        if (ABMakeUptest && Prefs.GetInt(Plaitory_Keys.BraidStyple) != 8) { if (Alive(Next)) Next.SetActive(true); }
        else if (Alive(selection)) selection.SetActive(true);
    }
}
