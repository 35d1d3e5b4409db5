namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Hides two riders while they pass through the blue slide's tube, and plays its sound as they enter.</summary>
public sealed class BoyAndGirlWaterSlideController : Component
{
    public const string SLIDE_TAG = "BlueSlide";

    private readonly HashSet<Collider> _inside = [];

    [Authored] public string SlideSound { get; init; } = "";

    /// <summary>They start transparent; their clip fades them in.</summary>
    [Authored] public List<SpriteRenderer> SpriteRenderers { get; init; } = [];

    [Authored] public required Collider TriggerArea { get; init; }

    /// <summary>What the area may meet. Only those tagged <see cref="SLIDE_TAG"/> count.</summary>
    [Authored] public List<TaggedCollider> Colliders { get; init; } = [];

    protected override void OnCreate() => SpriteRenderers.ForEach(sprite => sprite.Color = Color.White.WithAlpha(0));

    protected override void OnLateFrame()
    {
        foreach (var (collider, tag) in Colliders)
        {
            var touches = tag == SLIDE_TAG && collider.IsLive && collider.Bounds.Overlaps(TriggerArea.Bounds);
            if (touches && _inside.Add(collider))
            {
                Mixer.Current.PlayAt(SlideSound, collider.Node);
                ShowRiders(false);
            }
            else if (!touches && _inside.Remove(collider))
            {
                ShowRiders(true);
            }
        }
    }

    private void ShowRiders(bool areShown)
    {
        foreach (var sprite in SpriteRenderers)
            sprite.Enabled = areShown;
    }

    public sealed record TaggedCollider(Collider Collider, string Tag);
}
