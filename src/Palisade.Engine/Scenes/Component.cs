namespace Palisade.Engine.Scenes;

/// <summary>
/// Behaviour on an entity. It is created when the entity first becomes active, then enabled, and starts before its first
/// update. An exception in a callback is logged and ends only that call.
/// </summary>
public abstract class Component
{
    private static long count;

    private bool enableWasCalled;
    private bool started;

    public Entity Entity { get; private set; } = null!;
    public Transform Transform { get; private set; } = null!;
    public string Name => Entity.Name;

    /// <summary>A disabled component gets no per-frame calls; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            if (Entity is not null)
            {
                int mark = Lifecycle.Mark;
                Lifecycle.Queue(this);
                Lifecycle.Settle(mark);
            }
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && !IsDestroyed && Entity.IsActive;
    public bool IsDestroyed { get; private set; }

    internal long Order { get; private set; }
    internal bool IsCreated { get; private set; }

    /// <summary>Enabled and started, so due its per-frame calls.</summary>
    internal bool IsTicking { get; private set; }

    /// <summary>Routines begun under an earlier number have been stopped.</summary>
    internal int RoutineGeneration { get; private set; }

    public T? Get<T>() where T : class => Entity.Get<T>();
    public T Require<T>() where T : class => Entity.Require<T>();
    public T? GetInParent<T>() where T : class => Entity.GetInParent<T>();
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Entity.GetInChildren<T>(includeInactive);
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => Entity.GetAllInChildren<T>(includeInactive);

    /// <summary>Runs the first step at once. On an inactive entity nothing runs, and the routine given back has ended.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineScheduler.Start(this, steps);

    /// <summary>
    /// Runs the action once the wait is over, as a routine of one step would, and lapses with this component's routines.
    /// Nothing is allocated for it, so busy code should pass an action that it keeps rather than a new closure.
    /// </summary>
    public void After(Wait wait, Action action) => RoutineScheduler.Delay(this, wait, action);

    /// <summary>
    /// Like <see cref="StartRoutine"/>, but runs the steps on a routine object that the caller keeps, once its last run
    /// has ended: a pooled object that starts the same routine for every use then makes no new one. Whoever waited for
    /// the last run must not be waiting still, or it would wait for this one too.
    /// </summary>
    public Routine RestartRoutine(Routine? kept, IEnumerator<Wait> steps) => RoutineScheduler.Restart(this, kept, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Removes this component alone; the entity stays.</summary>
    public void Destroy()
    {
        End(notify: true);
        Entity.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on \"{Entity}\"";

    internal void AttachTo(Entity entity)
    {
        if (Entity is not null)
        {
            throw new InvalidOperationException($"{this} cannot be added to a second entity.");
        }

        Entity = entity;
        Transform = entity.Transform;
        Order = count++;
    }

    internal void CreateIfDue()
    {
        if (!IsCreated && !IsDestroyed && Entity.IsActive)
        {
            IsCreated = true;
            Lifecycle.Register(this);
            Call(Callback.Create);
        }
    }

    internal void SyncEnabled()
    {
        bool enable = IsCreated && IsActiveAndEnabled;
        if (enable == enableWasCalled)
        {
            return;
        }

        enableWasCalled = enable;
        IsTicking = enable && started;
        if (enable && !started)
        {
            Lifecycle.StartLater(this);
        }

        Call(enable ? Callback.Enable : Callback.Disable);
    }

    internal void StartIfDue()
    {
        if (enableWasCalled && !started)
        {
            started = IsTicking = true;
            Call(Callback.Start);
        }
    }

    internal void End(bool notify)
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        StopAllRoutines();
        if (notify && IsCreated)
        {
            SyncEnabled();
            Call(Callback.Destroy);
            Lifecycle.SweepLater();
        }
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
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause or Callback.Resume: OnApplicationPause(callback == Callback.Pause); break;
                case Callback.Quit: OnApplicationQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{callback} of {this} failed: {exception}");
        }
    }

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnStart() { }
    protected virtual void OnPhysicsStep() { }
    protected virtual void OnUpdate() { }

    /// <summary>After updates, routines and tweens, before late updates: the turn of animators, agents and particles.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationQuit() { }
}
