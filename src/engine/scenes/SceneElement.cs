using System.Diagnostics.CodeAnalysis;

namespace Numbloom.Engine;

/// <summary>Anything the engine can destroy. Once destroyed it counts as none: see <see cref="Existence"/>.</summary>
public abstract class SceneElement
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>True from the call to <see cref="Destroy"/> on.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Destroys this at the end of the frame. A component goes alone; its object stays.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        Lifecycle.Current.Doom(this);
    }

    public abstract void DestroyImmediately();
}

public static class Existence
{
    /// <summary>False for null and for anything that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) =>
        element is { IsDestroyed: false };

    public static T? OrNull<T>(this T? element)
        where T : SceneElement => element.Exists() ? element : null;
}
