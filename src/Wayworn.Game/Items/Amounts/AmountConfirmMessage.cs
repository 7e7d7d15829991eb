namespace Wayworn.Game;

/// <summary>The dialog in which the player chooses how many of an item to move or to discard.</summary>
public sealed class AmountConfirmMessage : Component
{
    public static AmountConfirmMessage message = null!;

    /// <summary>The target whose transaction the confirmation runs; none for a discard.</summary>
    public DropSlot? callerDropSlot;

    public required Slider slider;
    public required Label itemNameText;
    public itemClass? itmCls;

    /// <summary>The items come to the player.</summary>
    public bool isBuy;

    /// <summary>The confirmation discards the items.</summary>
    public bool isDrop;

    /// <summary>Shows the dialog, ready for one choice.</summary>
    public static void Ask(DropSlot? dropSlot, int itemID, int maxValue, bool isBuy, bool isDrop)
    {
        GameController.controller.generateMessagePane(MessagePaneEnum.AmountConfirmation);
        message.resetMessage(dropSlot, itemID, maxValue, isBuy, isDrop);
    }

    public void resetMessage(DropSlot? dropSlot, int itemID, int maxValue, bool isBuy = false, bool isDrop = false)
    {
        itmCls = DataDictionary.getItemByID(itemID);
        callerDropSlot = dropSlot;
        this.isDrop = isDrop;
        this.isBuy = isBuy;
        itemNameText.Text = "Select Amount:";
        slider.Max = maxValue;

        bool isLooting = isBuy && GameController.controller.currentPageState == PageEnum.Transfer;
        slider.Value = isLooting ? maxValue : 1;
        Message_AmountUpdateReceiver.updateAllAmountText((int)slider.Value);
    }

    /// <summary>Confirms the amount.</summary>
    public void notifyCaller()
    {
        int amount = (int)slider.Value;
        if (!isDrop)
        {
            callerDropSlot!.processTransaction(itmCls!, amount);
        }
        else if (amount > 0)
        {
            playerScript.player.getInventory().removeItem(itmCls!.itemID, amount);
            Sfx.Play(AssetReference.assetReference.sfx_discard);
        }

        cancel();
    }

    public static void cancel() => GameController.controller.clearMessagePane(MessagePaneEnum.AmountConfirmation);

    public static void ValueChangeCheck() => Sfx.Play(AssetReference.assetReference.sfx_itemSelect);

    protected override void OnCreated()
    {
        if (message.Exists())
        {
            Owner.Destroy();
            return;
        }

        message = this;
        Log.Info("THIS IS SAT" + Owner.Name);
        slider.ValueChanged += _ => ValueChangeCheck();
    }
}
