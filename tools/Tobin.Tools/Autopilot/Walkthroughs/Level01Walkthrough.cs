/*
 * Plays the tutorial by reading its current step, turning that step into orders and handing them
 * out one at a time. Follow builds the orders lazily, so each is made from the scene as it stands
 * when the one before has ended. Orders gives every order a second way to be done, the step
 * changing, and then asks Follow again for whatever step is now up.
 */
using Step = Tobin.Game.TutorialManager.Step;

namespace Tobin.Tools;

/// <summary>Does what each of the nine hints says, and waits for the next.</summary>
public sealed class Level01Walkthrough : Walkthrough
{
    protected override int Level => 1;

    /// <summary>It starts with whichever hint is up, so that it can take over a level that somebody else has begun.</summary>
    protected override IEnumerable<Order> Orders()
    {
        var tutorial = Scene.Scan<TutorialManager>()[0];
        while (true)
        {
            var step = tutorial.CurrentStep;
            // The appended wait gives even a step without orders something to yield, so the
            // endless loop cannot spin without letting the game run.
            foreach (var order in Follow(step, tutorial).Append(WaitFor(0.3f)).TakeWhile(_ => tutorial.CurrentStep == step))
            {
                yield return order with { IsDone = () => tutorial.CurrentStep != step || order.IsDone() };
            }
        }
    }

    private IEnumerable<Order> Follow(Step step, TutorialManager tutorial)
    {
        if (step is Step.Aim or Step.Reload or Step.PressurePlate)
        {
            yield return WaitFor(1);
        }

        // The button is pressed only if the aim differs from what the step wants: up for Aim, down
        // for the others. Reload leaves it as it is.
        if (step != Step.Reload && Scene.Require<PlayerController>().GetIsAiming() != (step == Step.Aim))
        {
            yield return Press(Key.MouseRight);
            yield return WaitFor(0.5f);
        }

        switch (step)
        {
            case Step.GunAndDoor:
                if (Scene.Find<ItemPickup>() is { } gun)
                {
                    yield return GoTo(gun.Entity);
                }

                yield return GoTo(new Vector3(0, 0, 10));
                break;
            case Step.Shoot or Step.Aim:
                // Aim starts again from the first target, so its four include the two of Shoot.
                foreach (var target in tutorial.targets.Take(step == Step.Shoot ? 2 : 4))
                {
                    yield return Shoot(target) with { MostSeconds = 10f };
                }

                break;
            case Step.Reload:
                yield return Press(Key.R);
                break;
            case Step.Bunny when Scene.Find<BunnyController>() is { } bunny:
                yield return GoTo(bunny.Entity, within: 0);
                break;
            case Step.SecondDoor or Step.Zombie:
                yield return GoTo(new Vector3(18, 0, 19));
                // While there is no enemy the comparison is false, so this goes on waiting, for
                // ten seconds at most.
                yield return WaitUntil(() => tutorial.enemy?.Layer == Layers.Enemy) with { MostSeconds = 10f };
                if (Scene.Find<EnemyAgent>() is { } zombie)
                {
                    yield return Shoot(zombie.Entity);
                }

                break;
            case Step.PressurePlate:
                if (Scene.Find<Bomb>() is { } barrel)
                {
                    yield return Shoot(barrel.Entity);
                }

                yield return WaitFor(1);
                yield return GoTo(Scene.AllTagged(Tags.PressurePlate).Single(), within: 0.5f);
                break;
            case Step.LootBox when Scene.Find<LootBox>() is { } box:
                yield return GoTo(box.Entity);
                break;
        }
    }
}
