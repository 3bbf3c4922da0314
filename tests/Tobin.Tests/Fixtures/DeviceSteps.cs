namespace Tobin.Tests;

/// <summary>Plain input for tests in the proving ground.</summary>
internal static class DeviceSteps
{
    public static float HeroHealth(this Headless game) => game.Scene.Require<PlayerHealth>().GetHealth();

    /// <summary>Holds the crosshair on a point, by the mouse, until something is true.</summary>
    public static void AimUntil(this Headless game, Vector3 point, Func<bool> isDone, float mostSeconds = 10f)
    {
        var hands = new Hands(game, new Dice(1));
        var camera = game.Scene.Require<Camera>().Entity;
        var look = game.Scene.Require<TouchMove>();
        game.Stepping += Turn;
        game.RunUntil(isDone, mostSeconds);
        game.Stepping -= Turn;

        void Turn() => hands.Turn(camera, look, point - camera.Position);
    }

    /// <summary>A zombie that stays where it is put, named as a spawner would name it.</summary>
    public static Entity Stand(this Headless game, Template zombie, Vector3 at) => game.Scene.Spawn(zombie.Rooted(), at);
}
