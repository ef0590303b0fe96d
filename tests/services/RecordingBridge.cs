using Cobblestep.NativeInterfaces;

namespace Numbloom.Services.Tests;

/// <summary>A Java side that writes down every call and answers by method name. An exception as answer is thrown.</summary>
internal sealed class RecordingBridge : IJavaBridge
{
    public List<string> Calls { get; } = [];
    public Dictionary<string, object?> Answers { get; } = [];

    /// <summary>Makes this run an Android one.</summary>
    public static RecordingBridge Install()
    {
        var bridge = new RecordingBridge();
        Deployment.Current = new()
        {
            Android = new(PlayerClass: "Player", PlayerField: "player", DeviceInfoClass: "Facts"),
        };
        AndroidHost.Current = new AndroidHost(bridge);
        return bridge;
    }

    public IJavaObject GetClass(string className) => new Recorded(this, className);

    public IJavaObject Construct(string className, params object?[] arguments) => GetClass(className);

    /// <summary>An object, named after the class, field or method it came from.</summary>
    private sealed class Recorded(RecordingBridge bridge, string name) : IJavaObject
    {
        public void Call(string method, params object?[] arguments) =>
            bridge.Calls.Add($"{name}.{method}({string.Join(", ", arguments)})");

        public T Call<T>(string method, params object?[] arguments)
        {
            Call(method, arguments);
            return Get<T>(method);
        }

        public T Get<T>(string field) =>
            bridge.Answers.GetValueOrDefault(field) switch
            {
                Exception failure => throw failure,
                { } answer => (T)answer,
                null => new Recorded(bridge, field) is T java ? java : default!,
            };

        public override string ToString() => name;
    }
}
