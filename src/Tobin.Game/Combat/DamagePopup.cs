using System.Globalization;

namespace Tobin.Game;

/// <summary>The number that pops out of a zombie when it is hit.</summary>
public sealed class DamagePopup : Component
{
    private const float DISAPPEAR_TIMER_MAX = 1f;
    private const float PlainSize = 2f;
    private const float CriticalSize = 12f;
    private const float Drag = 8f;
    private const float FadeRate = 3f;
    private static readonly Color Plain = new(1f, 0.921569f, 0.015686f, 1f);
    private static readonly Color Critical = new(1f, 0f, 0f, 1f);
    private static readonly Color Acid = new(0f, 1f, 0f, 1f);
    private static readonly Color Fire = new(0f, 0f, 0f, 1f);

    private Color textColor;
    private Vector3 moveVector;
    private float disappearTimer;

    private WorldText textMesh => field ??= Entity.Require<WorldText>();

    public static DamagePopup? Create(
        Scene scene, Vector3 position, Quaternion rotation, float damageAmount, bool isCriticalHit, bool isAcidHit, bool isFireHit)
    {
        if (GameAssets.i(scene.App).pfDamagePopup is not { } template)
        {
            return null;
        }

        int shown = (int)MathF.Round(2f * damageAmount, MidpointRounding.ToEven);
        var popup = scene.Spawn(template, position, rotation).Require<DamagePopup>();
        popup.Setup(shown == 0 ? 1 : shown, isCriticalHit, isAcidHit, isFireHit);
        return popup;
    }

    public void Setup(float damageAmount, bool isCriticalHit, bool isAcidHit, bool isFireHit)
    {
        textMesh.Size = LetterHeight(isCriticalHit ? CriticalSize : PlainSize);
        textColor = isCriticalHit ? Critical : isAcidHit ? Acid : isFireHit ? Fire : Plain;
        textMesh.Text = damageAmount.ToString(CultureInfo.InvariantCulture);
        textMesh.Color = textColor;
        textMesh.Order = ++Shared<Statics>().sortingOrder;
        disappearTimer = DISAPPEAR_TIMER_MAX;
        moveVector = new Vector3(3.5f, 5f, 0f);
    }

    protected override void OnFrame()
    {
        float delta = Time.Delta;
        Entity.Position += moveVector * delta;
        moveVector -= moveVector * Drag * delta;
        Entity.LocalScale += Vector3.One * (disappearTimer > DISAPPEAR_TIMER_MAX / 2f ? delta : -delta);
        disappearTimer -= delta;
        if (disappearTimer >= 0f)
        {
            return;
        }

        textColor = textColor with { A = textColor.A - FadeRate * delta };
        textMesh.Color = textColor with { A = MathF.Max(textColor.A, 0f) };
        if (textColor.A < 0f)
        {
            Entity.Destroy();
        }
    }

    /// <summary>Metres for a font size, on a gentle curve so that a plain number can be read and a critical one hides nothing.</summary>
    private static float LetterHeight(float fontSize) => 0.145f * MathF.Cbrt(fontSize);

    /// <summary>Keeps newer numbers in front of older ones.</summary>
    public sealed class Statics
    {
        public int sortingOrder;
    }
}
