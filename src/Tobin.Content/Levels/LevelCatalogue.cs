/*
 * Holds one instance of each level in campaign order, looks levels up by number and registers
 * their builders under scene names.
 */
namespace Tobin.Content;

/// <summary>The campaign's levels.</summary>
public static class LevelCatalogue
{
    public static IReadOnlyList<Level> All { get; } =
    [
        new Level01(),
        new Level02(),
        new Level03(),
        new Level04(),
        new Level05(),
        new Level06(),
        new Level07(),
        new Level08(),
        new Level09(),
        new Level10(),
        new Level11(),
        new Level12(),
        new Level13(),
        new Level14(),
        new Level15(),
        new Level16(),
        new Level17(),
        new Level18(),
        new Level19(),
        new Level20(),
        new Level21(),
        new Level22(),
        new Level23(),
        new Level24(),
        new Level25(),
    ];

    /// <summary>
    /// Goes by the level's own Number, not its place in the list; an unknown number throws.
    /// </summary>
    public static Level Find(int number) => All.First(level => level.Number == number);

    public static void AddScenesTo(Dictionary<string, Action<Scene>> scenes)
    {
        foreach (var level in All)
        {
            // Hands over the method without running it. Two levels with the same number would make
            // Add throw.
            scenes.Add(Loader.Scene.S_1.For(level.Number).Name(), level.Build);
        }
    }
}
