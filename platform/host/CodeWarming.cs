using System.Reflection;
using System.Runtime.CompilerServices;

namespace QuindleVimble.Platform;

/// <summary>
/// Compiles the game's own code on threads of its own, from the start, so that the first visit to a screen does not
/// hold a frame up while what it runs is compiled: on some every method that is not generic, on others the generic
/// code that these use, for the very types they use it with, which is as much again. Compiling runs no static
/// constructor, so nothing of the game happens on those threads. They keep the frame's priority: a frame that needs a
/// method which one is compiling just then waits for it, and would wait all the longer on a busy machine for a thread
/// below its own.
/// </summary>
public static partial class CodeWarming
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic;

    private static int _started;

    /// <summary>
    /// Enough threads to have the code ready within the first seconds, and few enough to leave the start its cores.
    /// </summary>
    private const int ThreadsEach = 2;

    /// <summary>Starts compiling the assemblies, once, in their order.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        if (Interlocked.Exchange(ref _started, 1) != 0)
            return;

        // Reading what the assemblies hold takes a while too, and is kept off the starting thread.
        Begin("code warming", () =>
        {
            var ours = assemblies.ToHashSet();
            List<MethodBase> own = [.. assemblies.SelectMany(Types).SelectMany(Methods)];
            for (int share = 0; share < ThreadsEach; share++)
            {
                var part = own.Where((_, index) => index % ThreadsEach == share).ToList();
                Begin("code warming", () => part.ForEach(Prepare));
                Begin("generic code warming", () => new Instantiations(ours).Warm(part));
            }
        });
    }

    /// <summary>Compiles the methods of these types, and the generic code that they use, on the calling thread.</summary>
    internal static void WarmNow(IEnumerable<Type> types, HashSet<Assembly> ours)
    {
        List<MethodBase> own = [.. types.SelectMany(Methods)];
        own.ForEach(Prepare);
        new Instantiations(ours).Warm(own);
    }

    private static void Begin(string name, ThreadStart warm) =>
        new Thread(warm) { IsBackground = true, Name = name }.Start();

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

    /// <summary>Generic code is compiled for each set of types it is used with, so it is left to the named uses.</summary>
    private static IEnumerable<MethodBase> Methods(Type type) => type.ContainsGenericParameters
        ? []
        : type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)).Where(Compilable);

    /// <summary>A static constructor is compiled too, and still runs only where the game first needs it.</summary>
    private static bool Compilable(MethodBase method) => !method.IsAbstract && !method.ContainsGenericParameters;

    /// <summary>
    /// Asking for the method's address first gives it the entry that the runtime compiles for: without one, a method
    /// that implements an interface, as every update and every routine's steps do, is passed over, and compiled in the
    /// frame that first calls it through its interface.
    /// </summary>
    private static void Prepare(MethodBase method)
    {
        try
        {
            var handle = method.MethodHandle;
            _ = handle.GetFunctionPointer();
            var type = method.DeclaringType;
            if (type is { IsGenericType: true } || method.IsGenericMethod)
                RuntimeHelpers.PrepareMethod(handle, [.. Arguments(type, method).Select(argument => argument.TypeHandle)]);
            else
                RuntimeHelpers.PrepareMethod(handle);
        }
        catch (Exception refused) when (refused is not OutOfMemoryException)
        {
            // Such a method is compiled when it is first run, as all code is without this: warming is only a head start,
            // and what the runtime refuses to compile ahead it refuses for its own reasons.
        }
    }

    private static IEnumerable<Type> Arguments(Type? type, MethodBase method)
    {
        var typeArguments = type is { IsGenericType: true } ? type.GetGenericArguments() : [];
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
        return typeArguments.Concat(methodArguments);
    }
}
