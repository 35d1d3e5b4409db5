using System.Runtime.CompilerServices;

namespace Lumora.Content.Authoring;

/// <summary>
/// A kind of findable object. Its id, which saves and analytics keep, is the name of the member that declares it:
/// <c>public static readonly Kind Duck = new(Toys.Duck, new("Duck", "Ördek", "Pato", "بطة"));</c>
/// Once its chapter has shipped, the chapter's record holds the id: a renamed member keeps it with <c>Id: "Duck"</c>.
/// </summary>
/// <param name="Drawing">Standing on its origin. Its contact shadow, if it has one, stays on the map and off the tile.</param>
public sealed record Kind(Drawing Drawing, Words Name, [CallerMemberName] string Id = "")
{
    /// <summary>Not needed to finish a stage; a matched set pays coins.</summary>
    public bool IsOptional { get; init; }
}
