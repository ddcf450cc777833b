namespace Glamourette.Engine;

/// <summary>
/// Loadable things by path: sprites, clips, templates and data assets made by generators.
/// Each path is generated once per run and shared (data assets changed at run time stay changed).
/// An unknown path answers none.
/// </summary>
public sealed class ResourceRegistry
{
    private readonly Dictionary<string, Func<object>> generators = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> made = new(StringComparer.Ordinal);

    public void Register(string path, Func<object> generator) => generators[Normalize(path)] = generator;

    public bool Has(string path) => generators.ContainsKey(Normalize(path));

    public T? Load<T>(string path) where T : class
    {
        string key = Normalize(path);
        if (!made.TryGetValue(key, out var obj))
        {
            if (!generators.TryGetValue(key, out var gen)) return null;
            try { obj = gen(); }
            catch (Exception ex)
            {
                Log.Exception(ex, $"Making resource '{path}'");
                return null;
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
