/*
 * Builds the player's side of the duel: a body with an animator and a wound veil but no figure,
 * and a rig for each hand with its weapon, thrown item, healing item, sleeves and glint. AddPlayer
 * puts the body into the referee before it makes the hands, because AddActor and AddPlayerHand
 * read it back from there. Each hand then gets its own flight object, which carries what it
 * throws.
 */
namespace Wayworn.Game;

// The player, of whom only the hands show.
public sealed partial class DuelScene
{
    private static Sleeve AddSleeve(Sprite arm) => arm.Owner.Add(new Sleeve { Arm = arm, Order = arm.Order });

    private void AddPlayer()
    {
        SceneObject body = root.AddChild("Player's body");
        referee.worldSpaceBody_player = AddBody(body, isPlayer: true);
        // Hands lists right before left, so index 0 of the referee's array is the right hand and
        // index 1 the left.
        referee.worldSpaceWeapons_player = Pair([.. Hands.Select(AddPlayerHand)]);

        var veil = new Sprite { Picture = Picture.Load("duel/hurt"), PictureUnits = 0.093f, Order = DuelLayout.FrontEffectsOrder, Alpha = 0f };
        body.Add(new WoundEffect { isPlayer = true, Veil = body.AddChild("Veil").Add(veil) });
    }

    private PlayerHandRig AddPlayerHand(GearSpotEnum spot)
    {
        SceneObject hand = root.AddChild($"Player's {spot} hand");
        worldSpaceWeaponScript actor = AddActor(hand, isPlayer: true, GearSetEnum.MID, spot);
        // AddWrist has to run before the rig is made below, which reads the trail at index 0 and
        // the rotator that it sets. The layers then stack up from PlayerOrder: trail, models at
        // +1, fist at +2, glint at +3.
        SceneObject wrist = AddWrist(actor, DuelLayout.PlayerOrder);
        actor.item_throw = ModelHolder.Under(wrist, "Thrown item", DuelLayout.PlayerOrder + 1);
        actor.item_heal = ModelHolder.Under(wrist, "Healing item", DuelLayout.PlayerOrder + 1);
        actor.wsThrow = AddThrow(actor);
        Sprite fist = hand.AddChild("Fist").Add(new Sprite { Picture = Picture.Load("hands/grip"), Order = DuelLayout.PlayerOrder + 2 });
        AddSleeve(fist);
        AddSleeve(actor.item_heal.Sprite);
        return hand.Add(new PlayerHandRig
        {
            Actor = actor,
            Wrist = wrist,
            Trail = actor.weaponTrailList[0],
            Glint = AddGlint(hand, DuelLayout.PlayerOrder + 3),
            Body = referee.worldSpaceBody_player.animator,
            Fist = fist,
            BareSleeve = AddSleeve(actor.rotator!.Sprite),
        });
    }

    private worldSpaceThrowScript AddThrow(worldSpaceWeaponScript thrower)
    {
        // The flight hangs from the root and not from the hand, so the arm's own motion does not
        // carry it along.
        SceneObject flight = root.AddChild($"Thrown from the {thrower.spot} hand");
        flight.Add(new Animator { Controller = ThrowGraph.Build(thrower.spot == GearSpotEnum.RIGHT) });
        worldSpaceThrowScript thrown = flight.Add(new worldSpaceThrowScript
        {
            attachedWsws = thrower,
            oppositeSpark = sparksAtEnemy,
            wrapper = ModelHolder.Under(flight, "Model", DuelLayout.EffectsOrder + 1),
            trail = flight.Add(new Trail { Foot = new(-30f, 0f), Tip = new(30f, 0f), Color = TrailLight, Order = DuelLayout.EffectsOrder }),
        });
        // Sparks and impact are fixed to the enemy here, so the thrower must be one of the
        // player's hands.
        thrown.Landed += impactAtEnemy.Play;
        flight.Add(new ThrowRig { Thrown = thrown });
        return thrown;
    }
}
