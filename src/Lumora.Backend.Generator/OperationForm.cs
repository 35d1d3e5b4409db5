/*
 * Derives the source text of four public methods from one declared operation method. AllOf reads
 * the syntax alone, without resolving types, and returns a signature and an expression body for
 * each form. From Operation<User> GetUserOperation(int id) come GetUser, GetUserWithHttpInfo,
 * GetUserAsync and GetUserWithHttpInfoAsync.
 */
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Lumora.Backend.Generator;

/// <summary>One public form of an operation: blocking or awaitable, yielding the result or the whole response.</summary>
internal sealed class OperationForm(bool isAsync, string signature, string body)
{
    private const string SUFFIX = "Operation";

    public bool IsAsync => isAsync;

    public string Signature => signature;

    public string Body => body;

    /// <summary>The four forms of a method shaped <c>Operation&lt;T&gt; NameOperation(…)</c>; none for any other.</summary>
    public static OperationForm[] AllOf(MethodDeclarationSyntax method)
    {
        var methodName = method.Identifier.Text;
        // Any generic return type passes, since its name is not compared.
        if (method.ReturnType is not GenericNameSyntax operation || !methodName.EndsWith(SUFFIX, StringComparison.Ordinal))
            return [];

        var name = methodName.Substring(0, methodName.Length - SUFFIX.Length);
        var result = operation.TypeArgumentList.Arguments[0];
        // The attribute is matched as written, so NoResultAttribute or a qualified name would not
        // count.
        var hasResult = !method.AttributeLists.SelectMany(list => list.Attributes).Any(mark => $"{mark.Name}" == "NoResult");
        var data = $"{result}" == "bool" ? "bool" : $"{result}?"; // A reply that is no success has no data.
        var (plain, task) = hasResult ? (data, $"Task<{data}>") : ("void", "Task");

        var declared = method.ParameterList.Parameters;
        var parameters = string.Join(", ", declared);
        // The token comes last with a default, so callers may omit it and it can follow optional
        // parameters.
        var cancellable = $"{parameters}{(declared.Any() ? ", " : "")}CancellationToken cancellationToken = default";
        var call = $"\"{name}\", {methodName}({string.Join(", ", declared.Select(parameter => parameter.Identifier))})";

        // The discard is needed because a void method's expression body cannot be a bare property
        // read.
        return
        [
            new(false, $"{plain} {name}({parameters})", $"{(hasResult ? "" : "_ = ")}Send({call}).Data"),
            new(false, $"ApiResponse<{result}> {name}WithHttpInfo({parameters})", $"Send({call})"),
            new(true, $"{task} {name}Async({cancellable})", $"DataOfAsync(SendAsync({call}, cancellationToken))"),
            new(true, $"Task<ApiResponse<{result}>> {name}WithHttpInfoAsync({cancellable})",
                $"SendAsync({call}, cancellationToken)"),
        ];
    }
}
