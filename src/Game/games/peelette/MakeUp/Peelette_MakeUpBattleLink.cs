using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// What the make-up tools and the make-up book need of the battle's controller, which has no story
/// controller beside it: its held-item material, its wash and completion events and its calls. The
/// battle controller fills these in while it lives; with none set the tools work as in the story.
/// </summary>
public static partial class Peelette_MakeUpBattleLink
{
    /// <summary>The battle controller's material for a held tool (used when no story controller exists).</summary>
    public static Material? itemImgMat;

    /// <summary>Raised by the battle controller right after it creates the make-up book.</summary>
    public static Action? OnFaceWashed;

    /// <summary>Raised by the battle controller when the make-up is done.</summary>
    public static Action? OnMakeUpCompleted;

    /// <summary>The battle controller's completion count for a tool.</summary>
    public static Action<Peelette_BookItemTypeMain>? IsMakeUpCompleted;

    /// <summary>The battle controller's answer to a page turned by a tool's swipe.</summary>
    public static Action? PageIsFlipped;

    /// <summary>The held-item material of whichever controller the scene has.</summary>
    public static Material? ItemMaterial
    {
        get
        {
            var gm = Peelette_GameManager.instance;
            return EngineObject.Alive(gm) ? gm.itemImgMat : itemImgMat;
        }
    }
}
