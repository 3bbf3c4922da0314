namespace Tobin.Tools;

/// <summary>The autopilot's right thumb, which turns the view on a touch screen by drags over a patch that has no buttons.</summary>
public sealed class Thumb(Headless game)
{
    private const int Finger = 7;
    private const float Keenness = 0.2f;
    private const float DegreesPerPixel = 0.15f;
    private const float LongestStroke = 30f;

    private Vector2? place;
    private Vector2? lastView;

    /// <summary>Drags for one frame, to take up an error in degrees to the right and upward.</summary>
    public void Turn(TouchMove look, Vector2 error)
    {
        // The view lags behind the thumb, so part of the error is on its way already.
        var view = new Vector2(look.Yaw, -look.Pitch);
        var underWay = (view - (lastView ?? view)) * (1f / look.weight - 1f);
        lastView = view;
        var stroke = (error - underWay) * (Keenness / DegreesPerPixel);
        var screen = game.App.Ui.ScreenSize;
        var rest = screen * new Vector2(0.72f, 0.6f);
        if (place is not { } from)
        {
            place = rest;
            game.App.Input.FingerDown(Finger, rest);
            return;
        }

        place = from + stroke.Normalized() * MathF.Min(stroke.Length(), LongestStroke);
        game.App.Input.FingerMove(Finger, place.Value);
        if (Vector2.Distance(place.Value, rest) > screen.Y * 0.2f)
        {
            Lift();
        }
    }

    public void Lift()
    {
        if (place is not null)
        {
            game.App.Input.FingerUp(Finger);
        }

        place = null;
    }
}
