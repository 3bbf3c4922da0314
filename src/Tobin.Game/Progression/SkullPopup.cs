namespace Tobin.Game;

/// <summary>The number of skulls that jumps out of the reward screen's loot box.</summary>
public sealed class SkullPopup : Component
{
    private const float DISAPPEAR_TIMER_MAX = 1;
    private const float LetterHeight = 0.3f;
    private const float Drag = 8;
    private const float FadeRate = 3;

    private static readonly Color Gold = new(197 / 255f, 179 / 255f, 88 / 255f, 1);

    private Color textColor;
    private Vector3 moveVector;
    private float disappearTimer;

    private WorldText textMesh => field ??= Entity.Require<WorldText>();

    public static SkullPopup? Create(
        Scene scene, Vector3 position, Quaternion rotation, string skullAmount,
        bool isBlue = false, bool isGreen = false, bool isRed = false, bool isPurple = false, bool isGold = false, bool isDoubled = false)
    {
        if (GameAssets.i(scene.App).pfSkullPopup is not { } template)
        {
            return null;
        }

        var popup = scene.Spawn(template, position, rotation).Require<SkullPopup>();
        popup.Setup(skullAmount, isBlue, isGreen, isRed, isPurple, isGold, isDoubled);
        return popup;
    }

    public void Setup(string skullAmount, bool isBlue, bool isGreen, bool isRed, bool isPurple, bool isGold, bool isDoubled)
    {
        textColor = isDoubled || isGold ? Gold
            : isBlue ? new Color(0, 0, 1, 1)
            : isGreen ? new Color(0, 1, 0, 1)
            : isRed ? new Color(1, 0, 0, 1)
            : isPurple ? new Color(128 / 255f, 0, 128 / 255f, 1)
            : new Color(0.5f, 0.5f, 0.5f, 1);
        textMesh.Text = skullAmount;
        textMesh.Color = textColor;
        textMesh.Size = LetterHeight * (isDoubled ? 0.5f : 1);
        textMesh.Order = ++Shared<Statics>().sortingOrder;
        disappearTimer = DISAPPEAR_TIMER_MAX;
        moveVector = new Vector3(3.5f, 5, 0);
    }

    protected override void OnFrame()
    {
        float delta = Time.Delta;
        Entity.Position += moveVector * delta;
        moveVector -= moveVector * Drag * delta;
        Entity.LocalScale += Vector3.One * (disappearTimer > DISAPPEAR_TIMER_MAX / 2 ? delta : -delta);
        disappearTimer -= delta;
        if (disappearTimer >= 0)
        {
            return;
        }

        textColor = textColor.WithAlpha(textColor.A - (FadeRate * delta));
        textMesh.Color = textColor.WithAlpha(MathF.Max(textColor.A, 0));
        if (textColor.A < 0)
        {
            Entity.Destroy();
        }
    }

    private sealed class Statics
    {
        public int sortingOrder;
    }
}
