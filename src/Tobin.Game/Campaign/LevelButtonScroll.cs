/*
 * Treats the strip's horizontal position as the only state: 0 has level 1 in the middle, and each
 * further level takes 522 off. Steps and the starting position go through MoveTo, which refreshes
 * the arrows after the move, so an arrow disappears when its end of the strip is reached.
 */
namespace Tobin.Game;

/// <summary>Moves the strip of level buttons by whole buttons, and starts it at the level reached.</summary>
public sealed class LevelButtonScroll : Component
{
    public const float singleStepDistance = -522;

    private const float maxBoundsThreshold = singleStepDistance * (Loader.LevelCount - 1);
    private const float minBoundsThreshold = 0;

    public required Button decrementButton;
    public required Button incrementButton;
    public required StarManager starManager;
    public required StarsNeededMenu starsNeededMenu;

    /// <summary>The level whose button stands in the middle.</summary>
    public int LevelInFront => (int)MathF.Round(X / singleStepDistance) + 1;

    private float X => this.Rect().Position.X;

    /// <summary>
    /// Positions run negative, so Max is what stops the strip at the last level. From level 3 at
    /// -1044, one step gives -1566.
    /// </summary>
    public void IncrementButton(int numberOfButtonsToStep) => MoveTo(MathF.Max(X + (singleStepDistance * numberOfButtonsToStep), maxBoundsThreshold));

    public void DecrementButton(int numberOfButtonsToStep) => MoveTo(MathF.Min(X - (singleStepDistance * numberOfButtonsToStep), minBoundsThreshold));

    public void BoundsCheck()
    {
        incrementButton.Entity.Active = X > maxBoundsThreshold;
        decrementButton.Entity.Active = X < minBoundsThreshold;
    }

    protected override void OnStart()
    {
        var levelReached = Store.GetInt(SaveKeys.LevelReached, 1);
        if (starManager.IsShortOfStars(levelReached))
        {
            starsNeededMenu.Entity.Active = true;
        }
        else if (levelReached is >= 2 and <= Loader.LevelCount)
        {
            MoveTo(singleStepDistance * (levelReached - 1));
        }

        // Still needed when nothing has moved: at level 1, past the last level or at an unpaid
        // gate.
        BoundsCheck();
    }

    private void MoveTo(float x)
    {
        this.Rect().Position = new Vector2(x, 0);
        BoundsCheck();
    }
}
