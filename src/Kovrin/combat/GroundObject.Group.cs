namespace Kovrin;

/// <summary>Ground groups and the mission end, in their least form: a follower keeps its leader; stopping freezes it.</summary>
public partial class GroundObject
{
    /// <summary>The group leader this object follows, or null.</summary>
    public GroundObject? leader;

    /// <summary>Set at the mission end: the object no longer moves or fires.</summary>
    public bool stopped;

    public void SetLeader(GroundObject? leader) => this.leader = leader;

    public void Stop() => stopped = true;
}
