namespace Tobin.Game;

/// <summary>Events that are sent once per installation.</summary>
public static class AnalyticsOnce
{
    /// <summary>Sends the event unless its saved flag says that it has been, then sets the flag.</summary>
    public static void SendOnce(this App app, string name, string sentFlag, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        if (app.Store.GetFlag(sentFlag))
        {
            return;
        }

        app.Analytics.Send(name, parameters);
        app.Store.SetFlag(sentFlag);
    }
}
