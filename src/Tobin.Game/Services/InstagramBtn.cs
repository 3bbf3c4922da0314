namespace Tobin.Game;

/// <summary>A lone button that opens the studio's photos.</summary>
public sealed class InstagramBtn : Component
{
    public void OpenInstagram() => App.Platform.Links.Open(LinkNames.Photos);
}
