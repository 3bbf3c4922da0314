using static Tobin.Game.ItemType;
using static Tobin.Tests.FiringRange;

namespace Tobin.Tests;

/// <summary>The gun fires at whatever is drawn under the crosshair: any part of a zombie, worn things too, near or far.</summary>
public class UnderTheCrosshairTests
{
    private const int Frames = 240;

    public enum Spot
    {
        Face,
        Hat,
        Chest,
        Pipe,
    }

    public enum Place
    {
        ArmsLength,
        RightShoulder,
        LeftShoulder,
        WalkingIn,
        Far,
    }

    /// <summary>
    /// The aim is brought onto the spot and then held still while the zombie lunges, bites or walks through it. The gun
    /// sees the pose that was drawn a frame before, so each frame in which the zombie is drawn under the crosshair is
    /// matched with the gun's state of the next: it must be in range, and a bullet that lands must count as a headshot
    /// exactly when the head or what is worn on it was drawn there. Pellets spread, so the shotgun is spared that.
    /// </summary>
    [Theory]
    [InlineData(Revolver_01, 9, Place.ArmsLength, Spot.Hat)]
    [InlineData(Revolver_01, 9, Place.ArmsLength, Spot.Face)]
    [InlineData(Revolver_01, 9, Place.RightShoulder, Spot.Hat)]
    [InlineData(Revolver_01, 0, Place.ArmsLength, Spot.Pipe)]
    [InlineData(Revolver_01, 4, Place.Far, Spot.Hat)]
    [InlineData(Pistol, 10, Place.LeftShoulder, Spot.Hat)]
    [InlineData(Pistol, 7, Place.ArmsLength, Spot.Hat)]
    [InlineData(Rifle_01, 4, Place.WalkingIn, Spot.Face)]
    [InlineData(Rifle_01, 9, Place.ArmsLength, Spot.Chest)]
    [InlineData(Shotgun_01, 9, Place.ArmsLength, Spot.Hat)]
    [InlineData(Shotgun_01, 0, Place.WalkingIn, Spot.Pipe)]
    [InlineData(Flamethrower, 9, Place.RightShoulder, Spot.Hat)]
    [InlineData(Flamethrower, 7, Place.ArmsLength, Spot.Face)]
    public void WhatIsDrawnUnderTheCrosshairIsInRangeAndShot(ItemType gun, int look, Place place, Spot spot)
    {
        using var game = Open(Wearing(gun));
        var zombie = Spawn(game, look, place);
        var target = Aim(zombie, spot);
        for (var settle = 0; settle < 60; settle++)
        {
            game.TurnToward(target());
        }

        var (shown, inRange, wounds, headshots) = (0, 0, zombie.Wounds(), game.Store.GetInt("totalHeadshotCount"));
        var (hits, misjudged) = (0, 0);
        var part = game.PartUnderCrosshair(zombie.Entity);
        for (var frame = 0; frame < Frames; frame++)
        {
            var (woundsBefore, headshotsBefore) = (zombie.Wounds(), game.Store.GetInt("totalHeadshotCount"));
            game.Step();
            shown += part is null ? 0 : 1;
            inRange += part is not null && game.App.Shared<WeaponSystem.Statics>().enemyInRange ? 1 : 0;
            if (part is not null && zombie.Wounds() > woundsBefore)
            {
                hits++;
                misjudged += part is HumanBone.Head or HumanBone.Jaw == game.Store.GetInt("totalHeadshotCount") > headshotsBefore ? 0 : 1;
            }

            part = game.PartUnderCrosshair(zombie.Entity);
        }

        Assert.InRange(shown, 40, Frames);
        Assert.InRange(inRange, shown - 2, shown);
        Assert.True(gun == Shotgun_01 || misjudged == 0, $"{misjudged} of {hits} hits were not on the part under the crosshair.");
        Assert.True(zombie.Wounds() > wounds);
        Assert.True(spot is not (Spot.Face or Spot.Hat) || game.Store.GetInt("totalHeadshotCount") > headshots, "A hat is worn on the head.");
    }

    private static EnemyAgent Spawn(Headless game, int look, Place place)
    {
        var kind = (look == 0 ? Zombies.Big : Zombies.Regular(look)).With(zombie => zombie.Require<EnemyAgent>().health = 5000f);
        var at = place switch
        {
            Place.ArmsLength => new Vector3(0f, 0f, look == 0 ? 1.8f : 1.23f),
            Place.RightShoulder => new Vector3(0.6f, 0f, 0.6f),
            Place.LeftShoulder => new Vector3(-0.7f, 0f, 0.7f),
            Place.WalkingIn => new Vector3(1f, 0f, 8f),
            _ => new Vector3(1f, 0f, 14f),
        };
        return game.Scene.Place(place == Place.WalkingIn ? kind : kind.Rooted(), at, 180f).Require<EnemyAgent>();
    }

    /// <summary>A point on the zombie that moves with it, as a player's eye follows the part he aims at.</summary>
    private static Func<Vector3> Aim(EnemyAgent zombie, Spot spot)
    {
        var skin = zombie.Entity.Require<SkinnedRenderer>();
        var head = Joint(skin, HumanBone.Head);
        switch (spot)
        {
            case Spot.Face:
                return () => skin.Posed(HumanBone.Head, head + new Vector3(0f, 0.22f, 0.12f));
            case Spot.Chest:
                return () => skin.Posed(HumanBone.Chest, Joint(skin, HumanBone.Chest) + new Vector3(0f, 0.12f, 0.1f));
            case Spot.Hat:
                var crown = Vector3.Lerp(Top(skin.Mesh, HumanBone.Head), head + new Vector3(0f, 0.25f, 0f), 0.15f);
                return () => skin.Posed(HumanBone.Head, crown);
            default:
                var pipe = zombie.Entity.Tree().First(part => part.Name == "Pipe");
                var middle = pipe.Require<MeshRenderer>().Mesh.Bounds.Center;
                return () => pipe.ToWorld(middle);
        }
    }

    private static Vector3 Joint(SkinnedRenderer skin, HumanBone bone) => -skin.BindPoses[(int)bone].Translation;

    private static Vector3 Top(Mesh mesh, HumanBone bone)
    {
        var top = new Vector3(0f, float.NegativeInfinity, 0f);
        foreach (var vertex in mesh.Vertices)
        {
            if (vertex.Bone == (int)bone && vertex.Position.Y > top.Y)
            {
                top = vertex.Position;
            }
        }

        return top;
    }
}
