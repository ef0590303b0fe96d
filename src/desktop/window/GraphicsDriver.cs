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
        var problem = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" =>
                "There is no display to open a window on. Without a screen, start it with xvfb-run.",
            "GLFW: Failed to initialize Window" => "This display cannot open a window with OpenGL 3.3.",
            _ => null,
        };
        if (problem is not null)
            Environment.Exit(new StartupException(problem).Report());
    }
}
