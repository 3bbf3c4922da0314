namespace Tobin.Game;

/// <summary>Sells the four passive skills, which are no part of any kit.</summary>
public sealed class SkillsMenu : ItemMenu
{
    protected override (string Name, string Parameter) PurchaseEvent => (EventNames.PurchasedSkill, EventNames.ItemNameParameter);

    protected override bool ClearsKits => false;
}
