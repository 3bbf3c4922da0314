namespace Tobin.Game;

/// <summary>The parts of one mode in the difficulty menu. The blocker covers the promise of a star that has been won already.</summary>
public sealed record DifficultyButton(Button Button, Label Text, Image StarImage, Entity Background, Entity LockIcon, Entity NewIcon, Entity StarBlocker)
{
    private const float LockedTextOpacity = 0.46f;
    private const float DimStarOpacity = 0.098f;

    public void Show(bool isOpen, bool isNew, bool hasStar)
    {
        Button.Interactable = isOpen;
        Text.Alpha = isOpen ? 1 : LockedTextOpacity;
        LockIcon.Active = !isOpen;
        NewIcon.Active = isOpen && isNew;
        StarImage.Alpha = hasStar ? 1 : DimStarOpacity;
    }
}
