/*
 * Plugs this game into the static delegate slots of Plaitory_ScratchNeighbours, so scratch code
 * calling those slots reaches the Lashique drag, dialog, sound, task, vibration and scene-loading
 * code. Connect only stores the delegates; the task manager and fade loader are looked up at each
 * call, so a scene change after Connect leaves no old instance captured.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>What the salon's scratch card and its eye-lash step reach of this game in its eye scenes.</summary>
public static class LashiqueScratchNeighbours
{
    public static void Connect()
    {
        Plaitory_ScratchNeighbours.IsToolHeld = tool => EngineObject.Alive(tool) && tool.GetComponent<Lashique_DragAnim>() is { } drag && drag.detected;
        Plaitory_ScratchNeighbours.StopToolDrag = tool =>
        {
            if (!EngineObject.Alive(tool)) return;
            if (tool.GetComponent<Lashique_DragAnim>() is { } drag) drag.enabled = false;
            if (tool.GetComponent<Lashique_Rotate>() is { } turn) turn.enabled = false;
        };
        Plaitory_ScratchNeighbours.CloseDialog = () => Lashique_AppController.IsDialog = false;
        Plaitory_ScratchNeighbours.PlaySound = Lashique_AppController.soundCheck;
        Plaitory_ScratchNeighbours.UpdateTasks = (x, y) =>
        {
            if (EngineObject.Alive(Lashique_TaskManager.instance)) Lashique_TaskManager.instance.UpdateTasks(new Vector2(x, y));
        };
        // Gives null while no task manager is alive, so whoever uses the counter has to accept
        // null.
        Plaitory_ScratchNeighbours.TaskCounter = () => EngineObject.Alive(Lashique_TaskManager.instance) ? Lashique_TaskManager.instance.sceneObject : null;
        Plaitory_ScratchNeighbours.Vibrate = Lashique_Vibration.Vibrate;
        Plaitory_ScratchNeighbours.LoadScene = name =>
        {
            // With no live fade loader the scene loads directly, so the request is still carried
            // out.
            if (EngineObject.Alive(Lashique_FadeSceneLoader.instance)) Lashique_FadeSceneLoader.instance.LoadScene(name);
            else SceneLoader.LoadScene(name);
        };
        Plaitory_ScratchNeighbours.StopOwnStep = obj =>
        {
            if (EngineObject.Alive(obj) && obj.GetComponent<Lashique_ScratchDemoUI>() is { } own) own.enabled = false;
        };
    }
}
