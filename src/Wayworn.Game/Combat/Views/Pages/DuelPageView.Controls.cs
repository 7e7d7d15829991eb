/*
 * Fills the bar at the foot of the duel page with its round buttons and hands them to the referee.
 * AddControls runs the sequence: the both-hands button comes first, because AddHand reads it back
 * from the referee, then the two hands, whose scripts the item buttons need. AddDisc draws the
 * common look, while Wire registers a combat button with the shared dimmer and gives it a face
 * that shows its state. RingUnderCap adds the charge rings, using Ring from the other part of the
 * class.
 */
namespace Wayworn.Game;

// The seven buttons, from the edges inwards: hands, specials, items, and both hands together in the middle.
public static partial class DuelPageView
{
    /// <summary>
    /// Shared height of the discs' middles, raised a little to leave room for the key caps below
    /// them.
    /// </summary>
    private const float ButtonsMiddle = -10f;
    private static readonly Color IdleRing = Color.Hex(0x5b4e44);

    private static void AddControls(SceneObject bar, CombatScenarioScript referee)
    {
        bar.AsBlocker(Palette.Ink);
        bar.AddChild("Line").Top(4f).AsFill(Palette.Gold);
        BtnAvailabilityVisualManager dimmer = bar.Add(
            new BtnAvailabilityVisualManager { availableVisual_Alpha = 1f, unavailableVisual_Alpha = 0.25f });

        SceneObject both = AddDisc(bar, "Both hands", 0f, 124f, Key.Space, out Image icon);
        CombatButtonDualWieldScript dual = both.Add(new CombatButtonDualWieldScript { PCKeyCode = Key.Space, radialImageObj = icon.Owner });
        Wire(both, dimmer, dual, icon, () => dual.mouseHold);
        // Must be set before the AddHand calls, which copy it into the hands' dualweildScript.
        referee.dualWeildScript = dual;

        combatButtonScript right = dual.rightHandCombatButton = AddHand(bar, referee, dimmer, GearSpotEnum.RIGHT, Key.J, Key.K);
        combatButtonScript left = dual.leftHandCombatButton = AddHand(bar, referee, dimmer, GearSpotEnum.LEFT, Key.F, Key.D);
        // The right hand comes first here and in the list of specials, while the items go USE1,
        // USE2, which is left first.
        referee.CombatButtonList = [right.Owner, left.Owner];
        referee.CombatSpecButtonList = [right.auxButtonObj, left.auxButtonObj];
        referee.CombatUseBtnList = [AddItem(bar, dimmer, left, GearSpotEnum.USE1, Key.R), AddItem(bar, dimmer, right, GearSpotEnum.USE2, Key.U)];
        // The rings are found by name, so "Charge" and "Refill" must match the names that AddHand
        // gives them.
        bar.Add(new PlayerChargeBarToggle
        {
            leftBars = left.Owner.Child("Charge"),
            leftBarSpec = left.auxButtonObj.Child("Refill"),
            rightBars = right.Owner.Child("Charge"),
            rightBarSpec = right.auxButtonObj.Child("Refill"),
        });
    }

    private static combatButtonScript AddHand(
        SceneObject bar, CombatScenarioScript referee, BtnAvailabilityVisualManager dimmer, GearSpotEnum spot, Key key, Key specialKey)
    {
        (string name, float side) = spot == GearSpotEnum.LEFT ? ("Left", -1f) : ("Right", 1f);
        // Discs are spaced by their radii to leave gaps of 10: this one starts at 422 - 102 = 320
        // and the special ends at 248 + 62 = 310. The same holds further in, for the items at 124
        // and the middle disc.
        SceneObject disc = AddDisc(bar, $"{name} hand", side * 422f, 204f, key, out Image icon);
        SceneObject special = AddDisc(bar, $"{name} special", side * 248f, 124f, specialKey, out Image specialIcon);
        combatButtonScript hand = disc.Add(new combatButtonScript
        {
            spot = spot,
            PCKeyCode = key,
            dualweildScript = referee.dualWeildScript,
            radialImageObj = icon.Owner,
            auxButtonObj = special,
            worldSpaceWeapon = referee.getWorldSpaceWeapon(true, spot),
        });
        Wire(disc, dimmer, hand, icon, () => hand.mouseHold);
        Image charge = RingUnderCap(disc, "Charge", Palette.Gold);
        Image combo = Ring(charge.Owner, "Second charge", Color.Hex(0xe8603c));
        // Drops the inset that Ring gave, since the parent ring already has it, so that the two
        // charges lie exactly over each other.
        combo.Owner.Fill();
        disc.Add(new enemyWeaponChargeDisplay { isPlayer = true, spot = spot, chargeBarImage = charge });
        disc.Add(new enemyWeaponChargeDisplay { isPlayer = true, spot = spot, chargeTwo = true, chargeBarImage = combo });

        combatButtonSpecScript action = special.Add(new combatButtonSpecScript { cmbBtn = hand, PCKeyCode = specialKey });
        Wire(special, dimmer, action, specialIcon, () => action.mouseHold);
        special.Add(new radialChargeBarScript { button = hand, isSpec = true, chargeBarImage = RingUnderCap(special, "Refill", Palette.Gold) });
        return hand;
    }

