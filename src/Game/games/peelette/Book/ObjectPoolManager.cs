/*
 * Fills the pool on waking and lends copies by switching them on, so a copy's active state alone
 * marks it as taken; lent copies stay listed, and returning one just switches it off.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Book;

/// <summary>A pool of inactive leaf copies, grown on demand. The books make their own leaves and draw nothing from it.</summary>
public sealed partial class ObjectPoolManager : Behaviour
{
    public static ObjectPoolManager? Instance;

    public Prefab? pagePrefab;
    public int poolSize = 10;
    public List<SceneObject> objectPool = [];

    protected override void OnWake()
    {
        Instance = this;
        if (pagePrefab is null) return;
        for (int i = 0; i < poolSize; i++) objectPool.Add(pagePrefab.Create(transform, startInactive: true));
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    /// <summary>
    /// Destroyed copies stay listed and are passed over. With none free, another is made and kept,
    /// so poolSize is a starting size, not a limit.
    /// </summary>
    public SceneObject? GetPooledObject()
    {
        foreach (var o in objectPool)
        {
            if (!Alive(o) || o.activeInHierarchy) continue;
            o.SetActive(true);
            return o;
        }
        if (pagePrefab is null) return null;
        var made = pagePrefab.Create(transform);
        made.SetActive(true);
        objectPool.Add(made);
        return made;
    }

    public void ReturnObjectToPool(SceneObject copy)
    {
        if (Alive(copy)) copy.SetActive(false);
    }
}
