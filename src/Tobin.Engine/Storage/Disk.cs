namespace Tobin.Engine;

/// <summary>File work that may fail without stopping the game.</summary>
public static class Disk
{
    public static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
