/*
 * Pairs a tag with a company under an id.
 */
namespace Orvex.BUserApi.Model;

/// <summary>The tag of one user.</summary>
public sealed class UserTag(Guid id = default, string? tag = null, string? company = null) : ApiModel<UserTag>
{
    /// <summary>
    /// Not nullable: an id left out of the constructor is Guid.Empty.
    /// </summary>
    [Optional] public Guid Id { get; set; } = id;
    public string Tag { get; set; } = Required(tag);
    public string Company { get; set; } = Required(company);
}
