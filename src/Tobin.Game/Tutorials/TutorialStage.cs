namespace Tobin.Game;

/// <summary>The five tutorial stages, by the numbers under which their flags are saved.</summary>
public static class TutorialStage
{
    /// <summary>The steps of the first level.</summary>
    public const int FirstLevel = 1;

    /// <summary>The Armory lessons: the first hat, the pistol, the pistol's knockback upgrade and a rented kit.</summary>
    public const int Hat = 2;
    public const int Pistol = 3;
    public const int Knockback = 4;
    public const int RentedKit = 5;
}
