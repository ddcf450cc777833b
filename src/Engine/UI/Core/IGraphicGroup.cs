namespace Glamourette.Engine;

/// <summary>
/// A component that fades and gates every graphic below it (a canvas group): the drawn alpha is
/// multiplied by <see cref="alpha"/> down the hierarchy, and graphics below a group that does not
/// block raycasts are not hit. A group that ignores its parent groups starts afresh.
/// A disabled component (when it is a behaviour) has no effect.
/// </summary>
public interface IGraphicGroup
{
    float alpha { get; }
    bool blocksRaycasts { get; }
    bool interactable { get; }
    bool ignoreParentGroups { get; }
}
