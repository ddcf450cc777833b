using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Renames its object after the chosen doll (and shows the name when the object has a text).</summary>
public sealed partial class Tottie_btnName : Behaviour
{
    public string[] Name = [];
    public Transform? obj;

    protected override void OnWake() => Rename();

    protected override void OnEnabled() => Rename();

    private void Rename()
    {
        int d = Alive(Tottie_GameManager.Instance) ? Tottie_GameManager.Instance.SelectedChar : 0;
        if (!Alive(obj) || d < 0 || d >= Name.Length) return;
        obj.name = Name[d];
        var text = obj.sceneObject.GetComponent<Text>();
        if (Alive(text)) text.text = Name[d];
    }
}
