namespace Tobin.Content;

/// <summary>Keeps something in the level only while a condition holds, such as the arrow over a thing still to be done.</summary>
public sealed class ActiveWhile(Entity thing, Func<bool> condition) : Component
{
    public static void Add(Entity thing, Func<bool> condition) => thing.Scene.Add($"{thing.Name} switch").Add(new ActiveWhile(thing, condition));

    protected override void OnFrame() => thing.SetActive(condition());
}
