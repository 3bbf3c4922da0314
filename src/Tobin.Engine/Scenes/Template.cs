namespace Tobin.Engine;

/// <summary>A recipe for an entity with its components and children; nothing in it runs until it is whole.</summary>
public sealed record Template(string Name, Action<Entity> Build)
{
    /// <summary>This template with something added or changed.</summary>
    public Template With(Action<Entity> change) => this with { Build = Build + change };

    public Template Named(string name) => this with { Name = name };
}
