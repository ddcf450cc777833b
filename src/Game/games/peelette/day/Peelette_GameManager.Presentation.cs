using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The day controller's shared presentation: talking shake, typewriter, emoji bursts, item particles and lock badges.</summary>
public sealed partial class Peelette_GameManager
{
    /// <summary>The pose of the speaker that started talking last.</summary>
    public Quaternion initialRotation;
    public Vector3 initialPosition;
    /// <summary>The text typed so far by <see cref="ApplyTypewriterEffect"/>.</summary>
    public string previousStringText = "";

    // each speaker returns to its own pose, even when another one started talking meanwhile
    private readonly Dictionary<Transform, (Quaternion Rotation, Vector3 Position)> poses = [];

    public void StartTalkingAnimation(Transform speaker, float duration, bool canMove)
    {
        initialRotation = speaker.localRotation;
        if (canMove) initialPosition = speaker.localPosition;
        var kept = poses.TryGetValue(speaker, out var p) ? p.Position : speaker.localPosition;
        poses[speaker] = (initialRotation, canMove ? speaker.localPosition : kept);
        StartRoutine(Talking(speaker, duration, canMove));
    }

    private IEnumerator Talking(Transform speaker, float duration, bool canMove)
    {
        ShakeRotation(speaker, 0.3f);
        if (canMove) ShakePosition(speaker, 0.3f);
        yield return WaitFor.Seconds(duration);
    }

    public void ShakeRotation(Transform speaker, float duration)
    {
        float z = speaker.localEulerAngles.z;
        speaker.LocalRotate(new Vector3(0, 0, z + Rand.Range(-3f, 3f)), duration)
            .SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetTarget(speaker);
    }

    public void ShakePosition(Transform speaker, float duration) =>
        speaker.LocalJump(speaker.localPosition, 0.3f, 1, duration).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetTarget(speaker);

    public void StopTalkingAnimation(Transform speaker, bool canMove)
    {
        var (rotation, position) = poses.TryGetValue(speaker, out var p) ? p : (initialRotation, initialPosition);
        speaker.LocalRotate(rotation.eulerAngles, 0.5f).SetTarget(speaker);
        if (canMove) speaker.LocalMove(position, 0.5f).SetTarget(speaker);
        StartRoutine(KillTalk(speaker));
    }

    private static IEnumerator KillTalk(Transform speaker)
    {
        yield return WaitFor.Seconds(0.3f);
        Tweens.Kill(speaker);
    }

    /// <summary>Types the text after what was typed before.</summary>
    public void ApplyTypewriterEffect(Text label, string text, float duration, Action? onStart = null, Action? onComplete = null)
    {
        string full = previousStringText + text;
        onStart?.Invoke();
        Tweens.Text(() => label.text, v => label.text = v, full, duration, richText: true).SetTarget(label).OnComplete(() =>
        {
            previousStringText = full;
            onComplete?.Invoke();
        });
    }

    public void PlayRandomEmoji(Vector3 position)
    {
        if (emojiParitcles.Length == 0) return;
        var burst = emojiParitcles[Rand.Range(0, emojiParitcles.Length)];
        if (!Alive(burst)) return;
        burst.transform.position = position;
        burst.Play();
    }

    public void ShowParticles(Vector3 position)
    {
        if (!Alive(itemPlacedParticles)) return;
        itemPlacedParticles.transform.position = position;
        itemPlacedParticles.Play();
    }

    /// <summary>A rewarded-video badge on a locked sticker.</summary>
    public SceneObject? GetRewardIconObject(Transform parent) => rewardIconItems_HUD_Prefab?.Create(parent);

    /// <summary>A price badge on a locked sticker; the price is the label of its first child's first child.</summary>
    public SceneObject? GetCoinIconObject(Transform parent, int price)
    {
        var badge = coinIconItems_HUD_Prefab?.Create(parent);
        if (badge is null) return null;
        var t = badge.transform;
        var label = t.childCount > 0 && t.GetChild(0).childCount > 0 ? t.GetChild(0).GetChild(0).sceneObject.GetComponent<Text>() : null;
        if (Alive(label)) label.text = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        else Log.Warning("Peelette: the price badge has no label");
        return badge;
    }
}
