namespace Tobin.Content;

/// <summary>Bombs and barrels, standing on their origins. All but the plain barrel are set off by a locked-on shot.</summary>
public static class Bombs
{
    private static readonly Xyz BarrelSize = (BombModels.BarrelRadius * 2, BombModels.BarrelHeight, BombModels.BarrelRadius * 2);
    private static readonly Xyz CrateSize = (1.1f, 0.95f, 0.8f);

    public static Template Round { get; } = Standing("Bomb", () => BombModels.Round, (0.9f, 1f, 0.9f), radius: 5)
        .With(bomb => bomb.EffectPart(Effects.Sparks, (0.32f, 1.2f, 0), 0.6f));

    public static Template Crate { get; } = Standing("Bomb_Crate", () => BombModels.Crate, CrateSize, radius: 6);

    public static Template ExplodingBarrel { get; } = Standing("Barrel_Exploding", () => BombModels.ExplodingBarrel, BarrelSize, radius: 6);

    public static Template Doug { get; } = Crate.Named(EntityNames.DougBomb);

    public static Template PlainBarrel { get; } = new("Barrel", barrel =>
    {
        barrel.ShowMesh(BombModels.PlainBarrel);
        barrel.SolidBlock(BarrelSize);
        barrel.Add<NavBlocker>();
    });

    /// <summary>The huge bomb that goes off when a level is lost; shots do nothing to it.</summary>
    public static Template GameOver { get; } = Standing(EntityNames.GameOverBomb, () => BombModels.Huge, (4.2f, 2.6f, 2.3f), radius: 25, canBeShot: false);

    /// <summary>A crate that belongs to an objective and goes off with it; shots do nothing to it.</summary>
    public static Template Wired { get; } = Standing("Bomb_Wired", () => BombModels.Crate, CrateSize, radius: 5, canBeShot: false);

    /// <summary>Straps a bundle of dynamite, which any shot sets off, to a zombie or a bunny.</summary>
    public static Bomb Attach(Entity entity, float radius)
    {
        entity.Tag = Tags.AttachedBomb;
        entity.Layer = Layers.Enemy;
        entity.ShowMesh(BombModels.Dynamite);
        entity.Add(new SphereCollider { Radius = 0.26f });
        return Arm(entity, radius);
    }

    private static Template Standing(string name, Func<Mesh> mesh, Xyz size, float radius, bool canBeShot = true) => new(name, bomb =>
    {
        bomb.ShowMesh(mesh());
        bomb.SolidBlock(size);
        bomb.Add<NavBlocker>();
        if (canBeShot)
        {
            bomb.LockOnAs(Tags.Bomb);
        }

        Arm(bomb, radius);
    });

    private static Bomb Arm(Entity entity, float radius)
    {
        entity.AddBlastShake();
        return entity.Add(new Bomb { radius = radius, explosionEffect = Effects.Explosion, explodingDeathEffect = Effects.Gibs });
    }
}
