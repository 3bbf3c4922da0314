using Step = Tobin.Game.TutorialManager.Step;

namespace Tobin.Tools;

/// <summary>Does what each of the nine hints says, and waits for the next.</summary>
public sealed class Level01Walkthrough : Walkthrough
{
    protected override int Level => 1;

    protected override IEnumerable<Order> Orders()
    {
        TutorialManager tutorial = Scene.Scan<TutorialManager>()[0];
        Order Until(Step step) => WaitUntil(() => tutorial.CurrentStep >= step);

        yield return GoTo(Scene.Require<ItemPickup>().Entity);
        yield return GoTo(new Vector3(0, 0, 10));
        yield return Until(Step.Shoot);
        yield return Shoot(tutorial.targets[0]);
        yield return Shoot(tutorial.targets[1]);

        yield return Until(Step.Aim);
        yield return WaitFor(1);
        yield return Press(Key.MouseRight);
        yield return WaitFor(0.5f);
        yield return Shoot(tutorial.targets[2]);

        // The last one ducks now and then, which is not the same as being hit.
        yield return Shoot(tutorial.targets[3], until: () => tutorial.targets[3].Require<TargetController>().GetTargetHitCount() == 4);

        yield return Until(Step.Reload);
        yield return WaitFor(1);
        yield return Press(Key.R);
        yield return Until(Step.Bunny);
        yield return Press(Key.MouseRight);
        yield return WaitFor(0.5f);
        yield return GoTo(Scene.Require<BunnyController>().Entity, within: 0);

        yield return Until(Step.SecondDoor);
        yield return GoTo(new Vector3(18, 0, 19));
        yield return WaitUntil(() => tutorial.enemy?.Layer == Layers.Enemy);
        yield return Shoot(Scene.Require<EnemyAgent>().Entity);

        yield return Until(Step.PressurePlate);
        yield return WaitFor(1);
        yield return Shoot(Scene.Require<Bomb>().Entity);
        yield return WaitFor(1);
        yield return GoTo(Scene.AllTagged(Tags.PressurePlate).Single(), within: 0.5f);
        yield return Until(Step.LootBox);
        yield return GoTo(Scene.Require<LootBox>().Entity);
    }
}
