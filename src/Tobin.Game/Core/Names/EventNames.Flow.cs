/*
 * Event names for the course of a level, from start to completion, failure or restart, and for the
 * tutorial steps within it.
 */
namespace Tobin.Game;

public static partial class EventNames
{
    public const string FirstDeath = "FirstDeath";
    /// <summary>
    /// The game-over pair starts with a small letter, unlike the level events below.
    /// </summary>
    public const string GameOver_Home = "gameOver_Home";
    public const string GameOver_Replay = "gameOver_Replay";
    public const string LevelAborted = "LevelAborted";
    public const string LevelComplete = "LevelComplete";
    public const string LevelFailed = "LevelFailed";
    public const string LevelRestarted = "LevelRestarted";
    /// <summary>
    /// Has an underscore that LevelComplete, LevelFailed and LevelRestarted lack.
    /// </summary>
    public const string Level_Started = "Level_Started";
    /// <summary>
    /// No underscore follows the 2, whereas Lv_2_EnemyCutsceneFinished has one.
    /// </summary>
    public const string Lv_2ThreeZombiesKilled = "Lv_2ThreeZombiesKilled";
    public const string Lv_2TwoZombiesKilled = "Lv_2TwoZombiesKilled";
    public const string Lv_2_EnemyCutsceneFinished = "Lv_2_EnemyCutsceneFinished";
    public const string S_1TutorialReached = "S_1TutorialReached";
    public const string Start_Tutorial_Skill = "Start_Tutorial_Skill";
    public const string Tutorial_01_RemoveLookPopUp = "Tutorial_01_RemoveLookPopUp";
    public const string Tutorial_01_RemoveMovePopUp = "Tutorial_01_RemoveMovePopUp";
    public const string Tutorial_02_OkBtnClicked = "Tutorial_02_OkBtnClicked";
    public const string Tutorial_Grenade_Ended = "Tutorial_Grenade_Ended";
    public const string Tutorial_HealthPack_RemoveInstructionsPopUp = "Tutorial_HealthPack_RemoveInstructionsPopUp";
    public const string Tutorial_Skill_Ended = "Tutorial_Skill_Ended";

    /// <summary>
    /// For numbered tutorials: stage 2 gives Start_Tutorial_02. Those named by subject, such as
    /// Start_Tutorial_Skill, are constants.
    /// </summary>
    public static string Start_Tutorial(int stage) => $"Start_Tutorial_{stage:00}";

    /// <summary>
    /// The tutorial number is fixed at 01 and only the step varies, so step 7 gives
    /// Tutorial_01_Step_07_Complete.
    /// </summary>
    public static string Tutorial_01_StepComplete(int step) => $"Tutorial_01_Step_{step:00}_Complete";
}
