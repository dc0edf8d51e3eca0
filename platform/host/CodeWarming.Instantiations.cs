using System.Collections.Concurrent;
using System.Reflection;

namespace QuindleVimble.Platform;

public static partial class CodeWarming
{
    /// <summary>
    /// The generic code that the runtime reaches by itself for a value type of the game's, with no body naming it: an
    /// array of it enumerated or read as a list, and its default equality, which dictionaries, sets and searches ask
    /// for. Named rather than referred to, as the runtime keeps these types to itself; a name it no longer has is passed.
    /// </summary>
    private static readonly (string Type, string[] Methods)[] ReachedForValues =
    [
        ("System.SZGenericArrayEnumerator`1", ["MoveNext", "get_Current"]),
        ("System.SZArrayHelper", ["GetEnumerator", "get_Item", "get_Count", "Contains", "IndexOf", "CopyTo"]),
        ("System.Collections.Generic.EqualityComparer`1", ["get_Default"]),
    ];

    private static readonly Assembly RuntimeLibrary = typeof(object).Assembly;

    /// <summary>
    /// How far calls are followed from the game's own code into generic code: far enough for a query's iterators, and
    /// short of the whole of the system's collections.
    /// </summary>
    private const int DeepestCall = 6;

    /// <summary>How far calls are followed into a library that the system did not compile ahead.</summary>
    private const int DeepestLibraryCall = 3;

    /// <summary>
    /// Compiles the closed generic methods that the game's bodies name, and those that their bodies name in turn, such
    /// as a query's iterators over a value type of the game. An object made of a generic class is called through its
    /// interfaces and its virtual methods later, so these are compiled with its constructor, and a generic virtual
    /// method called on its base, as a query calls the next step of a chain, is compiled where it is overridden.
    /// Generic code over classes alone is shared, and the system's own is compiled ahead already, so it is followed only
    /// where it is the game's; the system has compiled ahead some of its code over values too, and asking for that
    /// again just finds it.
    /// </summary>
    private sealed class Instantiations(HashSet<Assembly> ours)
    {
        private readonly Dictionary<MethodBase, int> _seen = [];
        private readonly HashSet<Type> _valueTypes = [];
        private readonly HashSet<Type> _sorted = [];
        private readonly HashSet<Type> _made = [];
        private readonly Dictionary<Type, List<Type>> _derived = [];
        private readonly Dictionary<Type, HashSet<MethodBase>> _calledThrough = [];
        private readonly Dictionary<(Type Type, int Token), List<Type[]>> _virtualCalls = [];
        private readonly Stack<(MethodBase Method, int Depth)> _pending = new();

        /// <summary>
        /// Follows each method down before the next, in their order, so that what the first screens run is ready first.
        /// </summary>
        public void Warm(IEnumerable<MethodBase> own)
        {
            foreach (var method in own.Reverse())
                _pending.Push((method, 0));

            while (_pending.TryPop(out var next))
            {
                if (next.Depth == DeepestCall)
                    continue;

                foreach (var named in NamedMethods.In(next.Method))
                    Follow(named, next.Depth + 1);
            }
        }

        private void Follow(MethodBase named, int depth)
        {
            if (named is MethodInfo { IsVirtual: true, IsGenericMethod: true, DeclaringType: { IsClass: true } } call)
                CallVirtual(call, depth);
            else if (named is MethodInfo { IsVirtual: true, IsGenericMethod: false, DeclaringType: { } through })
                CallThrough(through, named, depth);
            if (!IsWorthWarming(named, ours))
            {
                // What the game calls directly of the libraries is compiled too, where they were not compiled ahead,
                // and read, since it may make generic objects for the game's values, as a range of numbers makes an
                // iterator over them. A library that the system did not compile ahead is followed a little further,
                // into the overloads that its calls pass on to and the entry points that those load.
                if (named.DeclaringType is { } library && !ours.Contains(library.Assembly) && Compilable(named)
                    && depth <= (IsSystems(library.Assembly) ? 1 : DeepestLibraryCall))
                    Warm(named, depth);
                return;
            }

            if (named is ConstructorInfo { DeclaringType: { } type })
                Make(type, depth);

            Warm(named, depth);
            foreach (var argument in Arguments(named.DeclaringType, named))
            {
                if (IsReachedFor(argument, depth, ours))
                    Reach(argument, depth);
                if (named.Name == "Sort" && argument.IsValueType && _sorted.Add(argument))
                    Warm(SortingFor(argument), depth);
            }
        }

