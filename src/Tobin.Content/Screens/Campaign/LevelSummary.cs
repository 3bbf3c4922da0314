/*
 * Puts the won level's title on a card and stacks the three mode tags, hidden, in one place
 * beneath it.
 */
namespace Tobin.Content;

/// <summary>The title of the level just won, with its mode beneath.</summary>
public static class LevelSummary
{
    public static LevelSummaryMenu Add(Entity card, float fromTop, float titleSize)
    {
        // With fromTop 52 and titleSize 42 the title ends at 102.4 and the tag starts at 104.5.
        Image Tag(ModeLook mode) => mode.AddTag(card).At(Pin.Top, 0, -fromTop - (titleSize * 1.25f), 140, 44).Hidden();
        return card.Add(new LevelSummaryMenu
        {
            levelTitleText = card.Heading("", titleSize).Row(fromTop, titleSize * 1.2f),
            easyIconImage = Tag(ModeLook.Easy),
            mediumIconImage = Tag(ModeLook.Medium),
            hardIconImage = Tag(ModeLook.Hard),
        });
    }
}
