namespace Lumora.Engine.Animation;

/// <summary>How a node stood when a clip took hold of it, and what this frame's tracks make of that.</summary>
internal sealed class NodePose(Node node)
{
    private const int CHANNELS = (int)Channel.Shown + 1;

    // A bit a channel: which of the values below hold something. Writing visits only those.
    private int _restChannels;
    private int _mixedChannels;
    private readonly float[] _rest = new float[CHANNELS];
    private readonly float[] _mixed = new float[CHANNELS];
    private (SpriteRenderer Renderer, Sprite? Sprite)? _restSprite;
    private (SpriteRenderer Renderer, Color Color)? _restColor;

    public Node Node => node;

    private List<SpriteRenderer> Sprites => field ??= node.FindAllInChildren<SpriteRenderer>(includeInactive: true);

    public void Mix(Channel channel, float value, float weight)
    {
        if (channel == Channel.Scale)
        {
            Mix(Channel.ScaleX, value, weight);
            Mix(Channel.ScaleY, value, weight);
            return;
        }

        var index = (int)channel;
        var current = (_mixedChannels & (1 << index)) != 0 ? _mixed[index] : RestOrRead(index);
        _mixedChannels |= 1 << index;
        _mixed[index] = channel switch
        {
            Channel.X or Channel.Y or Channel.Rotation => current + value * weight,
            Channel.ScaleX or Channel.ScaleY => current * float.Lerp(1, value, weight),
            _ => float.Lerp(current, value, weight),
        };
    }

    public void Show(SpriteRenderer renderer, Sprite sprite)
    {
        _restSprite ??= (renderer, renderer.Sprite);
        renderer.Sprite = sprite;
    }

    public void Tint(SpriteRenderer renderer, Color color, float amount)
    {
        _restColor ??= (renderer, renderer.Color);
        renderer.Color = Color.Lerp(_restColor.Value.Color, color, amount);
    }

    /// <summary>
    /// Where the node rests in a channel: as read when a clip took hold of it, or as it stands if no clip holds that channel,
    /// since only a pose moves it away from its rest.
    /// </summary>
    public float RestOf(Channel channel) =>
        (_restChannels & (1 << (int)channel)) != 0 ? _rest[(int)channel] : Read(channel);

    /// <summary>Only channels that a track names are written, so a mover may own the others.</summary>
    public void Write() => Flush(_mixed, ref _mixedChannels);

    /// <summary>Puts the node back as it was found.</summary>
    public void Release()
    {
        Flush(_rest, ref _restChannels);
        if (_restSprite is var (renderer, sprite))
            renderer.Sprite = sprite;
        if (_restColor is var (tinted, color))
            tinted.Color = color;
        (_restSprite, _restColor) = (null, null);
    }

    private float RestOrRead(int index)
    {
        if ((_restChannels & (1 << index)) == 0)
        {
            _rest[index] = Read((Channel)index);
            _restChannels |= 1 << index;
        }
        return _rest[index];
    }

    private void Flush(float[] values, ref int channels)
    {
        for (var left = channels; left != 0; left &= left - 1)
        {
            var index = BitOperations.TrailingZeroCount(left);
            Write((Channel)index, values[index]);
        }
        channels = 0;
    }

    private float Read(Channel channel) => channel switch
    {
        Channel.X => node.LocalPosition.X,
        Channel.Y => node.LocalPosition.Y,
        Channel.Rotation => node.LocalRotation,
        Channel.ScaleX => node.LocalScale.X,
        Channel.ScaleY => node.LocalScale.Y,
        Channel.Alpha => node is Element element ? element.Alpha : Sprites is [var first, ..] ? first.Alpha : 1,
        _ => node.IsActive ? 1 : 0,
    };

    private void Write(Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.X: node.LocalPosition = node.LocalPosition with { X = value }; break;
            case Channel.Y: node.LocalPosition = node.LocalPosition with { Y = value }; break;
            case Channel.Rotation: node.LocalRotation = value; break;
            case Channel.ScaleX: node.LocalScale = node.LocalScale with { X = value }; break;
            case Channel.ScaleY: node.LocalScale = node.LocalScale with { Y = value }; break;
            case Channel.Shown: node.IsActive = value > 0.5f; break;
            case Channel.Alpha when node is Element element: element.Alpha = value; break;
            case Channel.Alpha:
                foreach (var sprite in Sprites)
                    sprite.Alpha = value;
                break;
        }
    }
}
