namespace Tobin.Content;

/// <summary>
/// Shows the kit being tried on as a row for each thing in it, with its picture: the list that the kits menu writes stays
/// out of sight, and its lines, red ones included, are laid out here whenever it changes.
/// </summary>
public sealed class KitItemRows(KitsMenu menu, Label list, KitItemRows.Row[] rows) : Component
{
    private const string RedTag = "<color=red>";
    private const string EndTag = "</color>";
    private const string Bullet = "- ";

    private string? shown;

    /// <summary>One line of the list: its picture, its name, and the stripe behind it.</summary>
    public sealed record Row(Entity Entity, Image Picture, Label Name);

    protected override void OnLateFrame()
    {
        if (shown == list.Text)
        {
            return;
        }

        shown = list.Text;
        var items = menu.ShownKit is { } kit ? Kit.Items(kit) : [];
        var line = 0;
        var start = 0;
        for (var index = 0; index <= shown.Length && line < rows.Length; index++)
        {
            if (index < shown.Length && shown[index] != '\n')
            {
                continue;
            }

            var text = shown[start..index];
            Fill(rows[line], Plain(text), Starts(text) || WasRedBefore(shown, start), line < items.Count ? items[line] : null);
            start = index + 1;
            line++;
        }

        for (; line < rows.Length; line++)
        {
            rows[line].Entity.Active = false;
        }
    }

    private static void Fill(Row row, string text, bool isOwned, ItemType? item)
    {
        row.Entity.Active = text.Length > 0;
        row.Name.Text = text.StartsWith(Bullet, StringComparison.Ordinal) ? text[Bullet.Length..] : text;
        row.Name.Color = isOwned ? Theme.Red : Theme.Paper;
        row.Picture.Sprite = item is { } thing ? ItemPictures.Of(thing) : null;
        row.Picture.Entity.Active = item is not null;
    }

    // A red line's tag opens either at its own start or just before the line break ahead of it.
    private static bool Starts(string text) => text.StartsWith(RedTag, StringComparison.Ordinal);

    private static bool WasRedBefore(string text, int lineStart) =>
        lineStart > 0 && text.AsSpan(0, lineStart - 1).TrimEnd(' ').EndsWith(RedTag, StringComparison.Ordinal);

    private static string Plain(string text) => text.Replace(RedTag, "", StringComparison.Ordinal).Replace(EndTag, "", StringComparison.Ordinal).Trim();
}
