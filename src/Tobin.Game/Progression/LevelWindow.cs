/*
 * Draws the rank and experience of a LevelSystem and keeps them current through its events.
 * OnCreate prepares the label and slider, then chooses by the entity's tag: the animated window
 * goes to BeginCountUp, any other draws the model at once and subscribes to it. A level change
 * leads to AnnounceRank, which saves HasRankedUp for the reward screen's hand-over to read and
 * flashes the notice. The model counts levels from 0 while the player sees ranks from 1, hence the
 * added one wherever a level is written.
 */
namespace Tobin.Game;

/// <summary>Shows the rank and the experience bar, and flashes a notice when a new rank is reached.</summary>
public sealed partial class LevelWindow : Component
{
    private const float RankUpImageSeconds = 2;

    public Entity? rankUpImage;
    public Label? levelText;
    public Slider? slider;

    private Label? experienceText;
    private LevelSystem? levelSystem;

    /// <summary>
    /// Before a model is set, a fresh one is built from the app just to read the level; level 0
    /// gives rank 1.
    /// </summary>
    public int GetRank() => (levelSystem ?? new LevelSystem(App)).GetLevelNumber() + 1;

    public void SetLevelSystem(LevelSystem model) => levelSystem = model;

    public void SetLevelSystemNonAnimated(LevelSystem model)
    {
        SetLevelSystem(model);
        SetLevelNumber(model.GetLevelNumber());
        ShowExperience(model);
        model.OnExperienceChanged += (_, _) => ShowExperience(model);
        model.OnLevelChanged += (_, _) => AnnounceRank(model.GetLevelNumber());
    }

    public void SetLevelNumber(int level) => levelText?.Text = $"{level + 1}";

    /// <summary>
    /// Expects a share from 0 to 1, since OnCreate sets the slider's maximum to 1.
    /// </summary>
    public void SetExperienceBarSize(float fill) => slider?.Value = fill;

    public void ResetLevelSystemStats() => levelSystem?.ResetStats();

    protected override void OnCreate()
    {
        // Must precede the choice below, because both branches draw into this label and slider
        // straight away.
        experienceText = Entity.FindChild(EntityNames.XPText)?.Get<Label>();
        slider?.Max = 1;
        var model = new LevelSystem(App);
        if (Entity.Tag == Tags.AnimatedLevelWindow)
        {
            BeginCountUp(model);
        }
        else
        {
            SetLevelSystemNonAnimated(model);
        }
    }

    // Hiding the window ends the notice's routine, which would leave it on screen for good.
    protected override void OnDisable() => rankUpImage.SetActive(false);

    private void ShowExperience(LevelSystem model)
    {
        SetExperienceBarSize(model.GetExperienceNormalized());
        SetExperienceNumber(model);
    }

    private void SetExperienceNumber(LevelSystem model) => experienceText?.Text = $"{model.GetTotalExperience()}";

    private void AnnounceRank(int level)
    {
        SetLevelNumber(level);
        Store.SetInt(SaveKeys.HasRankedUp, 1);
        // A window that is not live skips only the notice; the number, the saved flag and the
        // sound do not depend on it.
        if (Entity.IsLive)
        {
            StartRoutine(DisplayRankUpImage(level));
        }

        Scene.Find<AudioManager>()?.Play(SoundNames.Level_Up);
    }

    private IEnumerable<Wait> DisplayRankUpImage(int level)
    {
        rankUpImage.SetActive(true);
        rankUpImage?.FindChild(EntityNames.RankText)?.Get<Label>()?.Text = $"NEW RANK {level + 1}";
        yield return Wait.Seconds(RankUpImageSeconds);
        rankUpImage.SetActive(false);
    }
}
