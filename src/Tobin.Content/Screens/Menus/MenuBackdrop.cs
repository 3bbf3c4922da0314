namespace Tobin.Content;

/// <summary>The street that the menus stand in front of.</summary>
public static class MenuBackdrop
{
    public static void AddMainStreet(Scene scene)
    {
    }

    public static void AddOverrunStreet(Scene scene)
    {
    }
}
