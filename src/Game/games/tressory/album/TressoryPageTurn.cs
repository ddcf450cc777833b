using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>What both albums do to turn a page: the page's turn, the ring binding's fade and the page sound.</summary>
public static class TressoryPageTurn
{
    /// <summary>Turns a page over to the left leaf: 1 s to (0, 180, 0), x to the turned place in 0.5 s.</summary>
    public static void Away(Transform page)
    {
        page.LocalRotate(new Vector3(0, 180, 0), 1f);
        page.LocalMoveX(Tressory_AlbumManagerGeneric.TurnedX, 0.5f);
    }

    /// <summary>Turns a page back onto the right leaf.</summary>
    public static void Back(Transform page)
    {
        page.LocalRotate(Vector3.zero, 1f);
        page.LocalMoveX(Tressory_AlbumManagerGeneric.OpenX, 0.5f);
    }

    /// <summary>
    /// Fades the binding out, stops a fade-back still waiting and starts the new one on the owner;
    /// returns the new fade-back's handle.
    /// </summary>
    public static Routine? SpringOut(Behaviour owner, SpriteRenderer? spring, Routine? waiting, IEnumerator fadeBack, string name)
    {
        Fade(spring, 0f);
        if (waiting is not null) owner.StopRoutine(waiting);
        return owner.StartRoutine(fadeBack, name);
    }

    /// <summary>The binding to an alpha over 0.2 s.</summary>
    public static void Fade(SpriteRenderer? spring, float alpha)
    {
        if (!EngineObject.Alive(spring)) return;
        Tweens.ToAlpha(() => spring.color, c => spring.color = c, alpha, 0.2f).SetTarget(spring);
    }

    public static void Sound()
    {
        var s = Tressory_ToolsSoundsManager.instance;
        if (EngineObject.Alive(s)) s.OneshotSound(s.pagechange);
    }
}
