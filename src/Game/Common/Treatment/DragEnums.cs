namespace Glamourette.Game.Treatment;

/// <summary>Input source of the draggables (values as stored in scene data).</summary>
public enum Platforms
{
    /// <summary>Pointer events count only for the left mouse button; the pointer is the mouse.</summary>
    PC = 0,
    /// <summary>Pointer events count only while exactly one finger touches; the pointer is the first touch.</summary>
    Mobile = 1,
}

/// <summary>How a held draggable follows the pointer.</summary>
public enum DragModes
{
    /// <summary>The held object's pivot is drawn to the pointer.</summary>
    ChangeToMousePos = 0,
    /// <summary>The offset between object and pointer at pick-up is kept.</summary>
    DoNotChange = 1,
}

/// <summary>Where a dropped draggable ends up.</summary>
public enum ObjectPosStates
{
    /// <summary>It glides to the panel unless its own stay or return flag is set.</summary>
    UseObjectSettings = 0,
    /// <summary>It stays where it was released.</summary>
    DroppedPosition = 1,
    /// <summary>As the object's settings, and it is also placed on the panel at once at the end of the drop.</summary>
    PanelPosition = 2,
}

/// <summary>Whether a panel's occupant may be picked up again.</summary>
public enum ObjectLockStates
{
    UseObjectSettings = 0,
    LockObject = 1,
    DoNotLockObject = 2,
}

/// <summary>What a drop on an occupied panel does.</summary>
public enum ObjectReplace
{
    /// <summary>The occupant goes home (replacement) or the two swap (switching).</summary>
    Allowed = 0,
    /// <summary>A drop on a panel another object occupies is refused.</summary>
    NotAllowed = 1,
    /// <summary>The panel keeps a list of every object dropped on it.</summary>
    MultiObjectMode = 2,
}
