namespace Tobin.Content;

/// <summary>Holds something back until a moment comes, and then leaves it to itself.</summary>
public sealed class HeldBack(Entity thing, Func<bool> hasCome) : Component
{
    public static void Until(Entity thing, Func<bool> hasCome)
    {
        thing.Active = false;
        thing.Scene.Add($"{thing.Name} held back").Add(new HeldBack(thing, hasCome));
    }

    protected override void OnFrame()
    {
        if (!hasCome())
        {
            return;
        }

        if (!thing.IsGone)
        {
            thing.Active = true;
        }

        Entity.Destroy();
    }
}
