/*
 * Each public method opens one link; the microblog alone takes a routine, which tries the app's
 * link and goes on to a second link if the game has kept the focus.
 */
namespace Tobin.Game;

/// <summary>Opens the studio's pages.</summary>
public sealed class SocialBtns : Component
{
    private const float AppAnswerSeconds = 1;

    private bool isAppLeft;

    private Links Links => App.Platform.Links;

    public void Instagram() => Links.Open(LinkNames.Photos);

    public void Discord() => Links.Open(LinkNames.Community);

    public void YouTube() => Links.Open(LinkNames.Videos);

    public void Website() => Links.Open(LinkNames.Website);

    public void Twitter() => StartRoutine(OpenMicroblog());

    protected override void OnFocusChanged(bool hasFocus) => isAppLeft |= !hasFocus;

    // Nothing says whether the microblog's app is installed, except that it takes the focus.
    private IEnumerable<Wait> OpenMicroblog()
    {
        // Cleared first, because any earlier loss of focus has set it too and would pass for the
        // app's answer.
        isAppLeft = false;
        Links.Open(LinkNames.MicroblogApp);
        yield return Wait.Seconds(AppAnswerSeconds);
        if (!isAppLeft)
        {
            Links.Open(LinkNames.Microblog);
        }
    }
}
