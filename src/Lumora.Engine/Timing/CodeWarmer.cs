using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumora.Engine.Timing;

/// <summary>
/// Compiles the methods of whole assemblies on a spare core, so that the first tap, flight or prop that runs a method does
/// not stop its frame to compile it. A method that the main thread reaches first is simply compiled there, as before.
/// </summary>
internal static class CodeWarmer
{
    private const BindingFlags DECLARED =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <param name="whenDone">Called on the thread that compiles, as it ends.</param>
    /// <returns>The thread that compiles; it ends by itself, and never keeps the process alive.</returns>
    public static Thread Start(IEnumerable<Type> types, Action? whenDone = null)
    {
        var thread = new Thread(() =>
        {
            try
            {
                Compile(types);
            }
            finally
            {
                whenDone?.Invoke();
            }
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
            Name = nameof(CodeWarmer),
        };
        thread.Start();
        return thread;
    }

    private static readonly Type s_voidResult = typeof(Task).Assembly.GetType("System.Threading.Tasks.VoidTaskResult")!;
    private static readonly Type? s_builderCore =
        typeof(Task).Assembly.GetType("System.Runtime.CompilerServices.AsyncMethodBuilderCore");

    /// <returns>How many methods were compiled or found compiled.</returns>
    public static int Compile(IEnumerable<Type> types)
    {
        var count = 0;
        foreach (var type in types)
        {
            if (Instantiate(type) is not { } shared)
                continue;
            count += CompileDeclared(shared);
            if (shared.IsValueType && typeof(IAsyncStateMachine).IsAssignableFrom(shared))
                count += CompileAsyncSteps(shared);
        }
        return count + CompileValueInstances(types);
    }

    /// <summary>
    /// The library's generic code that the game calls over values, and what that calls over them in turn, a few calls deep:
    /// a find that keeps a list of a struct would otherwise compile its adding and growing in its frame.
    /// </summary>
    private static int CompileValueInstances(IEnumerable<Type> types)
    {
        const int DEPTH = 6;
        var seen = new HashSet<MethodBase>();
        var callers = types.Select(Instantiate).OfType<Type>()
            .SelectMany(type => type.GetMethods(DECLARED).Concat<MethodBase>(type.GetConstructors(DECLARED)))
            .Where(method => !method.ContainsGenericParameters).ToList();
        var count = 0;
        for (var depth = 0; depth < DEPTH && callers.Count > 0; depth++)
        {
            var called = callers.SelectMany(ValueInstances.CalledBy).Where(seen.Add).ToList();
            foreach (var method in called)
                count += Prepare(method);
            callers = called;
        }

        foreach (var type in seen.Select(method => method.DeclaringType).OfType<Type>().Distinct())
            count += StartLibraryType(type);
        return count;
    }

    /// <summary>
    /// Runs the static constructor of the library's generic type over values, which is the library's own, and makes the
    /// comparer that such a collection asks for by its keys, which is chosen by reflection and so read in no code.
    /// </summary>
    private static int StartLibraryType(Type type)
    {
        if (!ValueInstances.IsLibrary(type))
            return 0;

        var count = 0;
        try
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            foreach (var key in type.GetGenericArguments().Where(argument => argument.IsValueType))
            {
                var comparer = typeof(EqualityComparer<>).MakeGenericType(key).GetProperty("Default")!.GetValue(null)!.GetType();
                count += CompileDeclared(comparer, isStarted: true);
                foreach (var called in comparer.GetMethods(DECLARED).SelectMany(ValueInstances.CalledBy))
                    count += Prepare(called);
            }
        }
        catch (Exception exception) when (exception is TypeInitializationException or ArgumentException
            or NotSupportedException or TargetInvocationException)
        {
            // A type that cannot be started here starts at its first use instead.
        }
        return count;
    }

