namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// A button that swells under the pointer, sinks when pressed and sounds when clicked. Its look goes in its body.
/// </summary>
public class SpringButton : Button
{
    private const float SPRING_SECONDS = 0.09f;

    // The spring scales the body alone, so the clickable area holds still and the button's own scale is free for animations.
    public SpringButton(params IEnumerable<Node> look) => Body = Add(new Element(nameof(Body)).Fill().With(look));

    public Element Body { get; }

    /// <summary>What a click sounds like; none for a button whose handler chooses.</summary>
    public UIAudio? Sound { get; set; } = UIAudio.GenericClick;

    /// <summary>How much it swells and sinks, as a share of its size.</summary>
    public float Spring { get; init; } = 0.04f;

    protected override void OnClicked()
    {
        Sound?.Play();
        base.OnClicked();
    }

    protected override void OnLookChanged(ButtonLook look)
    {
        var scale = look switch { ButtonLook.Hovered => 1 + Spring, ButtonLook.Pressed => 1 - Spring, _ => 1 };
        if (Scene is not null)
        {
            Body.KillTweens();
            Body.ScaleTo(scale, SPRING_SECONDS).Unscaled();
        }

        base.OnLookChanged(look);
    }
}
