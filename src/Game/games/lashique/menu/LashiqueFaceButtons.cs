using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The eye game's face buttons (the eye and lip form of <see cref="Lashique_UiButtonClicks"/>): the
/// big faces of the face screen's centre panel choose a face (a locked one asks for a video first),
/// the small faces of its scroller bring a face to the centre. The chosen face is
/// <see cref="Lashique_AppController.faceApply"/>; <see cref="Lashique_AppController.faceChange"/>
/// makes the level's face images reload.
/// </summary>
public static class LashiqueFaceButtons
{
    public const float ShowHandDelay = 1.8f, ScrollSeconds = 0.5f, ScrollY = 38.271f;
    public const string FirstCountry = "america";

    private static int Face(Behaviour b) => b.transform.GetSiblingIndex() + 1;

    /// <summary>A scroller face is created: the hint hands go once shown, and come 1.8 s later the first time.</summary>
    public static void Created(Lashique_UiButtonClicks b)
    {
        if (!b.child || Lashique_AppController.faceApply != Face(b)) return;
        if (Prefs.GetInt(LashiqueKeys.Hand1) == 1 && EngineObject.Alive(b.parentObj))
        {
            Hide(b.parentObj.bottomScrollerHand);
            Hide(b.parentObj.hand2);
        }
        b.Invoke(nameof(Lashique_UiButtonClicks.ShowHand), ShowHandDelay);
    }

    public static void ShowHand(Lashique_UiButtonClicks b)
    {
        if (Prefs.GetInt(LashiqueKeys.Hand1) != 0) return;
        var holder = EngineObject.Alive(b.parentObj) ? b.parentObj : b;
        Show(holder.bottomScrollerHand);
        Hide(holder.hand2);
        Prefs.SetInt(LashiqueKeys.Hand1, 1);
    }

    /// <summary>A face button shows: a first eye player takes it at once; an open face loses its lock.</summary>
    public static void Activated(Lashique_UiButtonClicks b)
    {
        if (Prefs.GetInt(LashiqueKeys.EyeFirstTimePlaying) == 0)
        {
            FaceSelect(b, FirstCountry);
            return;
        }
        if (!b.lcok) return;
        if (Prefs.GetInt(LashiqueKeys.FaceUnlock) != 0 || Prefs.GetInt(LashiqueKeys.FaceVideo + b.sceneObject.name) == 1)
        {
            int last = b.transform.childCount - 1;
            if (last >= 0) b.transform.GetChild(last).sceneObject.SetActive(false);
        }
    }

    /// <summary>A centre face is pressed: chosen (and the screen closes), or its video asked for while locked.</summary>
    public static void FaceSelect(Lashique_UiButtonClicks b, string country)
    {
        Lashique_AppController.soundCheck(b.sceneObject);
        int last = b.transform.childCount - 1;
        if (last >= 0 && b.transform.GetChild(last).sceneObject.activeInHierarchy)
        {
            var video = b.GetComponent<Lashique_RewardedVideoAdCaller>();
            if (EngineObject.Alive(video)) video.WatchRewardedVideo();
            else Log.Warning($"Face '{b.sceneObject.name}' is locked and has no video to open it");
        }
        else
        {
            Lashique_AppController.faceApply = Face(b);
            var root = b.transform.root;
            if (root.childCount > 2) root.GetChild(2).sceneObject.SetActive(false);
            if (root.childCount > 1) root.GetChild(1).sceneObject.SetActive(false);
            Lashique_AppController.faceChange = true;
            DesignEvents.Send("EyeFaceScreen:CenterPanel:" + country);
            if (Lashique_AppController.isSecondTimeUser) GameAds.Interstitial("FaceSelection_SelectedFace" + country + "_clicked");
            else Lashique_AdsManager_Old.Instance?.StartTimer();
            Lashique_AppController.isSecondTimeUser = true;
        }
        Prefs.SetInt(LashiqueKeys.Ftue, 1);
    }

    /// <summary>A scroller face is pressed: the centre panel slides to it and the ring marks it.</summary>
    public static void FaceSelectClick(Lashique_UiButtonClicks b, float place)
    {
        var holder = EngineObject.Alive(b.parentObj) ? b.parentObj : b;
        if (Prefs.GetInt(LashiqueKeys.Hand2) > 0) Hide(holder.bottomScrollerHand);
        else
        {
            Show(holder.hand2);
            Hide(holder.bottomScrollerHand);
            Prefs.SetInt(LashiqueKeys.Hand2, 1);
        }
        Lashique_AppController.faceApply = Face(b);
        Lashique_AppController.soundCheck(b.sceneObject);
        var content = EngineObject.Alive(b.myImage) ? b.myImage.transform.parent : null;
        if (content is not null) content.LocalMove(new Vector3(place, ScrollY, 0f), ScrollSeconds).SetTarget(content);
        var row = b.transform.parent;
        if (row is not null)
            for (int i = 0; i < row.childCount - 1; i++)
            {
                var sibling = row.GetChild(i);
                if (sibling.childCount > 0) sibling.GetChild(0).sceneObject.SetActive(sibling.name == b.sceneObject.name);
            }
        if (Lashique_AppController.isSecondTimeUser) GameAds.Interstitial("FaceSelection_ScrollerClick" + b.myCountry + "_clicked");
        DesignEvents.Send("EyeFaceScreen:Scroller:" + b.myCountry);
    }

    private static void Show(SceneObject? o)
    {
        if (EngineObject.Alive(o)) o.SetActive(true);
    }

    private static void Hide(SceneObject? o)
    {
        if (EngineObject.Alive(o)) o.SetActive(false);
    }
}
