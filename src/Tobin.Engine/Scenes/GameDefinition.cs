namespace Tobin.Engine;

/// <summary>What an app plays: its scenes by name, the one it opens with, and the resources that components ask for by name.</summary>
public sealed record GameDefinition(string FirstScene, IReadOnlyDictionary<string, Action<Scene>> Scenes, Resources Resources)
{
    public CollisionRules Collisions { get; init; } = new();

    /// <summary>Makes a run's advert service.</summary>
    public Func<App, IAdvertService> Adverts { get; init; } = _ => new NoAdverts();
}
