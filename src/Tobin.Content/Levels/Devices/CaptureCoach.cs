/*
 * Works out each frame which step of a capture the player should take next, and shows it as a
 * banner text and a marked spot. The frame handler picks the cage that matters most, derives a
 * move from its doors, its occupants and where the hero and zombies stand, then turns that move
 * into a place and a text. Nothing of the sequence is stored, so the advice can jump back a step
 * whenever the scene changes. The set of caught variants is shared with the containers and only
 * read here.
 */
using static Tobin.Content.Hints;

namespace Tobin.Content;

/// <summary>Talks the player through a capture: a banner names the next move, and the marker shows where to make it.</summary>
internal sealed class CaptureCoach(Container[] cages, HintBanner banner, Entity marker) : Component
{
    /// <summary>
    /// Null until the first advice is written, so the first comparison fails and the banner gets
    /// filled.
    /// </summary>
    private (Move Move, int Caught)? shown;

    /// <summary>
    /// A new move needs an arm in both PlaceOf and Advice: without them it has no marker and
    /// borrows the text of ClearOut.
    /// </summary>
    private enum Move
    {
        RunThrough,
        Wait,
        ShootSwitch,
        ShutRear,
        ThinOut,
        Reopen,
        ClearOut,
        Strays,
    }

    private HashSet<ZombieVariant> Caught => Shared<Container.Statics>().collected;

    private bool HasLasers => cages[0].containerInteractTrigger?.Entity.Tag == Tags.LaserTrigger;

    private string StillWanted => string.Join(", ", cages[0].wanted.Where(kind => !Caught.Contains(kind)).Select(kind => Stress(CaptureKit.NameOf(kind))));

    protected override void OnFrame()
    {
        var hero = Scene.Require<Player>().Entity.Position;
        var cage = MostPressing(hero);
        var isOn = cage is not null && !Scene.HasLevelEnded();
        banner.Root.Active = isOn;
        // Hidden first, so that an early return or a move without a place leaves no marker behind.
        marker.Active = false;
        if (cage is null || !isOn)
        {
            return;
        }

        var move = NextMove(cage, hero);
        if (PlaceOf(move, cage, hero) is { } place)
        {
            // Places are in the cage's own frame; the marker points at this entity, so moving the
            // entity moves the marker.
            Entity.Position = cage.Entity.ToWorld(place);
            marker.Active = (Entity.Position - hero).Flat().Length() > 2f;
        }

        // The count is part of the key because the texts list the kinds still wanted, which change
        // with a catch even if the move doesn't.
        if (shown == (move, Caught.Count))
        {
            return;
        }

        shown = (move, Caught.Count);
        (banner.Title.Text, banner.Text.Text, banner.Icon.Sprite) = Advice(move);
    }

    private static Vector3? PlaceOf(Move move, Container cage, Vector3 hero) => move switch
    {
        Move.RunThrough => cage.Entity.ToLocal(hero).Z > ContainerModels.Length / 2 ? Vector3.UnitZ * (ContainerModels.Length / 2) : CaptureKit.WaitingSpot,
        Move.Wait => CaptureKit.WaitingSpot,
        Move.ShootSwitch or Move.Reopen => CaptureKit.SwitchSpot.WithY(1.9f),
        Move.ShutRear => CaptureKit.PlateSpot,
        _ => null,
    };

    /// <summary>The free cage with a catch in it, or else with anything in it, or else the nearest.</summary>
    private Container? MostPressing(Vector3 hero)
    {
        (Container? best, var least) = (null, float.MaxValue);
        foreach (var cage in cages)
        {
            // The bonuses outweigh ordinary distances: a catch 30 away costs -170, two zombies 10
            // away cost -90 and an empty cage 5 away costs 5, so the catch wins.
            var cost = Vector3.Distance(hero, cage.Entity.Position) - (HoldsCatch(cage) ? 200 : cage.Inside.Count > 0 ? 100 : 0);
            if (!cage.HasSecured && cost < least)
            {
                (best, least) = (cage, cost);
            }
        }

        return best;
    }

    private Move NextMove(Container cage, Vector3 hero)
    {
        var isFrontShut = cage.Entity.Require<ContainerAnims>().IsFrontShut;
        // Tested before the hero's position, because a shut, empty cage can't be run through or
        // catch anything.
        if (isFrontShut && cage.Inside.Count == 0)
        {
            return Move.Reopen;
        }

        if (!CaptureKit.IsBehind(cages, hero))
        {
            return Move.RunThrough;
        }

        if (HoldsCatch(cage))
        {
            return isFrontShut ? Move.ShutRear : Move.ShootSwitch;
        }

        var (strays, spares, candidates) = CountZombies();
        // Strays outrank a crowded cage, since they share the hero's side of the fence.
        if (strays > 0)
        {
            return Move.Strays;
        }

        if (cage.Inside.Count > 1)
        {
            return Move.ThinOut;
        }

        // A single occupant here must be an unwanted kind, as a catch has returned above. With the
        // cage empty, 3 spares and 0 candidates give ClearOut, but 3 and 1 give Wait.
        return cage.Inside.Count == 1 || (spares > 0 && candidates == 0) ? Move.ClearOut : Move.Wait;
    }

    private bool IsWanted(EnemyAgent zombie) => cages[0].IsStillWanted(zombie.Entity);

    private bool HoldsCatch(Container cage) => cage.Inside.Count == 1 && IsWanted(cage.Inside[0]);

    private (int Strays, int Spares, int Candidates) CountZombies()
    {
        var (strays, spares, candidates) = (0, 0, 0);
        foreach (var zombie in Scene.All<EnemyAgent>())
        {
            if (zombie.Entity.Tag == Tags.DeadEnemy)
            {
                continue;
            }

            if (CaptureKit.IsBehind(cages, zombie.Entity.Position))
            {
                strays++;
            }
            else if (IsWanted(zombie))
            {
                candidates++;
            }
            else
            {
                spares++;
            }
        }

        return (strays, spares, candidates);
    }

    private (string Title, string Text, Sprite Icon) Advice(Move move) => move switch
    {
        Move.RunThrough => ("BE THE BAIT", $"Run {Stress("through a container")} and out of the back. They will follow you in.", Icons.Crate),
        Move.Wait => ("HOLD YOUR FIRE", $"Wait in a {Stress("circle")} until one walks in.\nWanted: {StillWanted}.", Icons.Clock),
        Move.ShootSwitch => ("ONE INSIDE!", $"Hold your aim on the {Stress("red target")} to shut the front doors.", Icons.Target),
        Move.ShutRear => ("NOW THE BACK!", $"{Stress(HasLasers ? "Run through the laser" : "Step on the plate")} to shut the rear doors.", Icons.Lock),
        Move.ThinOut => ("TOO MANY", $"Shoot in until just {Stress("one")} is left.\nWanted: {StillWanted}.", Icons.Zombie),
        Move.Reopen => ("TOO SOON", $"Nobody is in there. Shoot the {Stress("red target")} again to open the front doors.", Icons.Target),
        Move.Strays => ("LOOSE SAMPLES!", $"They are on {Stress("your side")} of the fence.\nShoot them: more will come.", Icons.Exclaim),
        _ => ("GOT THAT KIND", $"{Stress("Shoot the spares")} and others will come.\nWanted: {StillWanted}.", Icons.Gun),
    };
}
