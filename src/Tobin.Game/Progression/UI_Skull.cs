namespace Tobin.Game;

/// <summary>The skull balance of the menus, which counts its way to each new figure.</summary>
public sealed class UI_Skull : Component
{
    private const int changeRate = 2;
    private const float LongestCountSeconds = 2;
    private const float RereadSeconds = 1;

    private static readonly Color Gain = new(0, 1, 0, 1);
    private static readonly Color Loss = new(1, 0, 0, 1);

    private Label? skullAmountText;
    private Color SkullAmountTextColor;
    private int skullCount;
    private int finalSkullTotal;
    private int skullAmountChanged;
    private int newSkullTotal;
    private bool isSkullChangeConfirmed;
    private bool isReadyToChangeSkulls;
    private bool isHandedOver;
    private float secondsCounted;

    /// <summary>
    /// Tells the scene's counters about a change that the caller has already saved. A screen may hold more than one, as the game-over
    /// screen does under its boost offer, and each counts its way to the balance.
    /// </summary>
    public static void SetSkullAmountChanged(App app, int skullsChanged)
    {
        var counters = app.Scene.All<UI_Skull>();
        if (counters.Count == 0)
        {
            app.Scene.Find<SkullManager>()?.SetSkullCountText();
            return;
        }

        foreach (var counter in counters)
        {
            counter.SetSkullTotals(skullsChanged);
        }
    }

    public void SetSkullTotals(int skullsChanged)
    {
        if (isHandedOver)
        {
            return;
        }

        isReadyToChangeSkulls = true;
        finalSkullTotal = skullCount;
        skullAmountChanged = skullsChanged;
    }

    public void ConfirmChangeSkulls()
    {
        isSkullChangeConfirmed = true;
        newSkullTotal = skullCount + skullAmountChanged;
    }

    /// <summary>
    /// Stops any count and leaves the figure to another writer from now on: the reward screen's collect button counts its loot onto
    /// the same text, and two counts on one text would show one, then the other.
    /// </summary>
    public void HandOver()
    {
        Finish();
        isHandedOver = true;
    }

    protected override void OnCreate()
    {
        skullAmountText = Entity.FindChild(EntityNames.Text)?.Get<Label>();
        SkullAmountTextColor = skullAmountText?.Color ?? Color.White;
        if (Store.GetInt(SaveKeys.PlayerSkullCount) < 0)
        {
            Store.SetInt(SaveKeys.PlayerSkullCount, 0);
        }

        ShowSavedBalance();
    }

    protected override void OnFrame()
    {
        if (!isReadyToChangeSkulls || isHandedOver)
        {
            return;
        }

        if (!isSkullChangeConfirmed)
        {
            ConfirmChangeSkulls();
        }

        var isGain = skullAmountChanged > 0;
        if (isGain ? finalSkullTotal >= newSkullTotal : finalSkullTotal <= newSkullTotal)
        {
            Finish();
            StartRoutine(RereadBalance());
        }
        else if (secondsCounted >= LongestCountSeconds)
        {
            Finish();
        }
        else
        {
            Show(finalSkullTotal, isGain ? Gain : Loss);
            finalSkullTotal += isGain ? changeRate : -changeRate;
            secondsCounted += Time.RealDelta;
        }
    }

    private void Finish()
    {
        skullAmountChanged = 0;
        secondsCounted = 0;
        isSkullChangeConfirmed = false;
        isReadyToChangeSkulls = false;
        ShowSavedBalance();
    }

    private IEnumerable<Wait> RereadBalance()
    {
        yield return Wait.RealSeconds(RereadSeconds);
        if (!isReadyToChangeSkulls && !isHandedOver)
        {
            ShowSavedBalance();
        }
    }

    private void ShowSavedBalance()
    {
        skullCount = Store.GetInt(SaveKeys.PlayerSkullCount);
        Show(skullCount, SkullAmountTextColor);
    }

    private void Show(int skulls, Color color)
    {
        skullAmountText?.Text = $"{skulls}";
        skullAmountText?.Color = color;
    }
}
