using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>Helpers for <see cref="ILayeredArt"/> pictures.</summary>
public static class LayeredArt
{
    /// <summary>Stacks all layers, back to front, into a new texture.</summary>
    public static Texture2D Flatten(this ILayeredArt art, string name) => FlattenCanvas(art).ToTexture(name);

    /// <summary>Stacks all layers into a canvas (for further drawing or for contact sheets).</summary>
    public static VectorCanvas FlattenCanvas(this ILayeredArt art)
    {
        var first = art.Layers[0].Texture;
        var c = new VectorCanvas(first.width, first.height);
        foreach (var l in art.Layers) c.DrawTexture(l.Texture);
        return c;
    }

    /// <summary>The layer with a name, or null.</summary>
    public static Texture2D? Layer(this ILayeredArt art, string name)
    {
        foreach (var l in art.Layers)
            if (l.Name == name) return l.Texture;
        return null;
    }

    /// <summary>True while every layer's texture is alive.</summary>
    public static bool AllAlive(this ILayeredArt art)
    {
        foreach (var l in art.Layers)
            if (!EngineObject.Alive(l.Texture)) return false;
        return true;
    }
}
