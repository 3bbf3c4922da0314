namespace Tobin.Game;

/// <summary>The scrap dealer of level 9, who talks only while the opening shot is on him.</summary>
public sealed class Gary : StoryCharacter
{
    public bool cutsceneIsOver;

    public void SetIsCutsceneOver(bool isOver) => cutsceneIsOver = isOver;

    public override void PlayAudioSource()
    {
        if (!cutsceneIsOver)
        {
            base.PlayAudioSource();
        }
    }
}
