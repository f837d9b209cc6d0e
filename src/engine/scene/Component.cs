namespace Tarrowind.Engine;

/// <summary>A behaviour on a <see cref="SceneObject"/>. It costs nothing in a step that it does not override.</summary>
public abstract class Component
{
    static long nextSerial;

    bool created;
    bool hadFirstFrame;
    bool indexed;
    bool hasSequences;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>A disabled component takes no frame steps, but keeps its state and can still be called and found.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (created)
                Settle();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The order in which components were added, which is the order in which they run and are found.</summary>
    internal long Serial { get; private set; }

    /// <summary>Tells this component apart from every other in the log. It never changes.</summary>
    public long InstanceId => Serial;

    /// <summary>Starts a sequence, which runs to its first wait now and ends if the object is deactivated.</summary>
    public Sequence Run(IEnumerable<Wait> steps)
    {
        hasSequences = true;
        return new Sequence(this, steps);
    }

    public void StopSequences()
    {
        if (hasSequences)
            Sequence.StopAllOf(this);
    }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Scene.AtFrameEnd(RemoveNow);

    public void RemoveNow()
    {
        Finish();
        Owner.Detach(this);
    }

    /// <summary>Once, when the object first becomes active, with every configured field already set.</summary>
    protected virtual void Created() { }

    protected virtual void Enabled() { }

    /// <summary>Once, after every creation step of the scene and before any frame step.</summary>
    protected virtual void FirstFrame() { }

    protected virtual void Frame() { }

    /// <summary>Every frame, after all frame steps and sequences.</summary>
    protected virtual void LateFrame() { }

    protected virtual void Disabled() { }

    /// <summary>Once, and only if <see cref="Created"/> ran.</summary>
    protected virtual void Destroyed() { }

    /// <summary>The object's place in the world has changed. Only take note here: the move may not be over.</summary>
    internal virtual void Moved() { }

    internal void Attach(SceneObject owner)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on '{Owner.Name}'.");
        (Owner, Serial) = (owner, nextSerial++);
    }

    /// <summary>Enters or leaves the searches by type, following the object.</summary>
    internal void Reindex()
    {
        bool wanted = Owner.IsActive && !IsDestroyed;
        if (wanted == indexed)
            return;

        indexed = wanted;
        foreach (var list in ComponentKind.Of(this).Indexes)
            list.Set(this, wanted);
        if (!wanted)
            StopSequences();
    }

    /// <summary>Runs whichever steps are owed now that the object or the component has been switched.</summary>
    internal void Settle()
    {
        if (indexed && !created)
        {
            created = true;
            Guard(static component => component.Created());
        }

        bool shouldRun = indexed && IsEnabled;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        foreach (var list in ComponentKind.Of(this).Steps)
            if (list != ComponentKind.AwaitingFirstFrame || !hadFirstFrame)
                list.Set(this, shouldRun);
        Guard(shouldRun ? static component => component.Enabled() : static component => component.Disabled());
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Reindex();
        Settle();
        if (created)
            Guard(static component => component.Destroyed());
    }

    internal static void RunFirstFrames()
    {
        while (ComponentKind.AwaitingFirstFrame.Snapshot() is { Length: > 0 } waiting)
            foreach (var component in waiting)
            {
                if (!component.IsRunning)
                    continue;

                component.hadFirstFrame = true;
                ComponentKind.AwaitingFirstFrame.Set(component, false);
                component.Guard(static component => component.FirstFrame());
            }
    }

    internal static void RunFrames() => RunAll(ComponentKind.TakingFrames, static component => component.Frame());

    internal static void RunLateFrames() =>
        RunAll(ComponentKind.TakingLateFrames, static component => component.LateFrame());

    internal void Report(Exception exception) => Failures.Report(this, exception);

    static void RunAll(ComponentList<Component> list, Action<Component> step)
    {
        // Whatever was woken since the last step gets its first frame before anything else.
        RunFirstFrames();
        foreach (var component in list.Snapshot())
            if (component.IsRunning)
                component.Guard(step);
    }

    /// <summary>The component whose step is running, if one is: whom a report made on its behalf concerns.</summary>
    public static Component? Running { get; private set; }

    void Guard(Action<Component> step)
    {
        var caller = Running;
        Running = this;
        try
        {
            step(this);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
        finally
        {
            Running = caller;
        }
    }
}
