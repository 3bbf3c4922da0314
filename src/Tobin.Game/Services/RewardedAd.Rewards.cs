/*
 * Pays the reward for an advert, choosing it by the tag of the button's entity. PayReward passes
 * the matching menu type, reward call and event name to Pay, which finds the menu through Owner,
 * runs the reward and then sends the event. Knockback takes its own path because its event names
 * the weapon. A tag not listed pays nothing.
 */
namespace Tobin.Game;

public sealed partial class RewardedAd
{
    private void PayReward()
    {
        switch (Entity.Tag)
        {
            case Tags.PurchaseSkullAdButton or Tags.PurchaseSkullAdButton_InLevel:
                Pay<PurchaseSkulls>(window => window.PurchaseSkullAdButtonReward(), EventNames.RewardedPurchaseSkulls);
                break;
            case Tags.GrenadeAdButton:
                Pay<GrenadeMenu>(offer => offer.GrenadeAdButtonReward(), EventNames.RewardedGrenade);
                break;
            case Tags.SkillAdButton:
                Pay<SuperSpeedMenu>(offer => offer.SkillAddButtonReward(), EventNames.RewardedSkill);
                break;
            case Tags.KnockbackAdButton:
                PayKnockback();
                break;
            case Tags.HealthPackAdButton:
                // This event's name does not tell how the pack was paid for, so the parameters say
                // it was by advert.
                Pay<HealthPackMenu>(offer => offer.HealthPackAdButtonReward(), EventNames.HealthPackUsed, Payment.ByAdvert);
                break;
            case Tags.KitAdButton:
                Pay<KitsMenu>(page => page.KitAdButtonReward(), EventNames.RewardedPremiumRentalKit);
                break;
            case Tags.DoubleSkullAdButton:
                Pay<SkullCollectMenu>(menu => menu.CollectDoubleSkullsEarned(), EventNames.RewardedDoubleSkulls);
                break;
        }
    }

    private void PayKnockback()
    {
        if (Owner<WeaponsMenu>() is not { } weapons)
        {
            return;
        }

        // Read once before the reward, so that the upgrade paid and the weapon reported are the
        // same even if the selection changes.
        var upgrade = weapons.currentItemType;
        weapons.KnockbackAdButtonReward(upgrade);
        // During the knockback tutorial this one-time event goes out in addition to the general
        // one below.
        if (Store.GetFlag(SaveKeys.TutorialActive(TutorialStage.Knockback)))
        {
            App.SendOnce(EventNames.Tutorial_04_PistolKnockbackReceived, SaveKeys.HasTutorial_04_PistolKnockbackRewardedCustomEventBeenSent, Payment.ByAdvert);
        }

        App.Analytics.Send(EventNames.ReceivedKnockback, [(EventNames.WeaponParameter, $"{upgrade}"), .. Payment.ByAdvert]);
    }

    private void Pay<T>(Action<T> reward, string eventName, params ReadOnlySpan<(string Key, object Value)> parameters)
        where T : Component
    {
        // Without its menu in the scene a reward is neither paid nor reported; Owner has already
        // logged the lack.
        if (Owner<T>() is { } owner)
        {
            reward(owner);
            App.Analytics.Send(eventName, parameters);
        }
    }

    /// <summary>
    /// Returns null after logging when the scene has no such component, so callers need only stop.
    /// </summary>
    private T? Owner<T>()
        where T : Component
    {
        var owner = Scene.Find<T>();
        if (owner is null)
        {
            Log($"There is no {typeof(T).Name} to pay the reward of {Entity.Tag}.");
        }

        return owner;
    }
}
