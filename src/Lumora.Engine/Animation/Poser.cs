namespace Lumora.Engine.Animation;

/// <summary>The nodes that an animator has taken hold of. Tracks mix into their poses, which are then written once.</summary>
internal sealed class Poser
{
    private readonly Dictionary<Node, NodePose> _poses = [];

    public NodePose this[Node node] => _poses.TryGetValue(node, out var pose) ? pose : _poses[node] = new NodePose(node);

    /// <summary>How the node rests, whether or not a clip has taken hold of it yet.</summary>
    public (Vector2 Position, Vector2 Scale) RestOf(Node node)
    {
        if (!_poses.TryGetValue(node, out var pose))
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
        foreach (var pose in _poses.Values)
            pose.Write();
    }

    public void Release()
    {
        foreach (var pose in _poses.Values)
            pose.Release();
    }
}
