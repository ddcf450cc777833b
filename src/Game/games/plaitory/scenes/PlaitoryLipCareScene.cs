using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Plaitory_LipCare": the model's face close up with dry lips; the lip mask on the tray goes onto the
/// lips (the hand shows the way), turns them pink while the timer runs, then the balm comes out, is
/// rubbed on and leaves the lips shining.
/// </summary>
public static class PlaitoryLipCareScene
{
    /// <summary>The two tools' places on the tray (their holders sit at the origin, so local is world).</summary>
    public static readonly Vector3 MaskAt = new(-1.2f, -3.5f, 0), BalmAt = new(1.2f, -3.5f, 0);

    /// <summary>The timer's place on the canvas while it runs (it waits at x 850, out of the picture).</summary>
    public static readonly Vector2 TimerAt = new(0, -420);

    public static Vector3 LipsAt => PlaitoryFaceCleaningScene.OnFace(new Vector2(256, HeadPainter.LipsY + 4));

    public static void Build()
    {
        var (root, face, step) = PlaitorySceneKit.SpaStep<Plaitory_LipDryMask>();
        var at = PlaitoryFaceCleaningScene.ModelAt;

        // the lips' looks, over the face's own lips
        var lips = FaceLips(face);

        var tray = UiArt.Panel(450, 130, Palette.PinkDeep, Palette.Cream, 0.18f);
        PlaitorySceneKit.WorldSprite(null, "Tray", tray, PlaitoryFaceCleaningScene.TrayAt + new Vector3(0, -0.1f, 0), 20, tray.width / 4.6f);

        // the lip mask on its holder
        var maskHolder = new SceneObject("LipHolder");
        var mask = Holder(maskHolder.transform, "LipMask", PlaitoryLipArt.MaskPad(), MaskAt, 128 / 1.1f, new Vector2(1.1f, 0.7f));
        mask.sceneObject.tag = Plaitory_FaceColliderScript.MaskTag;
        mask.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        step.LipHolder = maskHolder;

        // the balm: its stick is the holder, its tip (a child) is what touches the lips
        var balmHolder = new SceneObject("LipBalm_Holder");
        var stick = Holder(balmHolder.transform, "BalmHolder", PlaitoryLipArt.BalmStick(), BalmAt, 256 / 1.3f, new Vector2(0.6f, 1.2f));
        stick.transform.localEulerAngles = new Vector3(0, 0, 35);
        var tip = new SceneObject("LipBalm") { tag = Plaitory_FaceColliderScript.BalmTag };
        tip.transform.SetParent(stick.transform, false);
        tip.transform.localPosition = new Vector3(0, 0.45f, 0);
        var tipBox = tip.AddComponent<BoxCollider2D>();
        (tipBox.size, tipBox.isTrigger) = (new Vector2(0.35f, 0.35f), true);
        tip.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        // the stick moves too: a body of its own keeps its box out of the static set
        stick.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        balmHolder.SetActive(false);
        step.LipBalm_Holder = balmHolder;

        // the lips' collider
        var target = new SceneObject("FaceCollider") { tag = Plaitory_FaceColliderScript.OwnTag };
        target.transform.position = LipsAt;
        var box = target.AddComponent<BoxCollider2D>();
        (box.size, box.isTrigger) = (new Vector2(0.8f, 0.45f), true);
        var contact = target.AddComponent<Plaitory_FaceColliderScript>();
        (contact.DryLip_Sprite, contact.PinkLip_Sprite, contact.LipBalm_Animator, contact.LipBalm_Sprite, contact.PinkLip_Shine_Sprite) =
            (lips.Dry, lips.Pink, lips.Rub, lips.Film, lips.Shine);
        var burst = SparkleBurst.Sparkles(null, "LipSparkle", Palette.Gold, LipsAt, 20);
        burst.sortingOrder = 70;
        burst.sceneObject.SetActive(false);
        contact.PinkLip_Disappearing_Particles = burst;
        step.Tool1particel = burst;

        // the timer, waiting out of the picture
        var timer = Ui.Rect(root, "Timer", new Vector2(0.5f, 0.5f), TimerAt, new Vector2(300, 300));
        timer.localPosition = new Vector3(Plaitory_LipDryMask.TimerOutX, TimerAt.y, 0);
        Ui.Picture(timer, PlaitoryMaskArt.Timer());
        Ui.Picture(Ui.Stretch(timer, "Hand"), PlaitoryMaskArt.TimerHand());
        var run = new AnimationClip("TimerRun", 2.5f, loop: true).Rotation("Hand", new(0, Vector3.zero), new(2.5f, new Vector3(0, 0, -359)));
        var controller = new AnimatorController("Timer");
        controller.AddState("Run", run);
        var timerAnim = timer.sceneObject.AddComponent<Animator>();
        (timerAnim.controller, timerAnim.enabled) = (controller, false);
        timer.sceneObject.SetActive(false);
        (step.Timer_Obj, step.Timer_Animator) = (timer.sceneObject, timerAnim);

        (step.NextBtn, step.BackBtn) = PlaitorySceneKit.StepHeader(root, "Lip care", step.LoadNextScene);
    }

    private readonly record struct Lips(SpriteRenderer Dry, SpriteRenderer Pink, Animator Rub, SpriteRenderer Film, SpriteRenderer Shine);

