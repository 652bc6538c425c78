using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Larkspur.Game;

namespace Larkspur.Desktop;

/// <summary>What a process does for itself before it opens a window, so that play is smooth from the first move.</summary>
public static class ProcessTuning
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Apply()
    {
        ReturnFreedPixels();
        _ = Task.Run(Renderer.WarmUp);
        new Thread(() => Compile(typeof(Node).Assembly, typeof(Global).Assembly)) { IsBackground = true, Name = "Compiling" }.Start();
    }

    /// <summary>Left to its first call, the code of a popup or an effect would be compiled in the very frame that shows it.</summary>
    private static void Compile(params Assembly[] assemblies)
    {
        var methods = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() != null);
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    /// <summary>Unless told otherwise, the GNU C library keeps the memory of freed pictures, in one pool for each thread that painted any.</summary>
    private static unsafe void ReturnFreedPixels()
    {
        const int MmapThreshold = -3, ArenaMax = -8;
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var address))
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)address;
        mallopt(MmapThreshold, 256 << 10);
        mallopt(ArenaMax, 2);
    }
}
