/*
 * Makes the settings panel's entity active when its method is called.
 */
namespace Tobin.Game;

/// <summary>Opens the settings panel.</summary>
public sealed class SettingsBtn : Component
{
    public required Entity settingsMenu;

    public void EnableSettingsMenu() => settingsMenu.Active = true;
}
