/*
 * Builds the three lessons on loot, weapons and poultices, together with the masks over gear slots
 * and buttons and the pictures that act out a drag. AddItemLessons has to make the masks first,
 * because the lessons then read them from the keeper or find them by name under their slots. Each
 * lesson gets the buttons of the loot and inventory pages, a message for each step, and one or
 * more pictures. A picture looks its row up through a function, so it can follow a list whose rows
 * change.
 */
using static Wayworn.Game.ScenarioFlagEnum;

namespace Wayworn.Game;

// The three bags of the canyon, and the masks that keep their contents where the lessons need them.
internal sealed partial class LessonsView
{
    private SceneObject LootBack => hub.transferPage.Part("Back");

    private SceneObject LootItems => hub.transferPage.Part("Items");

    private SceneObject InventoryBack => hub.inventoryPage.Part("Back");

    private void AddItemLessons()
    {
        // This must come first. The lessons below copy keeper.UseMasks and look up each slot's
        // "Mask" child as they are built, and UnlockMessage later reads both sets of masks.
        AddMasks();
        keeper.Buttons.AddRange([LootBack, LootItems, InventoryBack]);
        AddLootLesson();
        AddWeaponLesson();
        AddPoulticeLesson();
    }

    private void AddMasks()
    {
        SceneObject[] pages = [hub.transferPage, hub.inventoryPage];
        // One mask for every GearSpotEnum value. The spread runs the query here, once; a stored
        // lazy query would add further masks each time that it was gone through.
        keeper.SlotMasks = [.. Enum.GetValues<GearSpotEnum>().Select(spot => Slot(spot).AddMask())];
        // Three masks: the Use button on each of the two pages, and the ration button, which only
        // the inventory page is asked for.
        keeper.UseMasks =
            [.. pages.Select(page => page.Part("Use").Child("Face").AddMask()), hub.inventoryPage.Part("Eat a meal ration").AddMask()];
        foreach (SceneObject discard in pages.Select(page => page.Part("Discard").Child("Face")))
        {
            // These masks aren't given to the keeper, because they follow a condition and not a
            // lesson's steps. The check sits on the button's face and merely targets the mask, so
            // hiding the mask doesn't hide the object that carries the check.
            discard.Add(new ShownWhile { Target = discard.AddMask(), Condition = () => LessonKeeper.BarsDiscarding });
        }
    }

    private void AddLootLesson()
    {
        // Two messages are enough, since this lesson stays on the loot page: drag the rations
        // over, then leave.
        var lesson = new LootTutorial
        {
            BackBtn = LootBack,
            InvenBtn = LootItems,
            useItemMask = keeper.UseMasks,
            VisualImageTut = AddBagPicture(),
            messageMgrMove = UnderTheLists("Take the rations", new(
                "Taking things", "*Drag* the rations from the loot into your pack. When you are asked how many, take all three.")),
            messageMgrLeave = UnderTheLists("Leave with the rations", new(
                "All three are yours", "Click *Back* to go on. Whatever you leave in the loot is gone for good.", LootBack)),
        };
        Wire(lesson, Tutorial_ItemLoot_Begin, Tutorial_ItemLoot_End);
    }

    private void AddWeaponLesson()
    {
        // The path is loot page, inventory, and back through both, hence three buttons and two
        // messages for leaving. The sword goes to RIGHT and the shield to LEFT, and the duel
        // lessons count on exactly that when they pair J with the sword and F with the shield.
        var lesson = new EquipWeaponTutorial
        {
            BackBtn = LootBack,
            InvenBtn = LootItems,
            InvBackBtn = InventoryBack,
            leftMask = Mask(GearSpotEnum.LEFT),
            rightMask = Mask(GearSpotEnum.RIGHT),
            use1Mask = Mask(GearSpotEnum.USE1),
            use2Mask = Mask(GearSpotEnum.USE2),
            TransferVisual = AddBagPicture(),
            WeaponVisual = AddGearPicture(ItemIds.IronSword, GearSpotEnum.RIGHT),
            ShieldVisual = AddGearPicture(ItemIds.WoodenParma, GearSpotEnum.LEFT),
            messageMgrTransfer = UnderTheLists("Take the arms", new(
                "A sword and a shield", "*Drag* each of them into your pack. Everything has a weight, and you can carry only so much.")),
            messageMgrToInv = UnderTheLists("Open the pack for the arms", new(
                "No use in the pack", "A weapon has to be in your hand. Click *Items* to see your gear.", LootItems)),
            messageMgrEquipWeapon = UnderTheLists("Equip the sword", new(
                "The sword", "*Drag* the Iron sword from your pack onto your *right hand*.")),
            messageMgrEquipShield = UnderTheLists("Equip the shield", new(
                "The shield", "Now *drag* the Wooden parma onto your *left hand*.")),
            messageMgrExitInv = UnderTheLists("Close the pack, armed", new(
                "Armed", "Your gear stays locked until you have learned to use it. Click *Back*.", InventoryBack)),
            messageMgrExitTransfer = UnderTheLists("Leave the arms' bag", new(
                "Nothing left to take", "Click *Back* once more to go on.", LootBack)),
        };
        Wire(lesson, Tutorial_ItemEquipWeapon_Begin, Tutorial_ItemEquipWeapon_End);
    }

