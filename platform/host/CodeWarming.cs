using System.Reflection;
using System.Runtime.CompilerServices;

namespace QuindleVimble.Platform;

/// <summary>
/// Compiles the game's own code on threads of its own, from the start, so that the first visit to a screen does not
/// hold a frame up while what it runs is compiled: every method that is not generic, and the generic code that these
/// use, for the very types they use it with, which is as much again. Compiling runs no static constructor, so nothing
/// of the game happens on those threads. They keep the frame's priority: a frame that needs a method which one is
/// compiling just then waits for it, and would wait all the longer on a busy machine for a thread below its own.
/// </summary>
public static partial class CodeWarming
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic;

    private static int _started;

    /// <summary>The threads that are still compiling, the one that reads the assemblies among them.</summary>
    private static int _threadsLeft = 1 + 2 * ThreadsEach;

    private static int _sweptAfter;

    /// <summary>
    /// Enough threads to have the code ready within the first seconds, and few enough to leave the start its cores. Each
    /// compiles a share of the plain methods, then follows a share of them into generic code, beside a thread that
    /// follows another share from the start: the plain methods are done long before the generic code.
    /// </summary>
    private const int ThreadsEach = 2;

    private static readonly Assembly Engine = typeof(CodeWarming).Assembly;

    /// <summary>Starts compiling the assemblies, once, in their order.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        if (Interlocked.Exchange(ref _started, 1) != 0)
            return;

        // Reading what the assemblies hold takes a while too, and is kept off the starting thread.
        Begin("code warming", () =>
        {
            CallEvents();
            var ours = assemblies.ToHashSet();
            List<MethodBase> own = [.. assemblies.SelectMany(Types).SelectMany(Methods)];

            // The engine's own generic code, its lists of rectangles and its eased values, is what every screen runs
            // from its first frame, so it goes first.
            List<MethodBase> engineFirst = [.. own.OrderBy(method => method.Module.Assembly == Engine ? 0 : 1)];
            int shares = 2 * ThreadsEach;
            for (int thread = 0; thread < ThreadsEach; thread++)
            {
                var plain = Share(own, thread, ThreadsEach);
                var early = Share(engineFirst, thread, shares);
                var late = Share(engineFirst, ThreadsEach + thread, shares);
                Begin("generic code warming", () => new Instantiations(ours).Warm(early));
                Begin("code warming", () =>
                {
                    plain.ForEach(Prepare);
                    new Instantiations(ours).Warm(late);
                });
            }
        });
    }

    /// <summary>Whether every thread has compiled its share.</summary>
    public static bool IsDone => Volatile.Read(ref _started) == 1 && Volatile.Read(ref _threadsLeft) == 0;

    /// <summary>
    /// Gives back, once the code is warm, the room that reading the assemblies took: the methods, types and tables read
    /// live for the seconds of the warming, long enough to reach the oldest generation, which the runtime may leave
    /// unswept for the whole run, tens of megabytes. The game calls this in each frame that may take a few milliseconds
    /// longer, away from play, and the first call after the warming sweeps them in one collection that leaves the
    /// living objects where they are, a shorter pause than one that moves them. Tells whether it collected.
    /// </summary>
    public static bool SweepAfter()
    {
        if (!IsDone || Interlocked.Exchange(ref _sweptAfter, 1) != 0)
            return false;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        return true;
    }

    /// <summary>
    /// An event of more than one handler is called through a stub that the runtime writes at its first call, one for
    /// all the events of a kind: the kind that most events are is called once here, with handlers that do nothing.
    /// </summary>
    private static void CallEvents()
    {
        Action handlers = Nothing;
        handlers += Nothing;
        handlers();
    }

    private static void Nothing()
    {
    }

    private static List<MethodBase> Share(List<MethodBase> methods, int share, int shares) =>
        [.. methods.Where((_, index) => index % shares == share)];

    /// <summary>Compiles the methods of these types, and the generic code that they use, on the calling thread.</summary>
    internal static void WarmNow(IEnumerable<Type> types, HashSet<Assembly> ours)
    {
        List<MethodBase> own = [.. types.SelectMany(Methods)];
        own.ForEach(Prepare);
        new Instantiations(ours).Warm(own);
    }

    private static void Begin(string name, ThreadStart warm) =>
        new Thread(() => WarmThenLeave(warm)) { IsBackground = true, Name = name }.Start();

    private static void WarmThenLeave(ThreadStart warm)
    {
        try
        {
            warm();
        }
        finally
        {
            Interlocked.Decrement(ref _threadsLeft);
        }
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
