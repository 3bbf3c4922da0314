/*
 * Builds the how-to-play dialog on the given canvas: an introduction, a two-column grid of
 * controls, a credit line and a close button. The hints and the look icon are chosen from the
 * app's input while the dialog is built, and nothing here updates them afterwards.
 */
namespace Tobin.Content;

/// <summary>The dialog that says how the game is played.</summary>
public static class InfoPanel
{
    private const int Columns = 2;

    public static InfoMenu Add(Entity canvas)
    {
        var app = canvas.App;
        var dialog = Dialog.Add(canvas, "InfoMenu", "HOW TO PLAY", 880, 600);
        dialog.Root.ClickSound();
        dialog.Card.Text(
            $"Tobin {Hints.Stress("fires by himself")} at any zombie under the crosshair. Pick up their {Hints.Stress("skulls")} and spend them in the Armory.", 24)
            .Row(56, 72, 60);

        (Icon Icon, string Name, string How)[] controls =
        [
            (Icons.Move, "MOVE", Hints.Move(app)),
            (app.Input.TouchMode ? Icons.Finger : Icons.Mouse, "LOOK", Hints.Look(app)),
            (Icons.Aim, "AIM", Hints.Aim(app)),
            (Icons.Reload, "RELOAD", Hints.Reload(app)),
            (Icons.Grenade, "GRENADE", Hints.Grenade(app)),
            (Icons.Cup, "SUPER SPEED", Hints.Skill(app)),
            (Icons.Pause, "PAUSE", Hints.Pause(app)),
            (Icons.Expand, "FULL SCREEN", $"Press {Hints.Stress("F11")}"),
        ];
        foreach ((var index, (var icon, var name, var how)) in controls.Index())
        {
            // Cells fill left to right, then down: index 3 is column 1, row 1, so it sits at x 28
            // + 418 = 446 and y -140 - 98 = -238. Eight entries make four rows, ending 522 below
            // the top; a ninth would run into the credit line at 540.
            var row = dialog.Card.Picture(Theme.Well).At(Pin.TopLeft, 28 + (index % Columns * 418), -140 - (index / Columns * 98), 406, 88).Entity;
            row.Picture(icon).At(Pin.Left, 10, 0, 58, 58);
            row.Heading(name, 24, align: TextAlign.Left).Inset(76, 10, 8, 44);
            row.Text(how, 20, align: TextAlign.Left).Inset(76, 44, 4, 12);
        }

        dialog.Card.Text("Made by Tinworks. Lettering: Inter, under the SIL Open Font License.", 19, Theme.Mist).Row(540, 30);
        var menu = dialog.Root.Add<InfoMenu>();
        dialog.Card.CloseButton().OnClick(menu.Exit);
        return menu;
    }
}
