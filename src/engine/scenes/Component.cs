using System.Diagnostics.CodeAnalysis;

namespace Numbloom.Engine;

/// <summary>
/// Behaviour on a <see cref="SceneObject"/>. The engine calls the virtual methods, and hands whatever they
/// throw to the <see cref="EngineLog"/>.
/// </summary>
public abstract class Component : SceneElement
{
    private SceneObject? owner;
    private bool created;

    /// <summary>
    /// The object this is on. A component that was never added to one gets its own at first use, so a
    /// constructor can build the component's children and a template is just <c>() => new Foo()</c>.
    /// </summary>
    public SceneObject Owner => owner ?? new SceneObject(GetType().Name).With(this);

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }
    internal Phases ListedIn { get; set; }

    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator SceneObject?(Component? component) => component?.Owner;

    /// <summary>Runs the routine's first step now. It ends early when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(steps, this);

    public void StopAllRoutines() => Scheduler.Current.StopRoutinesOf(this);

    public sealed override void DestroyImmediately()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        IsDestroyed = true;
        if (created)
            Call(static c => c.OnDestroyed());
        owner?.Remove(this);
    }

    /// <summary>Once, when the object is first active in a scene.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void Start() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> of scaled time, before the frame's updates.</summary>
    protected virtual void FixedStep() { }

    protected virtual void Update() { }

    /// <summary>After all updates, routines and waiting tasks; before destruction and drawing.</summary>
    protected virtual void EndOfFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The program went to the background, or came back.</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>Work that needs longer is handed to <see cref="Application.DelayQuit"/>.</summary>
    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on '{owner.Name}'.");
        owner = sceneObject;
    }

    internal void Refresh()
    {
        if (!created && !IsDestroyed && owner is { IsActiveInScene: true })
        {
            created = true;
            Call(static c => c.OnCreated());
        }

        var shouldRun = Enabled && !IsDestroyed && owner is { IsActiveInScene: true };
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Lifecycle.Current.Enlist(this);
        Call(shouldRun ? static c => c.OnEnabled() : static c => c.OnDisabled());
    }

    internal void Run(Phases phase) =>
        Call(
            phase switch
            {
                Phases.Start => static c => c.Start(),
                Phases.FixedStep => static c => c.FixedStep(),
                Phases.Update => static c => c.Update(),
                _ => static c => c.EndOfFrame(),
            }
        );

    internal void NotifyPause(bool paused) => Call(c => c.OnPause(paused));

    internal void NotifyQuit() => Call(static c => c.OnQuit());

    private void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, this);
        }
    }
}
