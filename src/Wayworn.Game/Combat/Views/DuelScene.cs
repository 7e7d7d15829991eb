/*
 * Assembles the duel under one root object and hands its parts to the referee, through which the
 * steps also pass objects to each other. The constructor makes the sparks and impacts first, since
 * AddActor wires them into the hands. Build then adds the landscape, the player, the enemy and the
 * minds in that order. A fighter's body must be in the referee before AddActor is called for its
 * hands, and AddWrist follows AddActor because it fills in the actor's trail, rotator and charge
 * effect.
 */
namespace Wayworn.Game;

/// <summary>Builds the world view of a duel: the landscape, both fighters, the enemy's AI and the effects.</summary>
public sealed partial class DuelScene
{
    /// <summary>
    /// Shared with EnemyFigure, so a change of order there also changes which hand comes first in
    /// the referee's array of the player's weapons.
    /// </summary>
    private static readonly GearSpotEnum[] Hands = EnemyFigure.Hands;
    private static readonly Color TrailLight = Color.Hex(0xfffaf0, 0.85f);

    private readonly CombatScenarioScript referee;
    private readonly SceneObject root;
    private readonly Particles sparksAtEnemy;
    private readonly Particles sparksAtPlayer;
    private readonly Particles impactAtEnemy;
    private readonly Particles impactAtPlayer;
    private readonly WoundEffect enemyWounds;

    private DuelScene(SceneObject root, CombatScenarioScript referee)
    {
        this.referee = referee;
        this.root = root;
        // One emitter serves all the actors that strike at the same place: both of the player's
        // hands use the one at the enemy's chest.
        sparksAtEnemy = DuelEffects.Sparks(root, DuelLayout.EnemyChest);
        sparksAtPlayer = DuelEffects.Sparks(root, DuelLayout.PlayerGuard);
        impactAtEnemy = DuelEffects.Impact(root, DuelLayout.EnemyChest, 300f);
        impactAtPlayer = DuelEffects.Impact(root, DuelLayout.PlayerGuard, 520f);
        enemyWounds = root.AddChild("Enemy's wounds").Add(new WoundEffect { Spatter = DuelEffects.Spatter(root, DuelLayout.EnemyChest) });
    }

    /// <summary>Builds the scene under a world view, and fills the referee's references into it.</summary>
    public static void Build(SceneObject root, CombatScenarioScript referee)
    {
        var scene = new DuelScene(root, referee);
        scene.AddLandscape();
        scene.AddPlayer();
        scene.AddEnemy();
        scene.AddMinds();
        DuelEffects.AddPoiseFlashes(root, isPlayer: true);
        DuelEffects.AddPoiseFlashes(root, isPlayer: false);
    }

    private static worldSpaceBody AddBody(SceneObject body, bool isPlayer)
    {
        Animator animator = body.Add(new Animator { Controller = BodyGraph.Build(isPlayer) });
        // The body script keeps the same animator that sits beside it, and the player's hand rigs
        // reach that animator through the script.
        return body.Add(new worldSpaceBody { isPlayer = isPlayer, animator = animator });
    }

    private static Sprite AddGlint(SceneObject hand, int order)
    {
        return hand.AddChild("Glint").Add(new Sprite { Picture = Picture.Load("duel/glint"), Order = order, Color = Color.Clear });
    }

    /// <summary>
    /// Makes two hands of one gear set each other's partner and returns their actors in the order
    /// given. It needs two rigs: with fewer the indexing throws, and a third would be left out.
    /// </summary>
    private static worldSpaceWeaponScript[] Pair(HandRig[] rigs)
    {
        (rigs[0].Partner, rigs[1].Partner) = (rigs[1], rigs[0]);
        return [rigs[0].Actor, rigs[1].Actor];
    }

    private void AddLandscape()
    {
        SceneObject camera = root.AddChild("Camera");
        camera.Add(new Camera { Background = Palette.Paper, LookAhead = 1200f });
        referee.wsCameraShake = camera.Add(new cameraShake { reach = 230f, shakeIntensity = 24f });

        Sprite backdrop = root.AddChild("Backdrop").Add(new Sprite { Order = DuelLayout.BackdropOrder });
        // The sprite is made without a picture, and the place is looked up when the callback runs.
        // Looking it up here instead would fix the backdrop to wherever the player was when the
        // scene was built.
        root.Add(new WhenShown(() => backdrop.Picture = DuelBackdrop.Of(Backdrops.Here())));
    }

    /// <summary>An actor with its animator and effects; the caller adds what draws it.</summary>
    private worldSpaceWeaponScript AddActor(SceneObject hand, bool isPlayer, GearSetEnum set, GearSpotEnum spot)
    {
        // The body is the actor's own but the effects are the opponent's: a player's hand gets the
        // player's body with sparks and impact at the enemy. An enemy's hand gets the middle body
        // whichever gear set it belongs to.
        worldSpaceWeaponScript actor = hand.Add(new worldSpaceWeaponScript
        {
            isPlayer = isPlayer,
            gearset = set,
            spot = spot,
            animator = hand.Add<Animator>(),
            WSBody = isPlayer ? referee.worldSpaceBody_player : referee.worldSpaceBody_enemy_mid,
            oppositeSpark = isPlayer ? sparksAtEnemy : sparksAtPlayer,
        });
        actor.Landed += (isPlayer ? impactAtEnemy : impactAtPlayer).Play;
        return actor;
    }

    /// <summary>Gives an actor the wrist that carries its weapon, trail and motes.</summary>
    private static SceneObject AddWrist(worldSpaceWeaponScript actor, int order)
    {
        SceneObject wrist = actor.Owner.AddChild("Wrist");
        // The trail is appended, so it has index 0 only if nothing was added to the list before.
        // It is drawn at the given order and the weapon one above, which keeps the blade in front
        // of its own streak.
        actor.weaponTrailList.Add(wrist.Add(new Trail { Color = TrailLight, Order = order }));
        actor.rotator = ModelHolder.Under(wrist, "Weapon", order + 1);
        actor.chargeEffectPS = DuelEffects.Motes(wrist);
        return wrist;
    }
}
