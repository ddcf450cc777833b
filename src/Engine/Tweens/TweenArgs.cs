using System.Globalization;

namespace Glamourette.Engine;

/// <summary>
/// Named arguments of the older tween face, written as an object initialiser:
/// <c>OldTween.ScaleTo(go, new TweenArgs { scale = Vector3.one * 1.2f, time = 0.5f, easeType = EaseType.easeOutElastic, oncomplete = "OnScaled" })</c>,
/// or from key/value pairs with <see cref="Hash"/>. Unset values take their defaults: time 1 s, no
/// delay, <see cref="Ease.Default"/>, no loop, world space.
/// </summary>
public sealed record TweenArgs
{
    /// <summary>Seconds for the tween (default 1).</summary>
    public float? time { get; set; }
    /// <summary>Instead of time: units (or degrees) per second.</summary>
    public float? speed { get; set; }
    public float delay { get; set; }
    public EaseType? easeType { get; set; }
    public LoopMode loopType { get; set; }
    /// <summary>Moves and rotations in the parent's space instead of world space.</summary>
    public bool islocal { get; set; }
    public bool ignoretimescale { get; set; }
    /// <summary>An id for the tween (Tweens.Kill(id) and friends).</summary>
    public string? name { get; set; }

    /// <summary>Full target values (to/from), or the change (by).</summary>
    public Vector3? position { get; set; }
    public Vector3? scale { get; set; }
    public Vector3? rotation { get; set; }
    public Vector3? amount { get; set; }
    /// <summary>Single-axis values; on "to" and "from" they replace that axis of the current value.</summary>
    public float? x { get; set; }
    public float? y { get; set; }
    public float? z { get; set; }
    /// <summary>ValueTo's range.</summary>
    public float from { get; set; }
    public float to { get; set; }

    /// <summary>Method names sent with SceneObject.SendMessage to the target (default: the tweened object).</summary>
    public string? onstart { get; set; }
    public SceneObject? onstarttarget { get; set; }
    public object? onstartparams { get; set; }
    public string? onupdate { get; set; }
    public SceneObject? onupdatetarget { get; set; }
    public object? onupdateparams { get; set; }
    public string? oncomplete { get; set; }
    public SceneObject? oncompletetarget { get; set; }
    public object? oncompleteparams { get; set; }

    /// <summary>Builds arguments from alternating keys and values (keys case-insensitive, e.g.
    /// <c>Hash("scale", v, "time", 0.5f, "easetype", "easeOutBack", "looptype", "pingPong")</c>).
    /// Unknown keys and unreadable values are logged and ignored.</summary>
    public static TweenArgs Hash(params object?[] pairs)
    {
        var a = new TweenArgs();
        for (int i = 0; i + 1 < pairs.Length; i += 2)
        {
            string key = (pairs[i] as string ?? "").ToLowerInvariant();
            object? v = pairs[i + 1];
            try
            {
                switch (key)
                {
                    case "time": a.time = F(v); break;
                    case "speed": a.speed = F(v); break;
                    case "delay": a.delay = F(v); break;
                    case "easetype": a.easeType = v is EaseType e ? e : Enum.Parse<EaseType>(Convert.ToString(v, CultureInfo.InvariantCulture)!, true); break;
                    case "looptype": a.loopType = v is LoopMode l ? l : Enum.Parse<LoopMode>(Convert.ToString(v, CultureInfo.InvariantCulture)!, true); break;
                    case "islocal": a.islocal = Convert.ToBoolean(v, CultureInfo.InvariantCulture); break;
                    case "ignoretimescale": a.ignoretimescale = Convert.ToBoolean(v, CultureInfo.InvariantCulture); break;
                    case "name": a.name = Convert.ToString(v, CultureInfo.InvariantCulture); break;
                    case "position": a.position = (Vector3)v!; break;
                    case "scale": a.scale = (Vector3)v!; break;
                    case "rotation": a.rotation = (Vector3)v!; break;
                    case "amount": a.amount = (Vector3)v!; break;
                    case "x": a.x = F(v); break;
                    case "y": a.y = F(v); break;
                    case "z": a.z = F(v); break;
                    case "from": a.from = F(v); break;
                    case "to": a.to = F(v); break;
                    case "onstart": a.onstart = (string?)v; break;
                    case "onstarttarget": a.onstarttarget = (SceneObject?)v; break;
                    case "onstartparams": a.onstartparams = v; break;
                    case "onupdate": a.onupdate = (string?)v; break;
                    case "onupdatetarget": a.onupdatetarget = (SceneObject?)v; break;
                    case "onupdateparams": a.onupdateparams = v; break;
                    case "oncomplete": a.oncomplete = (string?)v; break;
                    case "oncompletetarget": a.oncompletetarget = (SceneObject?)v; break;
                    case "oncompleteparams": a.oncompleteparams = v; break;
                    default: Log.Warning($"Tween argument '{pairs[i]}' is not known and is ignored"); break;
                }
            }
            catch (Exception ex) when (ex is InvalidCastException or FormatException or ArgumentException or OverflowException or NullReferenceException)
            {
                Log.Warning($"Tween argument '{pairs[i]}' has an unreadable value '{v}' and is ignored");
            }
        }
        return a;
    }

    private static float F(object? v) => Convert.ToSingle(v, CultureInfo.InvariantCulture);
}
