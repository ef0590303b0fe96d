namespace Numbloom.Engine;

/// <summary>Reads and writes the animated quantities of one kind of target, each chosen by a small number.</summary>
public interface ITweenAccessor<in T>
{
    /// <returns>How many values it wrote, at most three.</returns>
    int GetValues(T target, int tweenType, float[] returnValues);

    void SetValues(T target, int tweenType, float[] newValues);
}

/// <summary>An accessor with the kind of its target forgotten.</summary>
internal sealed record TweenAccessor(Func<object, int, float[], int> Get, Action<object, int, float[]> Set);

public static class TweenAccessors
{
    private static readonly RunLocal<Dictionary<Type, TweenAccessor>> ByTarget = new(() => []);

    public static void Register<T>(ITweenAccessor<T> accessor) =>
        ByTarget.Value[typeof(T)] = new TweenAccessor(
            (target, type, values) => accessor.GetValues((T)target, type, values),
            (target, type, values) => accessor.SetValues((T)target, type, values)
        );

    internal static TweenAccessor For(object target)
    {
        for (var type = target.GetType(); type is not null; type = type.BaseType)
            if (ByTarget.Value.TryGetValue(type, out var accessor))
                return accessor;
        throw new ArgumentException(
            $"No tween accessor is registered for {target.GetType().Name}.",
            nameof(target)
        );
    }
}
