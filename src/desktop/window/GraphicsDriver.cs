using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Numbloom.Desktop;

/// <summary>What Raylib does not tell us: whether a window could be had, and who draws in it.</summary>
internal static unsafe class GraphicsDriver
{
    private const uint RendererName = 0x1F01;

    private static readonly string[] SoftwareNames =
    [
        "llvmpipe",
        "softpipe",
        "swiftshader",
        "software",
        "basic render",
    ];

    private static readonly string[] NoDisplayWarnings =
    [
        "GLFW: Failed to initialize GLFW",
        "GLFW: Failed to get primary monitor",
    ];

    // The numbers mean no OpenGL at all, too old a version, and no usable pixel format.
    private static readonly string[] NoOpenGLWarnings =
    [
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545",
        "GLFW: Failed to initialize Window",
    ];

    /// <summary>Whether the processor does the drawing in the open window, so that every sample is costly.</summary>
    public static bool IsSoftware()
    {
        var path =
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (!NativeLibrary.TryLoad(path, out var library))
            return false;
        var getString = (delegate* unmanaged<uint, nint>)NativeLibrary.GetExport(library, "glGetString");
        var name = Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
        return SoftwareNames.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// When it gets no window, Raylib logs a warning, carries on and crashes. That warning is the one moment
    /// at which the process can still end with an explanation.
    /// </summary>
    public static void ExitWhenNoWindowCanBeHad()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibWarning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (NoDisplayWarnings.Any(warning.StartsWith))
            Exit("There is no display to open a window on. Without a screen, start it with xvfb-run.");
        if (!Raylib.IsWindowReady() && NoOpenGLWarnings.Any(warning.StartsWith))
            Exit("This display cannot open a window with OpenGL 3.3. Is its graphics driver installed?");

        static void Exit(string problem) => Environment.Exit(new StartupException(problem).Report());
    }
}
