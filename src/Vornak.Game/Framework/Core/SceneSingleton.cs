namespace Vornak.Framework;

/// <summary>What becomes of a manager that is created while another of its kind is alive.</summary>
public enum Latecomer { IsDestroyed, IsRemoved, StaysUnregistered, TakesOver }

/// <summary>A manager of which a scene has one.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    static readonly PerRun<T?> Registered = new();

    /// <summary>The scene's manager, for callers that cannot do without it.</summary>
    public static T Instance => Current ?? throw new InvalidOperationException($"The scene '{Scene.Name}' has no {typeof(T).Name}.");

    /// <summary>The scene's manager, or none in a scene without one.</summary>
    public static T? Current => Registered.Value.OrNull();

    protected virtual Latecomer Latecomer => Latecomer.IsDestroyed;

    /// <summary>The creation step of the manager that serves the scene.</summary>
    protected virtual void OnRegistered() { }

    /// <summary>The registered manager, else one that is in the scene but has not been created yet.</summary>
    protected static T? LookUp() => Current ?? (Registered.Value = Scene.Find<T>());

    protected sealed override void OnCreate()
    {
        if (Current is null || Current == this || Latecomer == Latecomer.TakesOver)
        {
            Registered.Value = (T)this;
            OnRegistered();
        }
        else if (Latecomer == Latecomer.IsDestroyed) Owner.DestroyNow();
        else if (Latecomer == Latecomer.IsRemoved) Remove();
    }
}
