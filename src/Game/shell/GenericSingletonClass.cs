using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Base of components that exist once for the whole run. The instance is found among the loaded
/// objects or made on a new object named after the type; the first one is kept across scenes and
/// later ones remove their objects. The screen never sleeps while one exists.
/// </summary>
public abstract partial class GenericSingletonClass<T> : Behaviour where T : GenericSingletonClass<T>, new()
{
    protected static T? instance;

    public static T Instance
    {
        get
        {
            if (Alive(instance)) return instance!;
            instance = FindFirst<T>();
            if (!Alive(instance))
            {
                var obj = new SceneObject(typeof(T).Name);
                instance = obj.AddComponent<T>();
            }
            return instance!;
        }
    }

    /// <summary>True when an instance exists (without making one).</summary>
    public static bool HasInstance => Alive(instance);

    protected override void OnWake()
    {
        App.sleepTimeout = App.NeverSleep;
        // an early Instance query may already have found this very component: it must not remove itself
        KeptOnce.Claim(ref instance, (T)this);
    }
}
