using System.Reflection;
using System.Runtime.CompilerServices;

namespace QuindleVimble.Platform;

/// <summary>
/// Compiles the game's own code on a thread of its own, from the start, so that the first visit to a screen does not
/// hold a frame up while what it runs is compiled. Compiling runs no static constructor, so nothing of the game happens
/// on that thread. It keeps the frame's priority: a frame that needs a method which it is compiling just then waits
/// for it, and would wait all the longer on a busy machine for a thread below its own.
/// </summary>
public static class CodeWarming
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic;

    private static int _started;

    /// <summary>Starts compiling the assemblies, once, in their order.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        if (Interlocked.Exchange(ref _started, 1) == 0)
            new Thread(() => WarmAll(assemblies)) { IsBackground = true, Name = "code warming" }.Start();
    }

    private static void WarmAll(Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(Types))
            Warm(type);
    }

    private static IEnumerable<Type> Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    /// <summary>Generic code is compiled for each set of types it is used with, so only where it is used.</summary>
    private static void Warm(Type type)
    {
        if (type.ContainsGenericParameters)
            return;

        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.IsConstructor && method.IsStatic)
                continue;

            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception refused) when (refused is ArgumentException or NotSupportedException or BadImageFormatException
                or InvalidOperationException or TypeLoadException or MissingMethodException)
            {
                // Such a method is compiled when it is first run, as all code is without this.
            }
        }
    }
}
