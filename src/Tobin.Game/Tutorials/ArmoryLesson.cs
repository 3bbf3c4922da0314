namespace Tobin.Game;

/// <summary>One of the tutorial stages that Mary teaches in the Armory.</summary>
/// <param name="Button">The way to the lesson, which is locked once its goal is met.</param>
/// <param name="Goal">What must be worn; with nothing here, a kit must be rented.</param>
/// <param name="LockedButtons">What stays locked for the whole visit.</param>
/// <param name="DialogueTrigger">Starts Mary's conversation when it is shown.</param>
public sealed record ArmoryLesson(int Stage, Button Button, ItemType[] Goal, Button[] LockedButtons, Entity DialogueTrigger)
{
    /// <summary>The ready button has been shown for it.</summary>
    public bool IsPassed { get; set; }
}
