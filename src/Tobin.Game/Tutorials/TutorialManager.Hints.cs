/*
 * Puts out the arrows of finished stages and shows the stars hint in the level menu. Each flag is
 * held twice, in the shared Statics that the checks here read and in the store, so ending a stage
 * or the hint clears both.
 */
namespace Tobin.Game;

public sealed partial class TutorialManager
{
    /// <summary>Indexed by stage, 1 to 5; a scene sets those that it has.</summary>
    public readonly Entity?[] tutorialArrows = new Entity?[StageCount + 1];

    public Entity? earnStarsTutorialMenu;

    public void SetArrowActive(int stage, bool isActive) => tutorialArrows[stage].SetActive(isActive);

    public void EndTutorial(int stage)
    {
        Shared<Statics>().tutorialActive[stage] = 0;
        Store.SetInt(SaveKeys.TutorialActive(stage), 0);
    }

    public void EndShowEarnStarsTutorial()
    {
        Shared<Statics>().showEarnStarsTutorial = 0;
        Store.SetInt(SaveKeys.ShowEarnStarsTutorial, 0);
    }

    // A delayed call, unlike a routine, still runs once the manager has switched itself off.
    public void CloseEarnStarTutorialMenu() =>
        CallLater(nameof(CloseEarnStarTutorialMenu), earnStarsTutorialMenu?.Get<SoundSource>()?.Length ?? 0, () => earnStarsTutorialMenu.SetActive(false));

    private void ShowHints()
    {
        var flags = Shared<Statics>();
        for (var stage = 1; stage <= StageCount; stage++)
        {
            // Arrows are only put out here; a stage that is on keeps its arrow as SetArrowActive
            // last left it.
            if (flags.tutorialActive[stage] == 0)
            {
                SetArrowActive(stage, false);
            }
        }

        if (Scene.Name == nameof(Loader.Scene.SelectLevelMenu) && flags.showEarnStarsTutorial == 1)
        {
            earnStarsTutorialMenu.SetActive(true);
            // Cleared as soon as the menu is shown, so that the next call does not open it again.
            EndShowEarnStarsTutorial();
        }
    }
}
