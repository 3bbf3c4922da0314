namespace Tobin.Content;

/// <summary>Lets the strip of levels glide to where it has been put, and tells each card whether it is in front. The wheel and swipes move it too.</summary>
public sealed class Carousel(LevelButtonScroll scroll, LevelCard[] cards) : UiEffect
{
    private const float Easing = 0.2f;
    private const float LeastSwipe = 24;

    // A swipe this long already turns to the next card.
    private const float TurningSwipe = 70;

    private float? shownX;
    private float pull;
    private bool isSwiping;
    private float wheel;

    public float ShownX => shownX ?? this.Rect().Position.X;

    public override void Apply(ref Appearance look) => look.Offset += new Vector2(ShownX - this.Rect().Position.X, 0);

    /// <summary>Lets a swipe that begins on the element drag the strip.</summary>
    public void AddGrip(Entity element)
    {
        var events = element.Add<PointerEvents>();
        events.Dragged += e => Drag(element, e.Delta.X / App.Ui.Scale);
        events.Released += _ => LetGo();
    }

    protected override void OnFrame()
    {
        TurnWithWheel();
        shownX = float.Lerp(ShownX, this.Rect().Position.X + (isSwiping ? pull : 0), isSwiping ? 3 * Easing : Easing);
        foreach (var card in cards)
        {
            card.Present(card.Level == scroll.LevelInFront);
        }
    }

    private void Drag(Entity element, float distance)
    {
        pull += distance;
        isSwiping |= MathF.Abs(pull) > LeastSwipe;
        if (isSwiping)
        {
            App.Ui.ForgoClick(element);
        }
    }

    private void LetGo()
    {
        var cardsPulled = (MathF.Abs(pull) - TurningSwipe) / -LevelButtonScroll.singleStepDistance;
        Turn(-MathF.Sign(pull) * (int)MathF.Ceiling(cardsPulled));
        (pull, isSwiping) = (0, false);
    }

    // Like a key, the wheel works only while a click on the arrow would.
    private void TurnWithWheel()
    {
        wheel += App.Input.Wheel;
        var notches = (int)wheel;
        wheel -= notches;
        if (notches != 0 && App.Ui.CanClick(notches > 0 ? scroll.incrementButton : scroll.decrementButton))
        {
            Turn(notches);
        }
    }

    private void Turn(int steps)
    {
        if (steps > 0)
        {
            scroll.IncrementButton(steps);
        }
        else if (steps < 0)
        {
            scroll.DecrementButton(-steps);
        }
    }
}
