/*
 * Sets the pack list beside a column of slots, two for the hands and two for use items. AddSlot
 * gives each its button, drag icon, caption, item name and drop target, all tied to the same
 * GearSpotEnum value. The name comes from a follower on NameAt, which reads the player's gear
 * afresh, so a change of gear needs no call to this class.
 */
namespace Wayworn.Game;

/// <summary>The inventory page: the pack beside the four gear slots. Each slot's object is named for its spot.</summary>
internal static class InventoryPageView
{
    /// <summary>
    /// The pack takes 56 per cent of the width and the gear column the other 44.
    /// </summary>
    private const float Split = 0.56f;
    private const float MedallionSize = 140f;

    public static SceneObject Build(GameController hub)
    {
        const string Hint = "Click an item to read about it.\n"
            + "Drag it onto a hand or an item slot to take it into a duel.";
        var page = new ItemPage(hub, "Inventory page", Hint);
        page.AddList("Pack", 0f, Split, CharacterEnum.Player, new DropSlotInventory());

        SceneObject slots = page.AddColumn("Gear", Split, 1f);
        slots.AsColumn(12f);
        AddSlot(slots, GearSpotEnum.LEFT, "Left hand");
        AddSlot(slots, GearSpotEnum.RIGHT, "Right hand");
        AddSlot(slots, GearSpotEnum.USE1, "Left item");
        AddSlot(slots, GearSpotEnum.USE2, "Right item");

        page.Bar.AddBackButton();
        Button eat = page.AddButton("Eat a meal ration", new EatFoodButton(), sound: ButtonSound.None);
        // The button is off while the pack has no ration that could be removed.
        eat.Owner.Add(new Follower<bool>(() => playerScript.player.inv.canRemove(ItemIds.MealRation), held => eat.Interactable = held));
        return page.Root;
    }

    private static void AddSlot(SceneObject slots, GearSpotEnum spot, string caption)
    {
        SceneObject slot = slots.AddChild($"{spot}").Growing();
        slot.AsBlankButton(style: ButtonStyle.Row, sound: ButtonSound.None);
        slot.Add<AlphaGroup>();
        slot.Add(new GearDragHighlight { spot = spot });
        slot.Add(new ItemDescriptionVisualOnClick { isEquip = true, spot = spot });
        // AddIcon makes the medallion first, since the relay needs its handler to pass on drags
        // that begin elsewhere on the slot.
        slot.Add(new DragRelay { Icon = AddIcon(slot, spot) });

        // Begins at 140 + 32 = 172, while the medallion ends at 16 + 140 = 156, which leaves a gap
        // of 16.
        SceneObject words = slot.AddChild("Words").Fill(MedallionSize + 32f, 18f, 12f, 14f);
        words.AddChild("Caption").Top(44f).AsText(caption, TextStyles.Small with { Bold = true }, Palette.Cinnabar);
        Label name = words.AddChild("Item").Fill(0f, 46f, 0f, 0f)
            .AsFittedText("", TextStyles.Strong with { Size = 34f, LineSpacing = 1.15f });
        name.VerticalAlign = TextAlign.Start;
        words.Add(new Follower<string>(() => NameAt(spot), text => name.Text = text));
        if (Gear.IsUseSlot(spot))
        {
            SceneObject count = slot.AddChild("Count").Bottom(48f, 8f, 22f);
            count.AsText("", TextStyles.Strong.RightAligned(), Palette.Cinnabar);
            count.Add(new useItemSlotAmt { spot = spot });
        }

        DropGlow.AddTo(slot, new DropSlotGear { spot = spot });
    }

    private static DragHandler AddIcon(SceneObject slot, GearSpotEnum spot)
    {
        var middleLeft = new Vector2(0f, 0.5f);
        // Anchored to the middle of the left edge and reaching 70 above and below it, so it stays
        // centred whatever height the slot grows to.
        Image icon = slot.AddChild("Medallion")
            .Anchor(middleLeft, middleLeft, new(16f, -MedallionSize / 2f), new(16f + MedallionSize, MedallionSize / 2f))
            .AsMedallion();
        icon.AddCombatMarker();
        icon.Owner.Tag = DataDictionary.getTagName(TagEnum.GearVisual);
        icon.Owner.Add(new GearSlotVisualScript { spot = spot });
        return icon.Owner.Add(new DragHandler { isEquipItem = true, isPlayer = true, spot = spot });
    }

    /// <summary>
    /// An inactive spot is settled first and reads as a two-handed grip, without a look at its
    /// item. An active spot with nothing in it reads Fist for a hand and Empty for a use slot.
    /// </summary>
    private static string NameAt(GearSpotEnum spot)
    {
        Gear gear = playerScript.player.getGear();
        return !gear.isActive(spot) ? "Two-handed grip" : gear.getEquippedItem(spot)?.itemName ?? (Gear.IsHand(spot) ? "Fist" : "Empty");
    }
}
