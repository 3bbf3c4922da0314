namespace Tobin.Content;

public sealed partial class LevelScreens
{
    /// <summary>Adds a hidden hint that holds the game still until its OK button is tapped.</summary>
    /// <param name="alsoBy">A control that stays lit and in reach, for a hint that is dismissed by using it.</param>
    public InstructionsPopUp PopUp(string title, string text, Sprite? picture = null, Button? alsoBy = null)
    {
        var popUp = AddPopUp(alsoBy);
        var card = AddHintCard(popUp.Entity, title, text, picture, footRoom: 104);
        var ok = card.Button("OK", "OK", Tone.Main, Key.Enter, size: 34).At(Pin.Bottom, 0, 32, 240, 74).OnClick(popUp.RemovePopUp);
        ok.Entity.Add(new DimWhileLocked(ok.Face()));
        popUp.clickImage = ok.Face();
        popUp.pauseBtnImage = PauseButton.Face();
        popUp.aimBtnImage = Controls.Aim.Face();
        popUp.reloadBtnImage = Controls.Reload.Face();
        return popUp;
    }

    /// <summary>Adds a hidden hint with no button of its own: the only way on is the control that it lights.</summary>
    public InstructionsPopUp Prompt(string title, string text, Sprite? picture, Button control)
    {
        var popUp = AddPopUp(control);
        popUp.Entity.Add(new KeepsShown(control.Entity));
        AddHintCard(popUp.Entity, title, text, picture, footRoom: 14);
        return popUp;
    }

    private static Entity AddHintCard(Entity root, string title, string text, Sprite? picture, float footRoom)
    {
        const float Width = 660;
        const float TextSize = 27;
        float left = picture is null ? 40 : 196;
        var height = MathF.Max(picture is null ? 70 : 140, Label.Measure(text, Theme.Body, TextSize, Width - left - 40).Y);
        var card = root.Panel("Card").At(Pin.Center, 0, 30, Width, Dialog.TitleRoom + height + 24 + footRoom).PopsIn();
        card.Ribbon(title, Pin.Top, 0, 32, Math.Clamp(Label.Measure(title, Theme.Heavy, 39).X + 80, 260, Width - 60), 72);
        card.Text(text, TextSize, align: picture is null ? TextAlign.Center : TextAlign.Left).Inset(left, Dialog.TitleRoom, 40, footRoom + 24);
        if (picture is not null)
        {
            card.Picture(Theme.Well).At(Pin.TopLeft, 32, -Dialog.TitleRoom - ((height - 140) / 2), 140, 140).Entity.Picture(picture).Inset(12).Entity.Floating();
        }

        return card;
    }

    private InstructionsPopUp AddPopUp(Button? lit)
    {
        var root = Overlay.Group("PopUp").Hidden().FadesIn(0.12f);
        root.Add<FreesCursor>();
        root.Add(new SoundSource { Clip = Sfx.HintPop });
        if (lit is null)
        {
            root.Picture(null, Theme.Dim).TakesTouches = true;
        }
        else
        {
            root.Spotlight(lit.Entity);
        }

        return root.Add(new InstructionsPopUp { playerController = Find<PlayerController>() });
    }
}
