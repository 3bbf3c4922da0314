/*
 * Runs one category page of the Armory and leaves what differs between categories to overrides.
 * Enabling the page opens FirstItem, and browsing goes through the same EnableItemMenu, which sets
 * ShownItem before anything else because the price, buttons and rank gate are all worked out from
 * it. Clicks are accepted only while TakesClicks holds, which rests on armory.OpenMenu and
 * isAcknowledging. BindButtons has to run before the page's buttons do anything.
 */
namespace Tobin.Game;

/// <summary>A category of the Armory: browses its items, sells the shown one in two clicks, and puts it on or takes it off.</summary>
public abstract partial class ItemMenu : Component
{
    public const string BuyNow = "BUY NOW";
    public const string Confirm = "CONFIRM";

    private const float PremiumPanelAlpha = 0.49f;

    public required UI_Armory armory;
    public required ItemPage page;

    /// <summary>The items in the order they are browsed; the category opens on the first.</summary>
    public required IReadOnlyList<ItemType> items;

    public bool confirmPurchaseMenuOpen;

    private bool isAcknowledging;

    public ItemType ShownItem { get; private set; }

    /// <summary>
    /// Built anew at each use, so nothing can be kept in the instance from one call to the next.
    /// </summary>
    protected Wardrobe Wardrobe => new(App);

    /// <summary>False once the category is on its way out, so that a late click does nothing.</summary>
    protected bool TakesClicks => armory.OpenMenu == this && !isAcknowledging;

    protected virtual ItemType FirstItem => items[0];

    /// <summary>The tutorial stage that is being taught in this category, or 0.</summary>
    protected virtual int Lesson => 0;

    protected virtual bool ClearsKits => true;

    /// <summary>
    /// A rank equal to the item's own is enough; only a lower one locks it.
    /// </summary>
    private bool IsLocked => armory.levelWindow.GetRank() < Item.Rank(ShownItem);

    public void EnableItemMenu(ItemType item)
    {
        ShownItem = item;
        armory.armoryItemManager.SetItemActive(item);
        SetItemButtonFunctionality();
        ApplyRankGate();
        OnPageOpened();
    }

    /// <summary>
    /// Takes back what the first purchase click changed, the animator, camera, arrows and button
    /// text, and keeps the same item on show.
    /// </summary>
    public virtual void ExitConfirmPurchaseWindow()
    {
        armory.menuAnimator.SetBool(AnimatorNames.PurchaseClicked, false);
        SetBrowsing(true);
        page.confirmImage.Active = false;
        page.purchaseText.Text = BuyNow;
        armory.armoryCam.ResetCameraPos();
        confirmPurchaseMenuOpen = false;
    }

    /// <summary>Runs as the exit button starts to close the category.</summary>
    public virtual void OnLeaving()
    {
    }

    /// <summary>
    /// Handlers are added with +=, so calling this twice on one page would make each click act
    /// twice, and one press of next would skip an item.
    /// </summary>
    public virtual void BindButtons()
    {
        page.previousButton.Clicked += () => Browse(-1);
        page.nextButton.Clicked += () => Browse(1);
        page.purchaseButton.Clicked += ClickPurchase;
        page.equipButton.Clicked += ClickEquip;
        page.unequipButton.Clicked += ClickUnequip;
    }

    protected override void OnEnable()
    {
        // Acknowledge leaves this set when it ends, so reopening the page is what lets clicks
        // through again.
        isAcknowledging = false;
        EnableItemMenu(FirstItem);
        if (Lesson != 0)
        {
            armory.tutorialManager.EnterLesson(Lesson);
        }
    }

    /// <summary>
    /// The animator belongs to the Armory and not to this page, so a flag left on would carry over
    /// to whatever opens next.
    /// </summary>
    protected override void OnDisable() => ClearAnimator();

    protected virtual void OnPageOpened()
    {
    }

