/*
 * Builds the dialog inactive and returns its pane for the caller to open. One AmountConfirmMessage
 * on the pane holds the heading and the slider, and both the item row and the Confirm button work
 * through it. The step buttons do no more than move the slider's value, so the slider stays the
 * one place where the amount is set.
 */
namespace Wayworn.Game;

/// <summary>The amount dialog. Its veil stops the pointer, so that nothing changes hands while it is open.</summary>
internal static class AmountDialogView
{
    private const float StepSize = 104f;

    public static SceneObject Build(SceneObject layer)
    {
        SceneObject pane = layer.AddChild("Amount dialog").Inactive();
        SceneObject panel = pane.AsDialog(960f);
        Label heading = panel.AddChild("NameText").Sized(0f, 110f).AsTitle("");
        SceneObject itemRow = panel.AddChild("Item").Sized(0f, 132f);
        // AddSlider runs inside this initialiser and appends its row to the panel, so the item row
        // is created before it and the sum after it to keep their order. AddItem waits until now
        // because its follower needs the dialog.
        var dialog = pane.Add(new AmountConfirmMessage { itemNameText = heading, slider = AddSlider(panel) });
        AddItem(itemRow, dialog);

        SceneObject sum = panel.AddChild("Sum").Sized(0f, 0f);
        sum.Tag = DataDictionary.getTagName(TagEnum.Message_AmountText);
        sum.AsText("", TextStyles.Strong.Centered() with { Size = 36f });
        sum.Add<Message_AmountUpdateReceiver>();

        SceneObject answers = panel.AddChild("Answers").AsEvenRow().Owner;
        answers.AddChild("Cancel").AsButton("Cancel", AmountConfirmMessage.cancel, sound: ButtonSound.Back).Owner.ClickedByEscape();
        answers.AddChild("Confirm").AsButton("Confirm", dialog.notifyCaller, ButtonStyle.Main);
        return pane;
    }

    private static void AddItem(SceneObject row, AmountConfirmMessage dialog)
    {
        row.AsPlate(Palette.Paper, Palette.Ochre);
        Image icon = row.AddChild("Medallion").At(20f, 12f, 108f, 108f).AsMedallion();
        Label name = row.AddChild("Name").Fill(150f, 0f, 20f, 0f).AsFittedText("", TextStyles.Heading);
        row.Add(new Follower<itemClass?>(() => dialog.itmCls, item =>
        {
            name.Text = item?.itemName ?? "";
            icon.Picture = item is null ? null : ImageUtil.IconAt(DataDictionary.getItemIcon(item));
        }));
    }

    private static Slider AddSlider(SceneObject panel)
    {
        SceneObject row = panel.AddChild("Amount").Sized(0f, StepSize);
        // The margin of 104 + 16 = 120 on either side leaves room for a step button and a gap of
        // 16.
        Slider slider = row.AddChild("Slider").Fill(StepSize + 16f, 0f, StepSize + 16f, 0f).AsSlider(1f, Inventory.MaxStack);
        slider.WholeNumbers = true;
        slider.Owner.Add<Message_AmountUpdateSender>();
        AddStep(row.AddChild("Fewer").Left(StepSize), "−", slider, -1f);
        AddStep(row.AddChild("More").Right(StepSize), "+", slider, 1f);
        return slider;
    }

    private static void AddStep(SceneObject box, string sign, Slider slider, float step)
    {
        Button button = box.AsButton(sign, () => slider.Value += step, sound: ButtonSound.None);
        button.Face().Caption!.FontSize = 60f;
        // Each button goes dead at its own end: at the lowest value, 1, Fewer is off. Max and Min
        // are read inside the function, so a limit changed later counts too.
        box.Add(new Follower<bool>(() => slider.Value != (step > 0f ? slider.Max : slider.Min), free => button.Interactable = free));
    }
}
