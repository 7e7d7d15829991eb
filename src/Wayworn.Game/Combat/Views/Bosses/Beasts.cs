namespace Wayworn.Game;

/// <summary>Builds the three beasts' weapon actors for the duel scene.</summary>
internal static class Beasts
{
    private static readonly Dictionary<EnemyAIEnum, (BeastMoves Moves, AnimatorController Graph)> Kinds = new()
    {
        [EnemyAIEnum.Boss_Yak] = Kind(new MastodonMoves()),
        [EnemyAIEnum.Boss_Snake] = Kind(new SnakeMoves()),
        [EnemyAIEnum.Boss_Vulture] = Kind(new VultureMoves()),
    };

    /// <summary>A beast's two actors, right hand first and switched off. The right one is the whole animal.</summary>
    /// <param name="feet">Where it stands, in the parent's space.</param>
    /// <param name="order">The figure's place among the graphics of the view.</param>
    public static worldSpaceWeaponScript[] Build(SceneObject parent, EnemyAIEnum beast, worldSpaceBody body, Vector2 feet, int order)
    {
        (BeastMoves moves, AnimatorController graph) = Kinds[beast];
        worldSpaceWeaponScript animal = AddActor(parent.AddChild(beast.ToString()), GearSpotEnum.RIGHT, graph, body);
        animal.Owner.Position = feet;
        animal.Owner.Add(new BeastFigure(moves.Skeleton, animal.Owner.Get<Animator>()!) { Zoom = moves.Zoom, Order = order });
        return [animal, AddActor(parent.AddChild($"{beast} other hand"), GearSpotEnum.LEFT, BeastMoves.Unused(), body)];
    }

    private static (BeastMoves, AnimatorController) Kind(BeastMoves moves) => (moves, moves.BuildGraph());

    private static worldSpaceWeaponScript AddActor(SceneObject holder, GearSpotEnum spot, AnimatorController graph, worldSpaceBody body)
    {
        holder.SetActive(false);
        holder.Add(new Animator { Controller = graph, Speed = 0f });
        return holder.Add(new worldSpaceWeaponScript { isPlayer = false, specialWSW = true, spot = spot, WSBody = body });
    }
}
