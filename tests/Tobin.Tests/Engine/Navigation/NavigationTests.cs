/*
 * Checks that NavAgents find their way through doorways that open and shut, up to a deck, and as a
 * crowd. Each test builds its floor and obstacles in a fixture, gives the agents a Destination and
 * lets the game run. The agents move by themselves, so only their positions and velocity are read.
 */
namespace Tobin.Tests;

public class NavigationTests
{
    private static readonly Vector3 Goal = new(0f, 0f, 10f);

    [Fact]
    public void An_agent_waits_at_a_shut_door_takes_the_way_that_opens_and_turns_back_when_that_shuts()
    {
        using var game = Headless.Fixture(scene =>
        {
            WallWithDoorways(scene);
            // The two blocks fill the openings of the wall, x from -1 to 1 and from 18 to 20, so
            // at first there is no way through.
            scene.Block("Near", new Vector3(0, 1, 0), new Vector3(2, 2, 0.2f)).Add<NavBlocker>();
            scene.Block("Far", new Vector3(19, 1, 0), new Vector3(2, 2, 0.2f)).Add<NavBlocker>();
            scene.Add("Agent", new Vector3(-5, 0, -10)).Add(new NavAgent { Destination = Goal });
        });
        // Found by the order of adding: the floor, two walls, then Near and Far. Another root
        // added before them would shift these numbers.
        var (agent, near, far) = (game.Scene.Require<NavAgent>(), game.Scene.Roots[3], game.Scene.Roots[4]);

        game.Run(6f);
        // Close to the origin means waiting at the near door, which lies on the direct way, and
        // not at the far one.
        Assert.InRange(agent.Entity.Position.Length(), 0.2f, 1.3f);
        far.Active = false;
        game.RunUntil(() => agent.Entity.Position.X > 10f, 6f);
        (near.Active, far.Active) = (false, true);
        // The agent was already past x 10 on its way to the far door when the doors changed over,
        // so it has to give up that path to arrive.
        game.RunUntil(() => Vector3.Distance(agent.Entity.Position, Goal) < 0.1f, 8f);
        game.Run(1f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void An_agent_under_a_deck_goes_round_by_the_ramp()
    {
        using var game = Headless.Fixture(scene =>
        {
            scene.Floor();
            scene.RampAndDeck();
            // The goal is straight above the start. Height has to count in the search, and in the
            // distance below, or the agent would seem to have arrived at once.
            scene.Add("Agent", new Vector3(0, 0, 12)).Add(new NavAgent { Destination = new Vector3(0, 3, 12) });
        });

        game.RunUntil(() => Vector3.Distance(game.Scene.Require<NavAgent>().Entity.Position, new Vector3(0, 3, 12)) < 0.2f, 10f);
    }

    [Fact]
    public void A_crowd_gets_through_a_doorway_without_stacking_up()
    {
        using var game = Headless.Fixture(scene =>
        {
            WallWithDoorways(scene);
            for (var i = 0; i < 40; i++)
            {
                // All forty start in the same spot, so they have to push apart as well as pass
                // through the opening two metres wide.
                scene.Add("Agent", new Vector3(-6, 0, -8)).Add(new NavAgent { Destination = Goal, StoppingDistance = 3f });
            }
        });
        game.Run(20f);

        var places = game.Scene.All<NavAgent>().Select(agent => agent.Entity.Position).ToArray();
        Assert.All(places, place => Assert.InRange(Vector3.Distance(place, Goal), 0f, 6f));
        // The one place found within 0.4 metres is the agent's own; a second would mean that two
        // stand in each other.
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 0.4f));
    }

    /// <summary>A thin wall across the floor, open in the middle and at its right end.</summary>
    private static void WallWithDoorways(Scene scene)
    {
        scene.Floor();
        scene.Block("Wall", new Vector3(-11, 1, 0), new Vector3(20, 2, 0.1f));
        scene.Block("Wall", new Vector3(9.5f, 1, 0), new Vector3(17, 2, 0.1f), Layers.Boundary);
    }
}