    private void AddPoulticeLesson()
    {
        // The path is that of the weapon lesson, but the bag is emptied by one click, so only the
        // equipping needs a drag picture. USE1 is the left item slot, which UseItemLesson later
        // has the player use with R.
        var lesson = new EquipItemTutorial
        {
            BackBtn = LootBack,
            InvenBtn = LootItems,
            InvBackBtn = InventoryBack,
            leftMask = Mask(GearSpotEnum.LEFT),
            rightMask = Mask(GearSpotEnum.RIGHT),
            use1Mask = Mask(GearSpotEnum.USE1),
            use2Mask = Mask(GearSpotEnum.USE2),
            useItemMask = keeper.UseMasks,
            EquipVisual = AddGearPicture(ItemIds.HerbalPoultice, GearSpotEnum.USE1),
            messageMgrTransfer = UnderTheLists("Take the poultices", new(
                "The quick way",
                "Click *Take all* to empty the bag in one go. If your pack is too heavy, discard something first.",
                hub.transferPage.Part("Take all"))),
            messageMgrToInv = UnderTheLists("Open the pack for the poultices", new(
                "Keep one ready", "You cannot open your pack in a duel. Click *Items* and put the poultices within reach.", LootItems)),
            messageMgrEquipItem = UnderTheLists("Equip the poultice", new(
                "The poultice", "*Drag* the Herbal Poultice onto your *left item* slot. The mouse wheel scrolls a long pack.")),
            messageMgrExitInv = UnderTheLists("Close the pack, provided", new(
                "Within reach", "The slot refills from your pack for as long as you have any left. Click *Back*.", InventoryBack)),
            messageMgrExitTransfer = UnderTheLists("Leave the poultices' bag", new(
                "Ready", "Click *Back* once more, and see who is waiting.", LootBack)),
        };
        Wire(lesson, Tutorial_ItemEquipItem_Begin, Tutorial_ItemEquipItem_End);
    }

    /// <summary>Over the text of the detail panel, so that its buttons, both lists and the amount dialog stay in sight.</summary>
    private TutorialMessageManager UnderTheLists(string name, Hint hint) => Held(name, 1348f, hint with { LeastHeight = 336f });

    /// <summary>
    /// The enum member's name is the control's name, so GearSpotEnum.LEFT finds the part "LEFT".
    /// Renaming either one alone breaks the lookup.
    /// </summary>
    private SceneObject Slot(GearSpotEnum spot) => hub.inventoryPage.Part($"{spot}");

    /// <summary>
    /// Finds the mask that AddMasks laid on the slot, so it is of use only after that has run.
    /// </summary>
    private SceneObject Mask(GearSpotEnum spot) => Slot(spot).Child("Mask");

    private SceneObject AddBagPicture()
    {
        SceneObject rows = RowsOf(hub.transferPage.Part("Loot"));
        // With no item given, the drag starts at whichever row comes first. When that thing has
        // been taken, the next lookup moves on to the row that is left.
        return AddDragPicture(hub.transferPage, () => RowFor(rows, itemID: null), hub.transferPage.Part("Pack").Child("Room"));
    }

    private SceneObject AddGearPicture(int itemID, GearSpotEnum spot)
    {
        SceneObject rows = RowsOf(hub.inventoryPage.Part("Pack"));
        // Here the row is sought by item, because the pack may hold other things above the one
        // that the lesson wants.
        return AddDragPicture(hub.inventoryPage, () => RowFor(rows, itemID), Slot(spot));
    }

    /// <summary>It lies on its page, so that the amount dialog and the dragged icon go over it.</summary>
    private SceneObject AddDragPicture(SceneObject page, Func<SceneObject?> row, SceneObject destination)
    {
        // It starts hidden and fills its page, so the two pointers inside can reach any row or
        // slot there.
        SceneObject picture = page.AddChild("Drag picture").Fill().Inactive();
        SceneObject to = picture.AddPointer(() => destination);
        // The destination's pointer already exists at this point and the row's is made within the
        // call, so the picture holds them in that order. The drag itself is still given from row
        // to destination.
        picture.AddActedDrag(picture.AddPointer(row), to);
        keeper.Pictures.Add(picture);
        return picture;
    }

    /// <summary>
    /// The search takes in inactive objects because the pages may be hidden while the lessons are
    /// built. A column without a list would throw here, at setup, and not later in the lesson.
    /// </summary>
    private static SceneObject RowsOf(SceneObject column) =>
        column.GetInChildren<InventoryVisualPopulateScript>(includeInactive: true)!.Owner;

    /// <summary>The row of that item, or of any item.</summary>
    private static SceneObject? RowFor(SceneObject rows, int? itemID)
    {
        foreach (SceneObject row in rows.ChildSpan)
        {
            // Rows that are hidden or hold no item are passed over. A null itemID falls back to
            // the row's own, so the comparison holds for any item; with an ID given, only the same
            // ID passes.
            if (row.IsActiveSelf && row.GetInChildren<DragHandler>()?.myItem is { } item && item.itemID == (itemID ?? item.itemID))
            {
                return row;
            }
        }

        // No row is an ordinary outcome, for instance once the bag is empty. HintPointer takes a
        // null target as a sign to hide its frame.
        return null;
    }
}