    /// <summary>
    /// Sorts the item into one of three states: not owned shows the price and purchase button,
    /// owned shows equip, and worn shows unequip. While a confirmation runs, equip and unequip both
    /// stay hidden. Stats are written only for a worn item.
    /// </summary>
    protected virtual void UpdateButtonsDisplayedAndStats()
    {
        var isOwned = Wardrobe.Owns(ShownItem);
        var isWorn = isOwned && Wardrobe.Wears(ShownItem);
        SetForSale(!isOwned);
        page.equipButton.Entity.Active = isOwned && !isWorn && !isAcknowledging;
        page.unequipButton.Entity.Active = isWorn && !isAcknowledging;
        if (isWorn)
        {
            Wardrobe.WriteStats(ShownItem);
        }
    }

    protected bool IsInStage(int stage) => Store.GetFlag(SaveKeys.TutorialActive(stage));

    /// <summary>Sends a step of a tutorial stage's funnel, once, if that stage is running.</summary>
    protected void Report(int stage, string step)
    {
        if (IsInStage(stage))
        {
            App.SendOnce(step, SaveKeys.HasCustomEventBeenSent(step));
        }
    }

    /// <summary>
    /// Delays the action by the length of the click sound, so the action must still be right for
    /// whatever ShownItem is by then.
    /// </summary>
    protected void AfterClick(Action act) => StartRoutine(WaitAnd(armory.clickAudio.Length, act));

    private static IEnumerable<Wait> WaitAnd(float seconds, Action act)
    {
        yield return Wait.Seconds(seconds);
        act();
    }

    private void Browse(int step)
    {
        if (TakesClicks)
        {
            var index = items.Index().First(entry => entry.Item == ShownItem).Index;
            // Adding Count keeps the left side from going negative, as % would then give a
            // negative index. With 5 items, back from index 0 gives (0 - 1 + 5) % 5 = 4, and
            // forward from 4 gives 10 % 5 = 0. ShownItem must be in items, or First throws.
            EnableItemMenu(items[(index + step + items.Count) % items.Count]);
        }
    }

    private void SetItemButtonFunctionality()
    {
        page.describe(ShownItem);
        page.price.CountTo(Item.GetCost(ShownItem));
        page.purchaseText.Text = BuyNow;
        page.confirmImage.Active = false;
        confirmPurchaseMenuOpen = false;
        ClearAnimator();
        SetBrowsing(true);
        UpdateButtonsDisplayedAndStats();
    }

    private void ApplyRankGate()
    {
        var item = Item.Info(ShownItem);
        page.rankRequiredPanel.Entity.Active = IsLocked;
        page.rankRequiredPanel.Alpha = item.IsPremium ? PremiumPanelAlpha : 1;
        // The icon appears once per tiered item, on the first opening after its rank is reached.
        // The flag is saved at once, so the count of items to unlock is also lowered only once for
        // each.
        page.newIcon.Active = item.IsTiered && !IsLocked && !Store.GetFlag(SaveKeys.HasShownNewIcon(ShownItem));
        if (page.newIcon.Active)
        {
            Store.SetFlag(SaveKeys.HasShownNewIcon(ShownItem));
            Store.AddInt(SaveKeys.ItemsToUnlockCount(ShownItem), -1, Item.TierSize(ShownItem));
        }
    }

    private void SetForSale(bool isForSale)
    {
        page.purchaseButton.Entity.Active = isForSale;
        page.skullImage.Active = isForSale;
        page.price.Entity.Active = isForSale;
    }

    /// <summary>
    /// A lesson keeps both arrows hidden even when browsing is on, which holds the player on the
    /// item being taught. The rank image also depends on the lock, so ShownItem must be set
    /// beforehand.
    /// </summary>
    private void SetBrowsing(bool isBrowsing)
    {
        page.previousButton.Entity.Active = isBrowsing && Lesson == 0;
        page.nextButton.Entity.Active = isBrowsing && Lesson == 0;
        page.itemRankImage.Active = isBrowsing && !IsLocked;
    }

    private void ClearAnimator()
    {
        armory.menuAnimator.SetBool(AnimatorNames.EquipClicked, false);
        armory.menuAnimator.SetBool(AnimatorNames.PurchaseConfirmed, false);
        armory.menuAnimator.SetBool(AnimatorNames.PurchaseClicked, false);
    }
}
