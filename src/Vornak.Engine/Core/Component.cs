using System.Reflection;

namespace Vornak.Engine;

/// <summary>
/// A behaviour of a scene object. It is wired first and told afterwards: created when its object first becomes active,
/// enabled at each activation, and started once before its first update.
/// </summary>
public abstract partial class Component
{
    static readonly Dictionary<Type, int> WantedByType = [];
    static int count;

    bool isCreated;

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal int Serial { get; } = ++count;
    internal bool HasStarted { get; private set; }
    internal int WantedCallbacks { get; private set; }
    internal int ListedCallbacks { get; set; }

    /// <summary>Takes this component off its object, at once.</summary>
    public void Remove()
    {
        End();
        Owner.Forget(this);
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Every frame in which game time runs, before contacts are reported.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The game went to the background (true) or came back (false).</summary>
    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnContactEnter(Collider other) { }

    protected virtual void OnContactStay(Collider other) { }

    protected virtual void OnContactExit(Collider other) { }

    /// <summary>Lets the engine's own components join its books before anything else happens to them.</summary>
    private protected virtual void Register() { }

    private protected virtual void OnAnimate() { }

    private protected virtual void OnLayout() { }

    internal void CreateOnce()
    {
        if (isCreated || IsDestroyed || !Owner.IsActive) return;
        isCreated = true;
        WantedCallbacks = CallbacksOverriddenBy(GetType());
        Register();
        Call(Callback.Create);
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsLive) return;
        HasStarted = true;
        Call(Callback.Start);
    }

    /// <summary>Brings the component into line with its own switch and its object's.</summary>
    internal void Refresh()
    {
        if (!isCreated) return;
        var shouldLive = Enabled && !IsDestroyed && Owner.IsActive;
        if (shouldLive == IsLive) return;
        IsLive = shouldLive;
        if (IsLive) App.Loop.Join(this);
        Call(IsLive ? Callback.Enable : Callback.Disable);
    }

    internal void End()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        StopSequences();
        Refresh();
        if (isCreated) Call(Callback.Destroy);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Layout: OnLayout(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause or Callback.Resume: OnPause(callback == Callback.Pause); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception e) { Log.Fault(e, Owner); }
    }

    internal void Call(ContactPhase phase, Collider other)
    {
        try
        {
            if (phase == ContactPhase.Enter) OnContactEnter(other);
            else if (phase == ContactPhase.Stay) OnContactStay(other);
            else OnContactExit(other);
        }
        catch (Exception e) { Log.Fault(e, Owner); }
    }

    // Thousands of components have nothing to do each frame, so only those that override a callback are listed for it.
    static int CallbacksOverriddenBy(Type type)
    {
        if (WantedByType.TryGetValue(type, out var wanted)) return wanted;
        for (var callback = Callback.PhysicsStep; callback <= Callback.Layout; callback++)
        {
            var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, []);
            if (method is not null && method.DeclaringType != typeof(Component)) wanted |= 1 << (int)callback;
        }
        return WantedByType[type] = wanted;
    }
}
