namespace Tobin.Game;

/// <summary>The weapons category's button, which the ready button also presses when a level needs another gun.</summary>
public sealed class WeaponsArmory : CategoryButton
{
    public void EnableWeaponsMenu() => EnableMenu();
}
