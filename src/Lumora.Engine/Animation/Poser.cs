namespace Lumora.Engine.Animation;

/// <summary>The nodes that an animator has taken hold of. Tracks mix into their poses, which are then written once.</summary>
internal sealed class Poser
{
    // Most animators hold one node, a few a handful: a search by reference beats hashing, which every track of every frame pays.
    private readonly List<NodePose> _poses = [];

    public NodePose this[Node node]
    {
        get
        {
            if (Find(node) is { } pose)
                return pose;

            pose = new NodePose(node);
            _poses.Add(pose);
            return pose;
        }
    }

    /// <summary>How the node rests, whether or not a clip has taken hold of it yet.</summary>
    public (Vector2 Position, Vector2 Scale) RestOf(Node node)
    {
        if (Find(node) is not { } pose)
            return (node.LocalPosition, node.LocalScale);
        return (new Vector2(pose.RestOf(Channel.X), pose.RestOf(Channel.Y)),
            new Vector2(pose.RestOf(Channel.ScaleX), pose.RestOf(Channel.ScaleY)));
    }

    public void Sample(MotionClip clip, float time, float weight)
    {
        for (var i = 0; i < clip.Tracks.Count; i++)
            clip.Tracks[i].Sample(this, time, weight);
    }

    public void Write()
    {
        for (var i = 0; i < _poses.Count; i++)
            _poses[i].Write();
    }

    public void Release()
    {
        for (var i = 0; i < _poses.Count; i++)
            _poses[i].Release();
    }

    private NodePose? Find(Node node)
    {
        for (var i = 0; i < _poses.Count; i++)
        {
            if (_poses[i].Node == node)
                return _poses[i];
        }
        return null;
    }
}
