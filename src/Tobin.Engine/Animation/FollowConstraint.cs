namespace Tobin.Engine;

/// <summary>Keeps its entity at another's place and rotation without being that one's child.</summary>
public sealed class FollowConstraint : Component
{
    public Entity? Source { get; set; }

    protected override void OnLateFrame()
    {
        if (Source is { IsGone: false } source)
        {
            Entity.Position = source.Position;
            Entity.Rotation = source.Rotation;
        }
    }
}