        /// <summary>A tuple compares its parts by their own default comparers, which the runtime reaches for too.</summary>
        private void Reach(Type valueType, int depth)
        {
            if (!_valueTypes.Add(valueType))
                return;

            Warm(ReachedFor(valueType), depth);
            if (valueType.IsConstructedGenericType)
            {
                foreach (var part in valueType.GetGenericArguments())
                {
                    if (part is { IsValueType: true, IsByRefLike: false })
                        Reach(part, depth);
                }
            }
        }

        private void Make(Type type, int depth)
        {
            if (!_made.Add(type))
                return;

            var bases = WithBases(type).ToList();
            Warm(bases.Select(made => made.TypeInitializer).OfType<MethodBase>(), depth);
            foreach (var (through, called) in _calledThrough)
                Warm(Answering(type, through, called), depth);

            foreach (var method in bases.SelectMany(made => made.GetMethods(Declared)))
            {
                if (method is { IsVirtual: true, IsGenericMethodDefinition: true }
                    && _virtualCalls.TryGetValue(Key(method.GetBaseDefinition()), out var calls))
                    Warm(calls.Select(arguments => MakeGeneric(method, arguments)).OfType<MethodBase>(), depth);
            }
        }

        /// <summary>
        /// A call through an interface or a base class: the methods that answer it are compiled in the objects made so
        /// far, and in those made later.
        /// </summary>
        private void CallThrough(Type through, MethodBase call, int depth)
        {
            if (!_calledThrough.TryGetValue(through, out var called))
                _calledThrough[through] = called = [];
            if (!called.Add(call))
                return;

            foreach (var type in _made)
                Warm(Answering(type, through, [call]), depth);
        }

        /// <summary>The methods of a made type that answer these calls through one of its interfaces or bases.</summary>
        private static IEnumerable<MethodBase> Answering(Type type, Type through, HashSet<MethodBase> called)
        {
            if (through.IsInterface)
            {
                if (!through.IsAssignableFrom(type))
                    return [];

                var map = type.GetInterfaceMap(through);
                return map.InterfaceMethods.Index()
                    .Where(entry => called.Contains(entry.Item))
                    .Select(entry => (MethodBase)map.TargetMethods[entry.Index]);
            }

            return type.IsSubclassOf(through)
                ? WithBases(type).SelectMany(Methods)
                    .Where(method => method is MethodInfo { IsVirtual: true } virtualMethod
                        && called.Contains(virtualMethod.GetBaseDefinition()))
                : [];
        }

        private void CallVirtual(MethodInfo call, int depth)
        {
            var definition = call.GetGenericMethodDefinition();
            var arguments = call.GetGenericArguments();
            var key = Key(definition);
            if (!_virtualCalls.TryGetValue(key, out var calls))
                _virtualCalls[key] = calls = [];
            if (calls.Any(known => known.SequenceEqual(arguments)))
                return;

            calls.Add(arguments);
            var meeting = _made.Concat(DerivedAlike(call.DeclaringType!)).SelectMany(WithBases).Distinct();
            foreach (var method in meeting.SelectMany(type => type.GetMethods(Declared)))
            {
                if (method is { IsVirtual: true, IsGenericMethodDefinition: true }
                    && Key(method.GetBaseDefinition()) == key && MakeGeneric(method, arguments) is { } made
                    && IsWorthWarming(made, ours))
                    Warm(made, depth);
            }
        }

        private static (Type, int) Key(MethodInfo method) => (method.DeclaringType!, method.MetadataToken);

        /// <summary>
        /// The classes of the base's own library that derive from it over the same type, made for it: objects that a
        /// call on the base may meet though code that the game's values never reach made them, as a query over classes
        /// makes the step that the next step is called on. Only the overrides of the call are compiled for them.
        /// </summary>
        private IEnumerable<Type> DerivedAlike(Type type)
        {
            if (!type.IsGenericType || type.GetGenericArguments() is not [var argument])
                return [];

            var definition = type.GetGenericTypeDefinition();
            if (!_derived.TryGetValue(definition, out var derived))
                _derived[definition] = derived = [.. Types(definition.Assembly).Where(other => Alike(other, definition))];
            return derived.Select(other => Closed(other, argument)).OfType<Type>();
        }

        private void Warm(IEnumerable<MethodBase> methods, int depth)
        {
            foreach (var method in methods)
                Warm(method, depth);
        }

        /// <summary>A method met again nearer the game's own code is followed again, deeper.</summary>
        private void Warm(MethodBase method, int depth)
        {
            bool known = _seen.TryGetValue(method, out int nearest);
            if (known && nearest <= depth)
                return;

            _seen[method] = depth;
            if (!known)
                Prepare(method);
            _pending.Push((method, depth));
        }
    }

