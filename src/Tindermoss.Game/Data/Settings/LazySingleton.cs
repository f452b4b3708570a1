/*
 * Gives each type T its own static Instance, claimed in OnCreated before AfterCreated runs and
 * reset through Statics.
 */
using Tindermoss.Engine;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Data.Settings;

/// <summary>A behaviour base whose first live instance becomes <see cref="Instance"/>.</summary>
public abstract class LazySingleton<T> : Behaviour where T : Behaviour
{
    static LazySingleton() => Statics.Register(static () => Instance = null);

    public static T? Instance { get; set; }

    protected override void OnCreated()
    {
        // A later instance takes over only once the held one no longer exists.
        if (!Instance.Exists()) Instance = this as T;
        AfterCreated();
    }

    protected virtual void AfterCreated() { }
}