    private static SceneObject AddItem(SceneObject bar, BtnAvailabilityVisualManager dimmer, combatButtonScript hand, GearSpotEnum slot, Key key)
    {
        bool isFirst = slot == GearSpotEnum.USE1;
        SceneObject disc = AddDisc(bar, isFirst ? "Left item" : "Right item", isFirst ? -124f : 124f, 104f, key, out Image icon);
        combatItemBtn item = disc.Add(new combatItemBtn
        {
            spot = slot,
            cmbHand = hand,
            PCKeyCode = key,
            iconImg = icon,
            chargeImg = RingUnderCap(disc, "Refill", Palette.Gold),
        });
        // Items go into a pair of lists of their own; button and icon are added together, so that
        // their indices match.
        dimmer.itemBtn.Add(item);
        dimmer.itemImg.Add(icon);
        disc.Add(new DuelButtonFace { IsHeld = () => Input.KeyHeld(key), IsAvailable = () => item.itemAvailable() && !item.shouldGreyOut() });
        return disc;
    }

    private static void Wire(
        SceneObject disc, BtnAvailabilityVisualManager dimmer, Interface_CombatBtnWithAvailability button, Image icon, Func<bool> isHeld)
    {
        // The two lists run in step: a button and its icon share an index.
        dimmer.CombatButtonAvai_Interface_List.Add(button);
        dimmer.CombatButtonAvai_Image_List.Add(icon);
        disc.Add(new DuelButtonFace { IsHeld = isHeld, IsAvailable = button.getIsBtnAvailable });
    }

    /// <summary>A round button with its icon as the first child and its key's cap as the last.</summary>
    private static SceneObject AddDisc(SceneObject bar, string name, float x, float size, Key key, out Image icon)
    {
        SceneObject disc = bar.AddChild(name).Centered(size, size, x, ButtonsMiddle);
        disc.AsPicture("kit/disc", Palette.Charcoal).CatchesPointer = true;
        icon = disc.AddChild("Icon").Fill(size * 0.19f).AsFill(Color.White);

        // A hand changes its icon with its mode, and the new one should be there when it does.
        PaintAhead modes = icon.Owner.Add<PaintAhead>();
        foreach (string path in DataDictionary.getCombatButtonIcons())
        {
            modes.Add(ImageUtil.IconAt(path));
        }

        Ring(disc, "Track", IdleRing);
        // The largest disc pulls its cap up. With 16 instead of -2 the cap would end 102 + 16 + 24
        // = 142 below the disc's middle, past the foot of the bar, which is 125 + 10 = 135 below
        // it.
        disc.AddChild("Key").Centered(key == Key.Space ? 116f : 52f, 48f, 0f, size / 2 + (size > 200f ? -2f : 16f)).AsKeyCap(key.ToString());
        return disc;
    }

    private static Image RingUnderCap(SceneObject disc, string name, Color color)
    {
        Image ring = Ring(disc, name, color);
        ring.FillAmount = 0f;
        // A new child comes last, so one step back puts the ring beneath the key cap and keeps the
        // cap the last child, as AddDisc promises.
        ring.Owner.SiblingIndex--;
        return ring;
    }
}
