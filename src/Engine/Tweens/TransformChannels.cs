/*
 * Maps a TransformChannel to one local transform property; ShakeTween reads its start value here,
 * then writes start plus offset back.
 */
namespace Glamourette.Engine;

internal static class TransformChannels
{
    public static Vector3 Read(Transform t, TransformChannel c) => c switch
    {
        TransformChannel.Position => t.localPosition,
        TransformChannel.Rotation => t.localEulerAngles,
        _ => t.localScale,
    };

    public static void Write(Transform t, TransformChannel c, Vector3 v)
    {
        switch (c)
        {
            case TransformChannel.Position: t.localPosition = v; break;
            case TransformChannel.Rotation: t.localEulerAngles = v; break;
            // Scale and any unlisted channel land here, as in Read, so a new channel needs its own
            // case in both.
            default: t.localScale = v; break;
        }
    }
}
