namespace Tobin.Game;

/// <summary>Remembers which of the seven zombie introductions have been seen; its entity's tag names the level's own.</summary>
public sealed class EnemyIntroductionClip : Component
{
    private const int ClipCount = 7;

    public int? Clip
    {
        get
        {
            for (var clip = 1; clip <= ClipCount; clip++)
            {
                if (Entity.Tag == Tags.IntroductionClip(clip))
                {
                    return clip;
                }
            }

            return null;
        }
    }

    public bool HasBeenPlayed => Clip is { } clip && GetIntroductionClipPlayed(clip) != 0;

    public int GetIntroductionClipPlayed(int clip) => Store.GetInt(SaveKeys.IntroductionClipPlayed(clip));

    public void SetIntroductionClipAsPlayed(int clip) => Store.SetInt(SaveKeys.IntroductionClipPlayed(clip), 1);
}
