namespace Cobblestep.NativeInterfaces;

/// <summary>The way into an Android host's Java classes.</summary>
public interface IJavaBridge
{
    /// <summary>A class, whose methods and fields are the static ones.</summary>
    IJavaObject GetClass(string className);
    IJavaObject Construct(string className, params object?[] arguments);
}

/// <summary>A Java object or class. A failure on the Java side is thrown to the caller.</summary>
public interface IJavaObject
{
    void Call(string method, params object?[] arguments);
    T Call<T>(string method, params object?[] arguments);
    T Get<T>(string field);
}
