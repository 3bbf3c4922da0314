/*
 * Checks the measured size of text and the audit that reports labels which cannot be read
 * properly. Measuring needs no game, while the audit runs over a scene holding a single label.
 */
namespace Tobin.Tests;

public class TextTests
{
    [Fact]
    public void Text_wraps_at_spaces_and_its_tags_take_no_room()
    {
        var word = Measure("zombie");
        Assert.InRange(word.X, 60, 75);
        Assert.Equal(word, Measure("<color=#ff0000><i>zombie</i></color>"));
        // The width holds one word but not two, so the space breaks the line and the newline adds
        // a third.
        Assert.Equal(word with { Y = 3 * word.Y }, Measure("zombie zombie\nzombie", word.X + 20));
        Assert.True(Measure("<b>zombie</b>").X > word.X);
        // This is no known tag, so its characters take up room.
        Assert.True(Measure("<3 zombie>").X > word.X + 20);
        // Kerning draws the pair together by more than 1.
        Assert.True(Measure("AV").X < Measure("A").X + Measure("V").X - 1);
    }

    /// <summary>
    /// A least size of 0 means no shrinking: the same word overflows at 0 and fits at 19. Shrinking
    /// towards 8 is a fault of its own.
    /// </summary>
    [Theory]
    [InlineData("Fine", 0, null)]
    [InlineData("Far too many words for one line", 0, "overflows")]
    [InlineData("Unbreakable", 0, "overflows")]
    [InlineData("Unbreakable", 19, null)]
    [InlineData("Far too many words for one line", 8, "too small")]
    [InlineData("\u732b", 0, "lacks")]
    public void The_audit_finds_broken_text_even_on_a_hidden_panel(string text, float least, string? fault)
    {
        using var game = Headless.Fixture(scene =>
        {
            var element = scene.Add("Canvas").Add<Canvas>().Entity.AddChild("Text");
            element.Add(new UiRect { Size = new Vector2(130, 34) });
            element.Add(new Label { Text = text, FontSize = 30, LeastFontSize = least });
            element.Active = false;
        });

        var faults = UiAudit.Faults(game.Scene);
        Assert.Equal(fault is null ? 0 : 1, faults.Count);
        Assert.All(faults, found => Assert.Contains(fault ?? "", found));
    }

    private static Vector2 Measure(string text, float width = 1000) => Label.Measure(text, TextStyle.Plain, 20, width);
}
