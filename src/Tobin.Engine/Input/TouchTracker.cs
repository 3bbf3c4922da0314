/*
 * Turns finger down, move and up events into one list of touches to be read each frame. BeginFrame
 * has to run before the events of its frame, because it drops ended touches and resets the others
 * to Stationary, which would wipe out phases set earlier. An ended touch therefore stays readable
 * until the next BeginFrame.
 */
namespace Tobin.Engine;

/// <summary>Keeps the fingers on the screen, oldest first, with their phases from frame to frame.</summary>
internal sealed class TouchTracker
{
    private readonly List<Touch> touches = [];

    public IReadOnlyList<Touch> Touches => touches;

    public void BeginFrame()
    {
        for (var i = touches.Count - 1; i >= 0; i--)
        {
            var touch = touches[i];
            if (touch.Phase == TouchPhase.Ended)
            {
                touches.RemoveAt(i);
                continue;
            }

            // A resting finger adds up its time: three still frames of 0.02 s give 0.06 s, and a
            // Move then reports its Delta over that whole wait.
            var waited = touch.Phase == TouchPhase.Stationary ? touch.DeltaSeconds : 0;
            touches[i] = new Touch(touch.Id, touch.Position, Vector2.Zero, waited + Time.RealDelta, TouchPhase.Stationary);
        }
    }

    public void Down(int id, Vector2 position)
    {
        // Ends a live touch with the same id, so that IndexOf has at most one to find.
        Up(id);
        touches.Add(new Touch(id, position, Vector2.Zero, Time.RealDelta, TouchPhase.Began));
    }

    public void Move(int id, Vector2 position)
    {
        var index = IndexOf(id);
        if (index < 0 || touches[index].Position == position)
        {
            return;
        }

        var touch = touches[index];
        touches[index] = touch with
        {
            Position = position,
            Delta = touch.Delta + position - touch.Position,
            Phase = touch.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved,
        };
    }

    public void Up(int id)
    {
        var index = IndexOf(id);
        if (index >= 0)
        {
            touches[index] = touches[index] with { Phase = TouchPhase.Ended };
        }
    }

    private int IndexOf(int id)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == id && touches[i].Phase != TouchPhase.Ended)
            {
                return i;
            }
        }

        return -1;
    }
}