    private static MethodInfo? MakeGeneric(MethodInfo definition, Type[] arguments)
    {
        try
        {
            return definition.MakeGenericMethod(arguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static IEnumerable<Type> WithBases(Type type)
    {
        for (var made = type; made is { IsGenericType: true }; made = made.BaseType)
            yield return made;
    }

    private static bool IsWorthWarming(MethodBase method, HashSet<Assembly> ours)
    {
        var type = method.DeclaringType;
        bool generic = method.IsGenericMethod || type is { IsGenericType: true } || type is { IsArray: true };
        if (!generic || !Compilable(method) || type is null || type.ContainsGenericParameters)
            return false;

        return ours.Contains(type.Assembly) || Arguments(type, method).Any(argument => argument.IsValueType);
    }

    /// <summary>
    /// A value type of the game's, or one that the game's own code makes of the system's generic values, such as a tuple
    /// of its fields: the system compiled ahead what the runtime reaches for its own plain values, but cannot have for
    /// these. The tuples that the system's code makes for itself are left to it.
    /// </summary>
    private static bool IsReachedFor(Type argument, int depth, HashSet<Assembly> ours) =>
        argument is { IsValueType: true, IsByRefLike: false, ContainsGenericParameters: false }
        && (ours.Contains(argument.Assembly) || (argument.IsConstructedGenericType && depth == 1));

    private static readonly ConcurrentDictionary<Assembly, bool> SystemsLibraries = [];

    private static bool IsSystems(Assembly library) => SystemsLibraries.GetOrAdd(library, static library =>
        library.GetName().Name?.StartsWith("System.", StringComparison.Ordinal) == true);

    /// <summary>
    /// A sort of values is done by a helper that the runtime makes for their type, out of sight of the sort's body;
    /// its rarer paths, such as the heap sort that a long run of unlucky pivots falls back on, are not compiled ahead.
    /// </summary>
    private static IEnumerable<MethodBase> SortingFor(Type valueType)
    {
        var helper = Implements(valueType, typeof(IComparable<>))
            ? "System.Collections.Generic.GenericArraySortHelper`1"
            : "System.Collections.Generic.ArraySortHelper`1";
        if (RuntimeLibrary.GetType(helper) is not { } definition || Closed(definition, valueType) is not { } closed)
            return [];

        return closed.GetMethods(Declared).Concat<MethodBase>(closed.GetConstructors(Declared)).Where(Compilable);
    }

    private static IEnumerable<MethodBase> ReachedFor(Type valueType)
    {
        var comparer = valueType.IsEnum ? "EnumEqualityComparer`1"
            : Implements(valueType, typeof(IEquatable<>)) ? "GenericEqualityComparer`1"
            : "ObjectEqualityComparer`1";
        var reached = ReachedForValues.Append(($"System.Collections.Generic.{comparer}", ["Equals", "GetHashCode"]));
        foreach (var (name, methods) in reached)
        {
            if (RuntimeLibrary.GetType(name) is not { } type)
                continue;

            foreach (var method in type.GetMethods(Declared).Where(method => methods.Contains(method.Name)))
            {
                if (Closed(method, valueType) is { } made)
                    yield return made;
            }

            // The runtime makes the comparer by its constructor, from the default's static constructor.
            if (type.IsGenericTypeDefinition && Closed(type, valueType) is { } instance)
            {
                foreach (var constructor in instance.GetConstructors(Declared))
                    yield return constructor;
            }
        }
    }

    /// <summary>The method made for the value type, where it is generic over one type; none where that breaks a rule.</summary>
    private static MethodBase? Closed(MethodInfo method, Type valueType)
    {
        try
        {
            if (method.IsGenericMethodDefinition)
                return method.MakeGenericMethod(valueType);

            var type = method.DeclaringType!;
            return type.IsGenericTypeDefinition
                ? MethodBase.GetMethodFromHandle(method.MethodHandle, type.MakeGenericType(valueType).TypeHandle)
                : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>A generic class over one type that derives from the base over that same type.</summary>
    private static bool Alike(Type other, Type baseDefinition) =>
        other is { IsClass: true, IsGenericTypeDefinition: true, BaseType: { IsGenericType: true } parent }
        && other.GetGenericArguments().Length == 1 && parent.GetGenericTypeDefinition() == baseDefinition
        && parent.GetGenericArguments()[0] == other.GetGenericArguments()[0];

    private static Type? Closed(Type definition, Type valueType)
    {
        try
        {
            return definition.MakeGenericType(valueType);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static bool Implements(Type type, Type generic) =>
        type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == generic
            && face.GetGenericArguments()[0] == type);
}
