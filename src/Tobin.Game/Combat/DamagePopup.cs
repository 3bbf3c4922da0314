using System.Globalization;

namespace Tobin.Game;

/// <summary>The number that pops out of a zombie when it is hit.</summary>
public sealed class DamagePopup : FloatingNumber
{
    private const float PlainSize = 2f;
    private const float CriticalSize = 12f;
    private static readonly Color Plain = new(1f, 0.921569f, 0.015686f, 1f);
    private static readonly Color Critical = new(1f, 0f, 0f, 1f);
    private static readonly Color Acid = new(0f, 1f, 0f, 1f);
    private static readonly Color Fire = new(0f, 0f, 0f, 1f);

    public static DamagePopup? Create(
        Scene scene, Vector3 position, Quaternion rotation, float damageAmount, bool isCriticalHit, bool isAcidHit, bool isFireHit)
    {
        if (GameAssets.i(scene.App).pfDamagePopup is not { } template)
        {
            return null;
        }

        var shown = (int)MathF.Round(2f * damageAmount, MidpointRounding.ToEven);
        var popup = scene.Spawn(template, position, rotation).Require<DamagePopup>();
        popup.Setup(shown == 0 ? 1 : shown, isCriticalHit, isAcidHit, isFireHit);
        return popup;
    }

    public void Setup(float damageAmount, bool isCriticalHit, bool isAcidHit, bool isFireHit)
    {
        var color = isCriticalHit ? Critical : isAcidHit ? Acid : isFireHit ? Fire : Plain;
        Launch(damageAmount.ToString(CultureInfo.InvariantCulture), color, LetterHeight(isCriticalHit ? CriticalSize : PlainSize));
    }

    /// <summary>Metres for a font size, on a gentle curve so that a plain number can be read and a critical one hides nothing.</summary>
    private static float LetterHeight(float fontSize) => 0.145f * MathF.Cbrt(fontSize);
}
