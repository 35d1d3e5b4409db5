/*
 * Resolves the names in content files through reflection. Find searches the loaded assemblies,
 * whose name lookups Register builds on first use; an assembly without ContentTypesAttribute gets
 * an empty one.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

[assembly: ContentTypes]

namespace Lumora.Engine.Content;

/// <summary>The only types and methods that a content file can reach by name.</summary>
internal static class ContentTypes
{
    /// <summary>
    /// The keys are held weakly, so the cache does not keep an unloadable assembly in memory.
    /// </summary>
    private static readonly ConditionalWeakTable<Assembly, ILookup<string, Type>> s_typesByName = [];

    /// <summary>The registered, concrete type of that name that derives from <paramref name="baseType"/>.</summary>
    public static Type? Find(string name, Type baseType) => baseType == typeof(object)
        ? null
        : AppDomain.CurrentDomain.GetAssemblies()
            .SelectMany(assembly => s_typesByName.GetValue(assembly, Register)[name])
            .FirstOrDefault(baseType.IsAssignableFrom);

    /// <summary>
    /// Overloads with two or more parameters or a result are passed over, and the first that fits
    /// is taken.
    /// </summary>
    public static MethodInfo? FindOperation(Type type, string name) =>
        type.GetMember(name, BindingFlags.Public | BindingFlags.Instance)
        .OfType<MethodInfo>()
        .FirstOrDefault(method => method.IsDefined(typeof(OperationAttribute), inherit: true)
            && method.ReturnType == typeof(void)
            && method.GetParameters().Length <= 1);

    /// <summary>
    /// A lookup gives an empty sequence for an unknown name and keeps types that share a simple
    /// name side by side, leaving Find to choose by base type.
    /// </summary>
    private static ILookup<string, Type> Register(Assembly assembly)
    {
        var types = assembly.IsDefined(typeof(ContentTypesAttribute)) ? assembly.GetExportedTypes() : [];
        return types.Where(type => !type.IsAbstract && !type.ContainsGenericParameters).ToLookup(type => type.Name);
    }
}
