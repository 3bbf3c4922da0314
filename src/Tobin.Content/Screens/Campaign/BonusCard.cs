/*
 * Builds the panel in steps that the caller chooses: the constructor lays the light and an empty,
 * floating prize slot, Describe adds the words, and AddClaim goes through AddButton for the
 * button.
 */
namespace Tobin.Content;

/// <summary>A hidden panel of the reward screen: a prize in a blaze of light, a few words and one button.</summary>
public sealed class BonusCard
{
    public BonusCard(Entity parent, string name, string title, Tone tone)
    {
        (Root, Card, _) = Dialog.Add(parent, name, title, 520, 500, tone);
        // The rays are 300 high in a stage of 244, so the mask trims them; the prize hangs on the
        // card itself and stays whole.
        var stage = Card.Mask("Stage").Row(44, 244, 6);
        stage.Rays(Theme.Gold.WithAlpha(0.5f)).At(Pin.Center, 0, 0, 300, 300);
        Prize = Card.Group("Prize").At(Pin.Top, 0, -66, 200, 200).PopsIn(0.15f).Floating();
    }

    public Entity Root { get; }

    public Entity Card { get; }

    public Entity Prize { get; }

    public void Describe(string heading, string line)
    {
        Card.Heading(heading, 36, Theme.Gold).Row(286, 48);
        Card.Text(line, 22).Row(332, 34);
    }

    public void AddClaim(string name, int skulls, Action claim) => AddButton(name, $"TAKE {skulls}", claim, Icons.Skull);

    public void AddButton(string name, string text, Action action, Sprite? icon = null) =>
        Card.Button(name, text, Tone.Main, Key.Enter, icon, 34).At(Pin.Bottom, 0, 36, 310, 82).OnClick(action);
}
