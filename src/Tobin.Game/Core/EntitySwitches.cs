namespace Tobin.Game;

/// <summary>Switches things that a scene may have left out, or that may be gone by now.</summary>
public static class EntitySwitches
{
    public static void SetActive(this Entity? entity, bool isActive)
    {
        if (entity is { IsGone: false })
        {
            entity.Active = isActive;
        }
    }

    public static void SetActive(this List<Entity> entities, bool isActive)
    {
        foreach (var entity in entities)
        {
            entity.SetActive(isActive);
        }
    }
}
