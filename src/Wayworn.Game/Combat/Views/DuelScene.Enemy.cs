/*
 * Assembles the enemy's side of the duel and records its pieces on the referee. AddEnemy builds
 * the body, then the stand with three gear sets, then the hands of each set, and last the bosses
 * on the same figure. AddMinds makes one AI for each set and ties its hands to the actors. It
 * reads the arrays that AddEnemy fills, so it has to run later.
 */
namespace Wayworn.Game;

// The enemy: its figure, the hands of its three gear sets, and the AI behind them.
public sealed partial class DuelScene
{
    private void AddEnemy()
    {
        // Comes first because each hand made below registers itself with this rig.
        FigureRig figure = AddFigure();
        SceneObject stand = root.AddChild("Gear sets");
        // The manager must be on the referee before any hand is made, since AddEnemyHand reads it
        // from there as the hand's Stand. Only the main set starts active.
        worldspaceEnemyGearsetManager sets = referee.worldSpaceEnemy_gearsetMgr = stand.Add(new worldspaceEnemyGearsetManager
        {
            enemy_mid = stand.AddChild("Main set"),
            enemy_left = stand.AddChild("Second set").Inactive(),
            enemy_right = stand.AddChild("Third set").Inactive(),
            rotation_mid = EnemyFigure.TurnOf(GearSetEnum.MID),
            rotation_left = EnemyFigure.TurnOf(GearSetEnum.LEFT),
            rotation_right = EnemyFigure.TurnOf(GearSetEnum.RIGHT),
        });

        // Makes one hand for each entry of Hands, under the object of its own set, so that
        // switching a set off hides its hands with it.
        worldSpaceWeaponScript[] AddHands(SceneObject parent, GearSetEnum set) =>
            Pair([.. Hands.Select(spot => AddEnemyHand(parent, figure, set, spot))]);
        referee.worldSpaceWeapons_enemy_mid = AddHands(sets.enemy_mid, GearSetEnum.MID);
        referee.worldSpaceWeapons_enemy_left = AddHands(sets.enemy_left, GearSetEnum.LEFT);
        referee.worldSpaceWeapons_enemy_right = AddHands(sets.enemy_right, GearSetEnum.RIGHT);
        AddBosses(figure);
    }

    private FigureRig AddFigure()
    {
        SceneObject body = root.AddChild("Enemy's body");
        body.Position = DuelLayout.EnemyFeet;
        // Stored before the rig is built, because the rig takes its Animator from this field.
        referee.worldSpaceBody_enemy_mid = AddBody(body, isPlayer: false);
        SceneObject figure = body.AddChild("Figure");
        // The waist hangs on the figure itself, while torso and head hang on the chest, so moving
        // the chest carries those two and leaves the waist. Their orders rise by one each, so the
        // head is drawn over the torso and the torso over the waist.
        ModelHolder waist = ModelHolder.Under(figure, "Waist", DuelLayout.BodyOrder);
        SceneObject chest = figure.AddChild("Chest");
        FigureRig rig = body.Add(new FigureRig
        {
            Animator = referee.worldSpaceBody_enemy_mid.animator,
            Shadow = body.AddChild("Shadow").Add(new Sprite { Picture = Picture.Load("duel/shadow"), Order = DuelLayout.ShadowOrder }).Owner,
            Figure = figure,
            Chest = chest,
            Waist = waist,
            Torso = ModelHolder.Under(chest, "Torso", DuelLayout.BodyOrder + 1),
            Head = ModelHolder.Under(chest, "Head", DuelLayout.BodyOrder + 2),
            Wounds = enemyWounds,
            Weariness = body.Add(new WearinessEffect { Sweat = DuelEffects.Sweat(root, DuelLayout.EnemyBowedHead) }),
        });
        // The referee keeps the scene objects that carry the three parts, not their ModelHolders.
        referee.worldSpaceBody_enemy_mid_Head = rig.Head.Owner;
        referee.worldSpaceBody_enemy_mid_Torso = rig.Torso.Owner;
        referee.worldSpaceBody_enemy_mid_Bottom = rig.Waist.Owner;
        return rig;
    }

    private EnemyHandRig AddEnemyHand(SceneObject parent, FigureRig figure, GearSetEnum set, GearSpotEnum spot)
    {
        SceneObject hand = parent.AddChild($"{spot} hand");
        worldSpaceWeaponScript actor = AddActor(hand, isPlayer: false, set, spot);
        // The actor has to come from AddActor with at least one weapon trail, as the first is
        // taken without a check.
        EnemyHandRig rig = hand.Add(new EnemyHandRig
        {
            Actor = actor,
            Wrist = AddWrist(actor, DuelLayout.ArmsOrder),
            Trail = actor.weaponTrailList[0],
            Glint = AddGlint(hand, DuelLayout.EffectsOrder),
            Aura = hand.AddChild("Aura").Add(new Sprite { Picture = Picture.Load("duel/aura"), Color = Color.Clear }),
            Figure = figure,
            Stand = referee.worldSpaceEnemy_gearsetMgr,
            Arm = new ArmRig(hand),
        });
        // Links both ways: the hand already holds the figure, and now the figure lists the hand.
        figure.Hands.Add(rig);
        return rig;
    }

    private void AddMinds()
    {
        // Each mind gets the actors of its own set, and all three share the boss actors on the
        // referee.
        referee.enemyAITopLevel_mid = AddMind(GearSetEnum.MID, referee.worldSpaceWeapons_enemy_mid);
        referee.enemyAITopLevel_left = AddMind(GearSetEnum.LEFT, referee.worldSpaceWeapons_enemy_left);
        referee.enemyAITopLevel_right = AddMind(GearSetEnum.RIGHT, referee.worldSpaceWeapons_enemy_right);
    }

    /// <summary>The hands are children of their top level, so that they are switched off with it.</summary>
    private enemyAITwo_TopLevel AddMind(GearSetEnum set, worldSpaceWeaponScript[] actors)
    {
        // Each mind starts inactive, so its hands stay off until something switches it on.
        enemyAITwo_TopLevel mind = root.AddChild($"AI of the {set} set").Inactive().Add(new enemyAITwo_TopLevel { gearset = set });
        // One index picks the spot and every actor, so all arrays must keep the order of Hands. A
        // base actor must exist at that index or this throws, whereas a boss with fewer actors
        // leaves null in that field.
        enemyAITwo_Hand AddHand(int index) => mind.Owner.AddChild($"{Hands[index]} hand").Add(new enemyAITwo_Hand
        {
            gearset = set,
            spot = Hands[index],
            AI_topLevel = mind,
            worldSpaceWeapon_base = actors[index],
            worldSpaceWeapon_snake = referee.worldSpaceWeapons_boss_snake.ElementAtOrDefault(index)!,
            worldSpaceWeapon_yak = referee.worldSpaceWeapons_boss_yak.ElementAtOrDefault(index)!,
            worldSpaceWeapon_vulture = referee.worldSpaceWeapons_boss_vulture.ElementAtOrDefault(index)!,
        });
        // Fixes the order of Hands: entry 0 is the right hand and entry 1 the left.
        mind.aiHand_Right = AddHand(0);
        mind.aiHand_Left = AddHand(1);
        return mind;
    }
}
