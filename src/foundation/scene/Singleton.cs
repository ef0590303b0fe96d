namespace Utils;

/// <summary>The base of a component that exists once and is reached from anywhere.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly RunLocal<bool> ShuttingDown = new();
    private static readonly RunLocal<T?> Known = new();
    private static readonly Lock Gate = new();

    /// <summary>Found in the scene, or else created. Null, with a warning, once the program is shutting down.</summary>
    public static T? Instance
    {
        get
        {
            if (ShuttingDown.Value)
            {
                EngineLog.Warning(
                    $"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null."
                );
                return null;
            }
            lock (Gate)
                return KnownInstance ??= Scenes.Find<T>() ?? Create();
        }
    }

    /// <summary>The instance without any lookup, also during shut-down. A derived class may set it.</summary>
    protected static T? KnownInstance
    {
        get => Known.Value.OrNull();
        set => Known.Value = value;
    }

    protected override void OnQuit() => ShuttingDown.Value = true;

    protected override void OnDestroyed() => ShuttingDown.Value = true;

    private static T Create()
    {
        var instance = Activator.CreateInstance<T>();
        instance.Owner.Name = $"{typeof(T).FullName} (Singleton)";
        Scenes.KeepAcrossLoads(instance.Owner);
        return instance;
    }
}
