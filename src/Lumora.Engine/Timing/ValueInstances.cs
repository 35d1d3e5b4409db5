using System.Reflection;
using System.Reflection.Emit;

namespace Lumora.Engine.Timing;

/// <summary>
/// Reads a method's code for the generic methods that it calls over values, such as a dictionary keyed by an enum or a list
/// of a struct: each of those is code of its own, compiled at its first call, which compiling the caller does not reach.
/// </summary>
internal static class ValueInstances
{
    private static readonly OpCode[] s_oneByte = new OpCode[256];
    private static readonly OpCode[] s_twoByte = new OpCode[256];
    private static readonly string? s_frameworkDir = Path.GetDirectoryName(typeof(object).Assembly.Location);

    static ValueInstances()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            (code.Size == 1 ? s_oneByte : s_twoByte)[(ushort)code.Value & 0xFF] = code;
        }
    }

    /// <summary>
    /// The instances over values that the method calls or makes. Those of this game's types that have a static constructor
    /// are left out if they are static or constructors, for compiling them could run it here.
    /// </summary>
    public static List<MethodBase> CalledBy(MethodBase method)
    {
        var found = new List<MethodBase>();
        if (Code(method) is not { } code)
            return found;

        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var op = code[at] == 0xFE && at + 1 < code.Length ? s_twoByte[code[++at]] : s_oneByte[code[at]];
            at++;
            if (op.OperandType == OperandType.InlineMethod && at + 4 <= code.Length
                && Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } called
                && IsOverValues(called) && MayCompile(called))
                found.Add(called);
            at += OperandSize(op.OperandType, code, at);
        }
        return found;
    }

    private static byte[]? Code(MethodBase method)
    {
        try
        {
            return method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception exception) when (exception is InvalidOperationException or NotSupportedException or BadImageFormatException)
        {
            return null;
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or MissingMethodException
            or BadImageFormatException or FileNotFoundException)
        {
            return null;
        }
    }

    private static bool IsOverValues(MethodBase method) =>
        !method.ContainsGenericParameters && !method.IsAbstract
        && (method.IsGenericMethod && method.GetGenericArguments().Any(argument => argument.IsValueType)
            || method.DeclaringType is { IsConstructedGenericType: true } type
            && type.GetGenericArguments().Any(argument => argument.IsValueType));

    /// <summary>Whether the type is the runtime's own, whose static constructors run none of this game's code.</summary>
    public static bool IsLibrary(Type type) => Path.GetDirectoryName(type.Assembly.Location) == s_frameworkDir;

    private static bool MayCompile(MethodBase method) =>
        !(method.IsStatic || method.IsConstructor) || method.DeclaringType is not { TypeInitializer: not null } type
        || IsLibrary(type);

    private static int OperandSize(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => at + 4 <= code.Length ? 4 + 4 * BitConverter.ToInt32(code, at) : 4,
        _ => 4,
    };
}
