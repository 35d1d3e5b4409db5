namespace Orvex.BCrossPromotionApi.Model;

/// <summary>One of the studio's games.</summary>
public sealed class Game(Guid id = default, string? name = null, string? description = null) : ApiModel<Game>
{
    public Guid Id { get; set; } = id;
    public string Name { get; set; } = Required(name);
    public string Description { get; set; } = Required(description);
}
