using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The greyscale effect of a picture, switched on while its client is locked.</summary>
public sealed partial class Tressory_GreyScale : Behaviour
{
    private Material? material;

    public bool On { get; private set; }

    /// <summary>Switching the component off shows the picture in colour; on again, as it was set.</summary>
    protected override void OnDisabled() => Apply(false);

    protected override void OnEnabled()
    {
        if (On) Apply(true);
    }

    public void Set(bool on)
    {
        On = on;
        Apply(on && enabled);
    }

    private void Apply(bool on)
    {
        var graphic = GetComponent<Image>();
        if (graphic is not null)
        {
            material ??= graphic.material is { } m ? new Material(m) : new Material();
            material.greyscale = on;
            graphic.material = material;
            return;
        }
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite is null) return;
        material ??= new Material(sprite.material);
        material.greyscale = on;
        sprite.material = material;
    }

    /// <summary>Switches the effect on every object of a list (adding the component where it is missing).</summary>
    public static void SetAll(IEnumerable<SceneObject?> objects, bool on)
    {
        foreach (var obj in objects)
        {
            if (!Alive(obj)) continue;
            (obj.GetComponent<Tressory_GreyScale>() ?? obj.AddComponent<Tressory_GreyScale>()).Set(on);
        }
    }
}