    private static int Prepare(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return 1;
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or BadImageFormatException
            or InvalidOperationException or TypeLoadException or InvalidProgramException or MemberAccessException)
        {
            // Code that the runtime will not compile ahead, such as a form that a constraint rules out, is compiled at its use.
            return 0;
        }
    }

    /// <summary>
    /// An async method's state machine is a value, so the library code that starts it, suspends it at each kind of await
    /// and boxes it is compiled for it alone, at its first await that does not complete at once: a find's first flight
    /// would wait for a few dozen such pieces. The awaiters it meets are the types of its fields that hold them.
    /// </summary>
    private static int CompileAsyncSteps(Type machine)
    {
        const BindingFlags FIELDS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (machine.GetField("<>t__builder", FIELDS)?.FieldType is not { } builder)
            return 0;

        var awaiters = machine.GetFields(FIELDS).Where(field => field.Name.StartsWith("<>u__", StringComparison.Ordinal))
            .Select(field => field.FieldType).Distinct().ToList();
        var result = builder.IsGenericType ? builder.GetGenericArguments()[0] : s_voidResult;
        var core = typeof(AsyncTaskMethodBuilder<>).MakeGenericType(result);
        var count = 0;
        foreach (var owner in new[] { builder, core, s_builderCore })
        {
            foreach (var method in owner?.GetMethods(DECLARED) ?? [])
            {
                if (!method.IsGenericMethodDefinition)
                    continue;
                foreach (var arguments in ArgumentsFor(method, machine, awaiters))
                    count += Prepare(method, arguments);
            }
        }

        // The box's static constructor only makes the delegate that all its instances share, so it may run here.
        if (core.GetNestedType("AsyncStateMachineBox`1", BindingFlags.NonPublic)?.MakeGenericType(result, machine) is { } box)
        {
            RuntimeHelpers.RunClassConstructor(box.TypeHandle);
            count += CompileDeclared(box, isStarted: true);
        }
        return count;
    }

    private static IEnumerable<Type[]> ArgumentsFor(MethodInfo method, Type machine, List<Type> awaiters) =>
        method.GetGenericArguments().Length switch
        {
            1 => [[machine]],
            2 => awaiters.Select(awaiter => new[] { awaiter, machine }),
            _ => [],
        };

    private static int Prepare(MethodInfo method, Type[] arguments)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MakeGenericMethod(arguments).MethodHandle);
            return 1;
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or BadImageFormatException)
        {
            // An awaiter that this form of the method does not take.
            return 0;
        }
    }

    /// <summary>
    /// A generic type is compiled once for all reference types, so its instance over its constraints (or objects) stands for
    /// all of those; an instance over values is its own code, which is left to its first use.
    /// </summary>
    private static Type? Instantiate(Type type)
    {
        if (type.IsInterface || !type.ContainsGenericParameters)
            return type.IsInterface ? null : type;
        if (!type.IsGenericTypeDefinition)
            return null;

        var parameters = type.GetGenericArguments();
        var arguments = new Type[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            if (parameters[i].GenericParameterAttributes.HasFlag(GenericParameterAttributes.NotNullableValueTypeConstraint))
                return null;
            arguments[i] = parameters[i].GetGenericParameterConstraints().FirstOrDefault(constraint => constraint.IsClass)
                ?? typeof(object);
        }

        try
        {
            return type.MakeGenericType(arguments);
        }
        catch (ArgumentException)
        {
            // A constraint that one stand-in cannot meet, such as a type that must also have a public constructor.
            return null;
        }
    }

    private static int CompileDeclared(Type type, bool isStarted = false)
    {
        // A type's static constructor runs at its first use, and this thread must not be what uses it first: so a type that
        // has one has only its instances' methods compiled here.
        var mayStartType = isStarted || type.TypeInitializer is null || type.IsDefined(typeof(CompilerGeneratedAttribute));
        var count = 0;
        foreach (var method in type.GetMethods(DECLARED).Concat<MethodBase>(type.GetConstructors(DECLARED)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method is ConstructorInfo { IsStatic: true }
                || (method.IsStatic || method.IsConstructor) && !mayStartType)
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                count++;
            }
            catch (Exception exception) when (exception is ArgumentException or NotSupportedException or BadImageFormatException)
            {
                // Some methods, such as those the native side calls, cannot be compiled ahead; they lose nothing by it.
            }
        }
        return count;
    }
}
