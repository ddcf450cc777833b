namespace Glamourette.Engine;

/// <summary>
/// Loadable things by path: sprites, clips, templates and data assets made by generators.
/// Each path is generated once per run and shared (data assets changed at run time stay changed).
/// An unknown path answers none.
/// <para>
/// Pictures and sounds that nothing needs any more can be let go (<see cref="LetGo"/>): the registry
/// then only remembers them as long as something else holds them, so a later load answers the same
/// object while it is still in use and makes a new one once it has been collected.
/// </para>
/// </summary>
public sealed class ResourceRegistry
{
    private readonly Dictionary<string, Func<object>> generators = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> made = new(StringComparer.Ordinal);
    private readonly Dictionary<string, WeakReference<object>> letGo = new(StringComparer.Ordinal);
    private readonly HashSet<string> fromConstants = new(StringComparer.Ordinal);

    public void Register(string path, Func<object> generator) => generators[Normalize(path)] = generator;

    /// <summary>
    /// Registers a data asset that its generator builds from constants and that nothing changes at
    /// run time: it may be let go (see <see cref="LetGo"/>) as a picture may, since a new one is the same.
    /// </summary>
    public void RegisterFromConstants(string path, Func<object> generator)
    {
        Register(path, generator);
        fromConstants.Add(Normalize(path));
    }

    public bool Has(string path) => generators.ContainsKey(Normalize(path));

    /// <summary>Every registered path, normalised.</summary>
    public IReadOnlyCollection<string> Paths => generators.Keys;

    public T? Load<T>(string path) where T : class
    {
        string key = Normalize(path);
        if (!made.TryGetValue(key, out var obj))
        {
            if (letGo.Remove(key, out var weak) && weak.TryGetTarget(out var kept))
                obj = kept;
            else
            {
                if (!generators.TryGetValue(key, out var gen)) return null;
                try { obj = gen(); }
                catch (Exception ex)
                {
                    Log.Exception(ex, $"Making resource '{path}'");
                    return null;
                }
            }
            made[key] = obj;
        }
        if (obj is EngineObject eo && !EngineObject.Alive(eo))
        {
            made.Remove(key);
            return Load<T>(path);
        }
        return obj as T;
    }

    /// <summary>
    /// Lets go of the sprites, textures and sounds made for these paths (and the data assets
    /// registered as built from constants): each stays the answer to its path while something else
    /// still holds it, and is made again after it has been collected. Other data assets and templates
    /// are kept (a data asset changed at run time stays changed). Answers how many were let go.
    /// </summary>
    public int LetGo(IEnumerable<string> paths)
    {
        int count = 0;
        foreach (string path in paths)
        {
            string key = Normalize(path);
            if (!made.TryGetValue(key, out var obj) || (obj is not (Sprite or Texture2D or AudioClip) && !fromConstants.Contains(key))) continue;
            made.Remove(key);
            letGo[key] = new WeakReference<object>(obj);
            count++;
        }
        // paths whose picture has been collected need no entry
        foreach (var key in letGo.Where(e => !e.Value.TryGetTarget(out _)).Select(e => e.Key).ToList()) letGo.Remove(key);
        return count;
    }

    /// <summary>Everything registered directly in a folder ("a/b" holds "a/b/x", not "a/b/c/x"), by path order.</summary>
    public List<T> LoadAll<T>(string folder) where T : class
    {
        string prefix = Normalize(folder);
        if (prefix.Length > 0) prefix += "/";
        return generators.Keys
            .Where(k => k.StartsWith(prefix, StringComparison.Ordinal) && !k[prefix.Length..].Contains('/'))
            .OrderBy(k => k, StringComparer.Ordinal)
            .Select(k => Load<T>(k))
            .Where(x => x is not null)
            .Select(x => x!)
            .ToList();
    }

    private static string Normalize(string path) => path.Replace('\\', '/').Trim('/');
}
