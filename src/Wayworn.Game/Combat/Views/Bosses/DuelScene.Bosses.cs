/*
 * Puts the three beasts into the referee's boss slots and dresses the enemy's figure as the
 * guardian. Every boss leans on the one FigureRig passed in: a beast's drawing takes its tint and
 * flinch from it, and the regalia hangs from its chest.
 */
namespace Wayworn.Game;

// The bosses: an actor for each beast, and the guardian's regalia.
public sealed partial class DuelScene
{
    private void AddBosses(FigureRig figure)
    {
        referee.worldSpaceWeapons_boss_yak = AddBeast("Mastodon", new MastodonMoves(), figure);
        referee.worldSpaceWeapons_boss_snake = AddBeast("Sandsnake", new SnakeMoves(), figure);
        referee.worldSpaceWeapons_boss_vulture = AddBeast("Vulture", new VultureMoves(), figure);

        SceneObject regalia = GuardianRig.Build(figure, referee.worldSpaceEnemy_gearsetMgr);
        // Build leaves the regalia off, so this reset decides by the current enemy; switching it
        // also changes the figure's stature and the waves, through GuardianRig.
        referee.worldSpaceWeapons_enemy_mid[0].WasReset +=
            () => regalia.SetActive(EnemyFigure.Of(enemyScript.enemy).WearsRegalia);
    }

    /// <summary>The right hand's actor is the whole animal; the left one is only there to make up the pair.</summary>
    private worldSpaceWeaponScript[] AddBeast(string name, BeastMoves moves, FigureRig figure)
    {
        worldSpaceWeaponScript AddBeastActor(GearSpotEnum spot, AnimatorController graph)
        {
            worldSpaceWeaponScript actor = AddActor(root.AddChild($"{name}, {spot}").Inactive(), isPlayer: false, GearSetEnum.MID, spot);
            actor.specialWSW = true;
            actor.animator.Controller = graph;
            return actor;
        }

        worldSpaceWeaponScript beast = AddBeastActor(GearSpotEnum.RIGHT, moves.BuildGraph());
        beast.Owner.Position = DuelLayout.EnemyFeet;
        // Skeleton and graph must come from the same moves, since the pose's channels are found by
        // joint index.
        beast.Owner.Add(new BeastFigure
        {
            Skeleton = moves.Skeleton,
            Animator = beast.animator,
            Body = figure,
            Zoom = moves.Zoom,
            Order = DuelLayout.BodyOrder,
        });
        return [beast, AddBeastActor(GearSpotEnum.LEFT, BeastMoves.Unused())];
    }
}
