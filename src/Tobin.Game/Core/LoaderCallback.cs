namespace Tobin.Game;

/// <summary>Makes the scene that holds it load once more, in the background, after its first frame.</summary>
public sealed class LoaderCallback : Component
{
    private bool isFirstUpdate = true;

    protected override void OnFrame()
    {
        if (!isFirstUpdate)
        {
            return;
        }

        isFirstUpdate = false;
        Loader.LoaderCallback(App);
    }
}
