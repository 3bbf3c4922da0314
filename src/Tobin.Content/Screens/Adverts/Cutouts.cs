/*
 * Keeps one shared picture for each character, built by Of from a recipe that puts the character
 * alone in a small scene. AdvertScreen finds these on a stage by their ScenePicture type and draws
 * them early, behind the scenery, because a cut-out is only made when first drawn.
 */
namespace Tobin.Content;

/// <summary>The townsfolk as they appear in adverts: cardboard cut-outs, since nobody could pay for more.</summary>
public static class Cutouts
{
    public static Sprite Clerk { get; } = Zombie(ZombieLook.Regular01, 40);

    public static Sprite Postman { get; } = Zombie(ZombieLook.Regular08, 55);

    public static Sprite Cook { get; } = Zombie(ZombieLook.Regular02, -50);

    public static Sprite Granny { get; } = Zombie(ZombieLook.Regular05, 30);

    public static Sprite Kerry { get; } = Person(PersonLook.Kerry);

    public static Sprite Gary { get; } = Person(PersonLook.Gary);

    public static Sprite Barry { get; } = Person(PersonLook.BarryCaptive);

    public static Sprite MrCherry { get; } = Person(PersonLook.MrCherry);

    public static Sprite Bunny { get; } = Of("Bunny", entity => Cast.Bunny(entity, BunnyLook.White), 35);

    public static Sprite EvilBunny { get; } = Of("EvilBunny", entity => Cast.Bunny(entity, BunnyLook.Evil), 12);

    public static Sprite Tobin { get; } = Of("Tobin", entity => Cast.TobinPreview(entity), 20);

    /// <summary>
    /// The look's own name serves as the name of both the picture and the entity in it.
    /// </summary>
    private static ScenePicture Zombie(ZombieLook look, float yaw) => Of($"{look}", entity => Cast.Zombie(entity, look), yaw);

    private static ScenePicture Person(PersonLook look) => Of($"{look}", entity => Cast.Person(entity, look), 15);

    /// <summary>
    /// Width equals height because Storyboard.Prop shows pictures in a square.
    /// </summary>
    private static ScenePicture Of(string name, Action<Entity> dress, float yaw) =>
        new(name, scene => dress(scene.Add(name))) { Yaw = yaw, Elevation = 6, Width = 640, Height = 640, Seconds = 0.4f };
}
