namespace Tobin.Game;

/// <summary>Guides a new player: through the nine steps of the first level, and later through the Armory.</summary>
public sealed partial class TutorialManager : Component
{
    /// <summary>The saved flags as they stood when the scene's manager started.</summary>
    public sealed class Statics
    {
        /// <summary>Indexed by stage, 1 to 5; 1 while that stage runs.</summary>
        public readonly int[] tutorialActive = new int[StageCount + 1];
        public int showEarnStarsTutorial;
    }

    public const int StageCount = 5;

    private const int LevelThatEndsAllTutorials = 7;

    private bool IsFirstLevel => Scene.LevelNumber() == 1;

    protected override void OnCreate()
    {
        if (IsFirstLevel)
        {
            HoldLevelForInstructions();
        }
    }

    protected override void OnStart()
    {
        LoadFlags();
        if (IsFirstLevel)
        {
            StartFirstLevel();
            return;
        }

        ShowHints();
        StartArmoryStages();

        // A stage that is still being taught needs its manager to bring the ready button back.
        if (Store.GetInt(SaveKeys.LevelReached, 1) >= LevelThatEndsAllTutorials && !lessons.Exists(IsStageOn))
        {
            Entity.Active = false;
        }
    }

    protected override void OnFrame()
    {
        // The steps are the only way to win the first level, so they also run for a player who comes back to it.
        if (IsFirstLevel)
        {
            RunFirstLevel();
        }

        CheckArmoryStages();
    }

    private void LoadFlags()
    {
        var flags = Shared<Statics>();
        for (var stage = 1; stage <= StageCount; stage++)
        {
            flags.tutorialActive[stage] = Store.GetInt(SaveKeys.TutorialActive(stage), stage == TutorialStage.FirstLevel ? 1 : 0);
            Store.SetInt(SaveKeys.TutorialActive(stage), flags.tutorialActive[stage]);
        }

        flags.showEarnStarsTutorial = Store.GetInt(SaveKeys.ShowEarnStarsTutorial);
        Store.SetInt(SaveKeys.Equipped(ItemType.Pistol), Store.GetInt(SaveKeys.Equipped(ItemType.Pistol)));
    }
}
