using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>One side of the model selection: its buttons, the doll template of each, and their holder.</summary>
public sealed class CharacterModel
{
    public Transform[] modelBtnsList = [];
    public Prefab[] modelPrefabs = [];
    public SceneObject? modelParent;
}
