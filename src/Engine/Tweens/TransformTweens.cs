namespace Glamourette.Engine;

/// <summary>
/// Tween shortcuts on transforms. Every one targets the transform (Kill/Pause/IsTweening by the
/// transform or its object; a destroyed object ends it quietly). Moves, jumps and world rotations
/// work in world space, the Local ones in the parent's space; scale, punch and shake work on local
/// values. Axis variants move one axis only and leave the others to whoever else moves them.
/// </summary>
public static class TransformTweens
{
    // ---- moves ----------------------------------------------------------------------------------------

    public static Tween<Vector3> Move(this Transform t, Vector3 end, float duration) =>
        Tweens.To(() => t.position, v => t.position = v, end, duration).SetTarget(t);

    public static Tween<float> MoveX(this Transform t, float end, float duration) =>
        Tweens.To(() => t.position.x, v => { var p = t.position; p.x = v; t.position = p; }, end, duration).SetTarget(t);

    public static Tween<float> MoveY(this Transform t, float end, float duration) =>
        Tweens.To(() => t.position.y, v => { var p = t.position; p.y = v; t.position = p; }, end, duration).SetTarget(t);

    public static Tween<float> MoveZ(this Transform t, float end, float duration) =>
        Tweens.To(() => t.position.z, v => { var p = t.position; p.z = v; t.position = p; }, end, duration).SetTarget(t);

    public static Tween<Vector3> LocalMove(this Transform t, Vector3 end, float duration) =>
        Tweens.To(() => t.localPosition, v => t.localPosition = v, end, duration).SetTarget(t);

    public static Tween<float> LocalMoveX(this Transform t, float end, float duration) =>
        Tweens.To(() => t.localPosition.x, v => { var p = t.localPosition; p.x = v; t.localPosition = p; }, end, duration).SetTarget(t);

    public static Tween<float> LocalMoveY(this Transform t, float end, float duration) =>
        Tweens.To(() => t.localPosition.y, v => { var p = t.localPosition; p.y = v; t.localPosition = p; }, end, duration).SetTarget(t);

    public static Tween<float> LocalMoveZ(this Transform t, float end, float duration) =>
        Tweens.To(() => t.localPosition.z, v => { var p = t.localPosition; p.z = v; t.localPosition = p; }, end, duration).SetTarget(t);

    /// <summary>Hops to <paramref name="end"/>: <paramref name="count"/> jumps of height <paramref name="power"/> (on y).</summary>
    public static Tween Jump(this Transform t, Vector3 end, float power, int count, float duration) =>
        new JumpTween(t, end, power, count, duration, local: false).SetTarget(t);

    public static Tween LocalJump(this Transform t, Vector3 end, float power, int count, float duration) =>
        new JumpTween(t, end, power, count, duration, local: true).SetTarget(t);

    // ---- scale --------------------------------------------------------------------------------------------

    public static Tween<Vector3> Scale(this Transform t, Vector3 end, float duration) =>
        Tweens.To(() => t.localScale, v => t.localScale = v, end, duration).SetTarget(t);

    public static Tween<Vector3> Scale(this Transform t, float end, float duration) =>
        t.Scale(new Vector3(end, end, end), duration);

    public static Tween<float> ScaleX(this Transform t, float end, float duration) =>
        Tweens.To(() => t.localScale.x, v => { var s = t.localScale; s.x = v; t.localScale = s; }, end, duration).SetTarget(t);

    public static Tween<float> ScaleY(this Transform t, float end, float duration) =>
        Tweens.To(() => t.localScale.y, v => { var s = t.localScale; s.y = v; t.localScale = s; }, end, duration).SetTarget(t);

    public static Tween<float> ScaleZ(this Transform t, float end, float duration) =>
        Tweens.To(() => t.localScale.z, v => { var s = t.localScale; s.z = v; t.localScale = s; }, end, duration).SetTarget(t);

    // ---- rotation -------------------------------------------------------------------------------------------

    /// <summary>Rotates in world space to Euler angles <paramref name="end"/> (or by them, in the axis-add modes).</summary>
    public static Tween Rotate(this Transform t, Vector3 end, float duration, RotateMode mode = RotateMode.Fast) =>
        new RotationTween(t, end, duration, mode, local: false).SetTarget(t);

    public static Tween LocalRotate(this Transform t, Vector3 end, float duration, RotateMode mode = RotateMode.Fast) =>
        new RotationTween(t, end, duration, mode, local: true).SetTarget(t);

    // ---- punch -----------------------------------------------------------------------------------------------

    /// <summary>Knocks the local position by <paramref name="punch"/> and swings back (see the punch rules).</summary>
    public static Tween PunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        new PunchTween(t, TransformChannel.Position, punch, duration, vibrato, elasticity).SetTarget(t);

    public static Tween PunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        new PunchTween(t, TransformChannel.Scale, punch, duration, vibrato, elasticity).SetTarget(t);

    /// <summary>Punches the local Euler angles (degrees).</summary>
    public static Tween PunchRotation(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        new PunchTween(t, TransformChannel.Rotation, punch, duration, vibrato, elasticity).SetTarget(t);

    // ---- shake -----------------------------------------------------------------------------------------------

    /// <summary>Shakes the local position on x and y by up to <paramref name="strength"/>.</summary>
    public static Tween ShakePosition(this Transform t, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        t.ShakePosition(duration, new Vector3(strength, strength, 0f), vibrato, randomness, fadeOut);

    public static Tween ShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        new ShakeTween(t, TransformChannel.Position, strength, duration, vibrato, randomness, fadeOut).SetTarget(t);

    /// <summary>Shakes the local rotation about z by up to <paramref name="strength"/> degrees.</summary>
    public static Tween ShakeRotation(this Transform t, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        t.ShakeRotation(duration, new Vector3(0f, 0f, strength), vibrato, randomness, fadeOut);

    public static Tween ShakeRotation(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        new ShakeTween(t, TransformChannel.Rotation, strength, duration, vibrato, randomness, fadeOut).SetTarget(t);

    /// <summary>Shakes the local scale on x and y by up to <paramref name="strength"/>.</summary>
    public static Tween ShakeScale(this Transform t, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        t.ShakeScale(duration, new Vector3(strength, strength, 0f), vibrato, randomness, fadeOut);

    public static Tween ShakeScale(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        new ShakeTween(t, TransformChannel.Scale, strength, duration, vibrato, randomness, fadeOut).SetTarget(t);
}
