/*
 * Checks the order in which a PictureQueue hands out what was asked of it: first what was asked in
 * the latest step, then the larger number, then the earlier request.
 */
using Tobin.Desktop;

namespace Tobin.Tests;

public class PictureQueueTests
{
    [Fact]
    public void TheCardInFrontIsDrawnBeforeItsNeighboursWhateverTheOrderTheyWereAskedIn()
    {
        var queue = new PictureQueue<string>();
        queue.Ask("left", 200);
        queue.Ask("front", 320);
        queue.Ask("right", 200);

        Assert.Equal(["front", "left", "right"], TakeAll(queue));
    }

    [Fact]
    public void WhatIsStillOnTheScreenComesBeforeALargerPictureThatHasScrolledAway()
    {
        var queue = new PictureQueue<string>();
        queue.Ask("scrolled away", 320);
        queue.Ask("still shown", 200);
        // Only the picture asked for again belongs to the new step, so its 200 now beats the
        // other's 320.
        queue.NextStep();
        queue.Ask("still shown", 200);

        Assert.Equal(["still shown", "scrolled away"], TakeAll(queue));
    }

    private static List<string> TakeAll(PictureQueue<string> queue)
    {
        List<string> taken = [];
        while (queue.TryTake(out var picture))
        {
            taken.Add(picture);
        }

        return taken;
    }
}
