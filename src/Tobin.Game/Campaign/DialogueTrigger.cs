namespace Tobin.Game;

/// <summary>Starts its conversation when it is first switched on.</summary>
public sealed class DialogueTrigger : Component
{
    public required Dialogue dialogue;

    protected override void OnStart() => Scene.Find<DialogueHandler>()?.StartDialogue(dialogue);
}
