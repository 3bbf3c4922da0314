namespace Tobin.Game;

/// <summary>Holds the templates of the floating numbers; a scene gets its copy when the first one is needed.</summary>
public sealed class GameAssets : Component
{
    public Template? pfDamagePopup;
    public Template? pfSkullPopup;

    public static GameAssets i(App app) =>
        app.Scene.Find<GameAssets>()
        ?? app.Scene.Spawn(app.Resources.Get<Template>(ResourceNames.GameAssets), Vector3.Zero, Quaternion.Identity).Require<GameAssets>();
}
