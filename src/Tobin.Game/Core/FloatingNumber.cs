/*
 * Animates a world text from its launch to its own removal. A derived class calls Launch to set
 * the text and the starting state, and OnFrame then moves and scales the entity, fades it once the
 * timer has run out and destroys it.
 */
namespace Tobin.Game;

/// <summary>A number in the world that jumps up, swells, shrinks and fades away.</summary>
public abstract class FloatingNumber : Component
{
    private const float DISAPPEAR_TIMER_MAX = 1f;
    private const float Drag = 8f;
    private const float FadeRate = 3f;

    private Color textColor;
    private Vector3 moveVector;
    private float disappearTimer;

    private WorldText textMesh => field ??= Entity.Require<WorldText>();

    protected void Launch(string text, Color color, float letterHeight)
    {
        textColor = color;
        textMesh.Text = text;
        textMesh.Color = color;
        textMesh.Size = letterHeight;
        textMesh.Order = ++Shared<Statics>().sortingOrder;
        disappearTimer = DISAPPEAR_TIMER_MAX;
        moveVector = new Vector3(3.5f, 5f, 0f);
    }

    protected override void OnFrame()
    {
        var delta = Time.Delta;
        Entity.Position += moveVector * delta;
        // Takes away 8 * delta of the speed each frame, about 13 % at 60 frames a second, so the
        // jump soon slows to a drift.
        moveVector -= moveVector * Drag * delta;
        // Grows for the first half second and shrinks from then on, through the fade as well.
        Entity.LocalScale += Vector3.One * (disappearTimer > DISAPPEAR_TIMER_MAX / 2f ? delta : -delta);
        disappearTimer -= delta;
        if (disappearTimer >= 0f)
        {
            return;
        }

        // At a rate of 3 the fade from full alpha takes a third of a second. textColor keeps the
        // unclamped alpha because falling below 0 is what ends the entity; only the text gets the
        // clamped copy.
        textColor = textColor.WithAlpha(textColor.A - FadeRate * delta);
        textMesh.Color = textColor.WithAlpha(MathF.Max(textColor.A, 0f));
        if (textColor.A < 0f)
        {
            Entity.Destroy();
        }
    }

    /// <summary>Keeps newer numbers in front of older ones.</summary>
    private sealed class Statics
    {
        public int sortingOrder;
    }
}
