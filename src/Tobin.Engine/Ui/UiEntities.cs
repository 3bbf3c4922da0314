namespace Tobin.Engine;

/// <summary>Shorthand for entities that are interface elements.</summary>
public static class UiEntities
{
    public static UiRect Rect(this Entity entity) => entity.Require<UiRect>();

    public static UiRect Rect(this Component component) => component.Entity.Require<UiRect>();
}
