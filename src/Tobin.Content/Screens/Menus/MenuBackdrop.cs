namespace Tobin.Content;

/// <summary>The street that the menus stand in front of.</summary>
public static class MenuBackdrop
{
    /// <summary>A fine morning. Tobin waits, right of the middle, and does not notice what goes on behind him.</summary>
    public static void AddMainStreet(Scene scene)
    {
        ShelterStreet.Build(scene);
        var stage = new Vector3(3.9f, 0, -3.6f);
        Camera.AddTo(scene, stage + new Vector3(-1.7f, 1.15f, -3.9f), stage + new Vector3(-0.6f, 1.7f, 11), 42);
        MenuHero.Add(scene.Add("Tobin", stage, 208));
        Cast.Bunny(scene.Add("Bunny", stage + new Vector3(-1.55f, 0, 0.7f), 150), BunnyLook.White);

        var road = new Vector3(1.5f, 0, 3.2f);
        ZombieLook[] passersBy = [ZombieLook.Regular02, ZombieLook.Regular07, ZombieLook.Regular05, ZombieLook.Regular01, ZombieLook.Regular06];
        foreach ((var index, var look) in passersBy.Index())
        {
            AddZombie(scene, look, new Stroller(road, new Vector2(5.5f, 0.9f), 0.9f, 25 + (index * 72)));
        }
    }

    /// <summary>The same street at dusk, when it has all gone wrong.</summary>
    public static void AddOverrunStreet(Scene scene)
    {
        scene.Atmosphere = Skies.Dusk;
        ShelterStreet.Build(scene);
        var spot = new Vector3(-0.5f, 0, 0.4f);
        Camera.AddTo(scene, spot + new Vector3(-0.6f, 2.3f, -7.4f), spot + new Vector3(0, 0.75f, 0), 42);
        var tobin = Cast.Tobin(scene.Add("Tobin", spot + new Vector3(-0.6f, 0, 0), 255));
        tobin.Body.SetBool(AnimatorNames.IsDead, true);
        MenuHero.Dress(tobin, holdsGun: false);

        ZombieLook[] winners = [ZombieLook.Regular02, ZombieLook.Regular03, ZombieLook.Regular05, ZombieLook.Regular08, ZombieLook.Regular09, ZombieLook.Regular11];
        foreach ((var index, var look) in winners.Index())
        {
            AddZombie(scene, look, new Stroller(spot + Vector3.UnitZ * 0.7f, new Vector2(3, 1.8f), 1, 10 + (index * 60)));
        }
    }

    /// <summary>The street from an upstairs window, with the dead going about their day.</summary>
    public static void AddStreetFromAbove(Scene scene)
    {
        ShelterStreet.Build(scene);
        Camera.AddTo(scene, new Vector3(-3, 8, -12), new Vector3(0, 1.6f, 9), 48).Entity.Add(new Hovering(1.2f));
        ZombieLook[] passersBy = [ZombieLook.Regular02, ZombieLook.Regular07, ZombieLook.Regular05, ZombieLook.Regular01];
        foreach ((var index, var look) in passersBy.Index())
        {
            AddZombie(scene, look, new Stroller(new Vector3(-4, 0, 0.5f), new Vector2(6, 1.6f), 0.9f, index * 90));
        }
    }

    /// <summary>The big loot box outside the shelter, between Tobin, who is returned, and a hopeful bunny.</summary>
    public static Entity AddPrizeGiving(Scene scene)
    {
        ShelterStreet.Build(scene);
        var spot = new Vector3(6, 0, 6.2f);
        var camera = Camera.AddTo(scene, spot + new Vector3(0, 2.05f, -5), spot + new Vector3(0, 0.8f, 0), 40);
        camera.Entity.Add(new Hovering(0.12f));
        camera.Entity.Add(new KeepsBreadth(camera));
        scene.Place(Pickups.LargeLootBox, spot, 192).Add<LootLift>();
        var tobin = scene.Add("Tobin", spot + new Vector3(1.5f, 0, 0.6f), 215);
        MenuHero.Add(tobin);
        Cast.Bunny(scene.Add("Bunny", spot + new Vector3(-1.3f, 0, 0.1f), 130), BunnyLook.White);
        return tobin;
    }

    private static void AddZombie(Scene scene, ZombieLook look, Stroller walk)
    {
        var zombie = scene.Add("Zombie");
        zombie.Add(walk);
        Cast.Zombie(zombie, look);
    }
}