    /// <summary>The dry lips (shown), the pink mask (clear, hidden), the balm's rub (its film and the stick going over it) and the shine.</summary>
    private static Lips FaceLips(Transform face)
    {
        var dry = PlaitoryFaceCleaningScene.Layer(face, "DryLips", PlaitoryLipArt.Dry(), 1f);
        var pink = PlaitoryFaceCleaningScene.Layer(face, "PinkLips", PlaitoryLipArt.PinkMask(), 0f);
        pink.sceneObject.SetActive(false);

        var rub = new SceneObject("BalmRub");
        rub.transform.SetParent(face, false);
        var film = PlaitoryFaceCleaningScene.Layer(rub.transform, "BalmFilm", PlaitoryLipArt.Balmed(), 0f);
        var lipsLocal = face.InverseTransformPoint(LipsAt);
        var stick = PlaitorySceneKit.WorldSprite(rub.transform, "RubStick", PlaitoryLipArt.BalmStick(), lipsLocal, 6, 256 / 1.0f);
        stick.transform.localEulerAngles = new Vector3(0, 0, 35);
        var sweep = new AnimationClip("BalmRub", Plaitory_FaceColliderScript.BalmRub)
            .Position("RubStick",
                new(0f, lipsLocal + new Vector3(-0.05f, -0.3f, 0)), new(0.35f, lipsLocal + new Vector3(0.6f, -0.3f, 0)),
                new(0.7f, lipsLocal + new Vector3(0f, -0.38f, 0)), new(1.05f, lipsLocal + new Vector3(0.55f, -0.38f, 0)),
                new(1.5f, lipsLocal + new Vector3(1.2f, -0.8f, 0)))
            .Scale("RubStick", new(0f, Vector3.one), new(1.2f, Vector3.one), new(1.5f, Vector3.zero))
            .Float("BalmFilm", "alpha", (o, v) =>
            {
                var sr = o.GetComponent<SpriteRenderer>();
                if (sr is not null) sr.color = new Color(1, 1, 1, v);
            }, new(0f, 0f), new(1.05f, 1f), new(1.5f, 1f));
        var states = new AnimatorController("BalmRub");
        states.AddState("Rub", sweep);
        var anim = rub.AddComponent<Animator>();
        (anim.controller, anim.enabled) = (states, false);
        rub.SetActive(false);

        var shine = PlaitoryFaceCleaningScene.Layer(face, "LipShine", PlaitoryLipArt.Shine(), 1f);
        shine.sceneObject.SetActive(false);
        return new Lips(dry, pink, anim, film, shine);
    }

    /// <summary>A tool on a drag holder lying on the tray: its shadow, its hint hand travelling to the lips, re-armed after each drop.</summary>
    private static Plaitory_Drag_Mine Holder(Transform holder, string name, Texture2D picture, Vector3 at, float ppu, Vector2 size)
    {
        var sr = PlaitorySceneKit.WorldSprite(holder, name, picture, at, 30, ppu);
        var box = sr.sceneObject.AddComponent<BoxCollider2D>();
        (box.size, box.isTrigger) = (size, true);

        var shadowHolder = new SceneObject(name + "Shadow");
        shadowHolder.transform.SetParent(holder, false);
        shadowHolder.transform.localPosition = new Vector3(at.x, at.y - 0.32f, 0);
        var shadow = PlaitorySceneKit.WorldSprite(shadowHolder.transform, "Shadow", PlaitoryLipArt.Shadow(), Vector3.zero, 25, 128 / 1.0f);
        shadow.color = new Color(0, 0, 0, 0.2f);

        var start = new SceneObject(name + "HintStart");
        start.transform.SetParent(holder, false);
        start.transform.localPosition = at + new Vector3(0.3f, -0.35f, 0);
        var end = new SceneObject(name + "HintEnd");
        end.transform.SetParent(holder, false);
        end.transform.localPosition = LipsAt + new Vector3(0.3f, -0.35f, 0);
        end.transform.localScale = Vector3.one * 0.9f;
        var hand = PlaitorySceneKit.WorldSprite(holder, name + "Hint", PlaitoryArt.Hand(), start.transform.localPosition, 45, 192 / 0.9f);
        hand.color = new Color(1, 1, 1, 0);
        hand.sceneObject.SetActive(false);

        var drag = sr.sceneObject.AddComponent<Plaitory_Drag_Mine>();
        drag.DragScale = Vector3.one * 1.15f;
        drag.MouseUpPosition = at;
        drag.Scissor_Bool = true;
        drag.Scissor_SortOrder_Array = [sr];
        drag.Use_Moving_Indication = true;
        (drag.Indication_StartingPoint_Obj, drag.Indication_EndingPoint_Obj, drag.Indication_Object) = (start, end, hand.sceneObject);
        drag.Indication_Object_Array = [hand];
        drag.isShadow_Bool = true;
        drag.shadowSprite_Array = [shadow];
        drag.Shadow_Holder_Obj = shadowHolder;
        // no camera zoom: a tool that reaches the lips is hidden while still held, so no release would bring the camera back
        if (Plaitory_SoundManager.Instance is { } sound && Alive(sound))
        {
            var press = sr.sceneObject.AddComponent<AudioSource>();
            press.clip = sound.ComSelectClip;
            drag.PressDown_Sound = press;
        }
        return drag;
    }

    private static bool Alive(EngineObject? o) => EngineObject.Alive(o);
}
