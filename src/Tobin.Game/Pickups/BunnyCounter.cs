namespace Tobin.Game;

/// <summary>Shows how many bunnies have been saved, and wins the level when there are enough.</summary>
public sealed class BunnyCounter : Component
{
    public Label? bunniesSavedText;
    public int bunnyCollectGoal = 10;

    private bool bunnyGoalReached;
    private int shownCount = -1;

    protected override void OnStart() => Shared<Statics>().bunniesSavedCount = 0;

    protected override void OnFrame()
    {
        var saved = Shared<Statics>().bunniesSavedCount;
        if (bunnyGoalReached || saved == shownCount)
        {
            return;
        }

        shownCount = saved;
        bunniesSavedText?.Text = $"{saved}/{bunnyCollectGoal}";
        if (saved >= bunnyCollectGoal)
        {
            Scene.Find<GameManager>()?.LevelComplete();
            Scene.Find<DestroyAllEnemies>()?.DestroyAllEnemiesInScene();
            bunnyGoalReached = true;
        }
    }

    /// <summary>The count that the bunnies add to and the first tutorial reads.</summary>
    public sealed class Statics
    {
        public int bunniesSavedCount;
    }
}
