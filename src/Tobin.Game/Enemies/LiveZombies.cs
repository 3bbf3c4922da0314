namespace Tobin.Game;

/// <summary>Finds the zombies that are still on their feet, by their tags.</summary>
public static class LiveZombies
{
    private static readonly string[] AllTags =
    [
        Tags.Enemy, Tags.ProjectileEnemy, Tags.BigEnemy, Tags.ExplodingEnemy, Tags.AcidEnemy, Tags.SummonEnemy, Tags.PatrolingEnemy,
    ];

    public static ReadOnlySpan<string> TagsInOrder => AllTags;

    public static int Count(Scene scene)
    {
        var count = 0;
        foreach (var tag in AllTags)
        {
            count += scene.AllTagged(tag).Count;
        }

        return count;
    }
}
