namespace Wayworn.Game;

/// <summary>The enemy standing at ease before a fight. Its weapons are not drawn yet: only a power tells what they are.</summary>
public sealed class EnemyPortrait(SceneObject frame)
{
    private const float FigureScale = 0.8f;
    private const float ArmAngle = 9f;
    private static readonly Vector2 Soles = new(400f, 1160f);

    public void Show(enemyTemplate enemy)
    {
        frame.DestroyChildren();
        string? beast = enemy.EnemyAIEnum switch
        {
            EnemyAIEnum.Boss_Yak => "mastodon",
            EnemyAIEnum.Boss_Snake => "snake",
            EnemyAIEnum.Boss_Vulture => "vulture",
            _ => null,
        };
        if (beast is null)
        {
            AddFigure(Picture.Load(enemy.bodySet.PicturePath));
        }
        else
        {
            frame.AddChild("Beast").Fill().AsIcon("bosses/" + beast);
        }
    }

    private static SceneObject AddPiece(SceneObject parent, Picture piece, Vector2 parentPivot)
    {
        SceneObject child = parent.AddChild("Piece").Add(new Sprite { Picture = piece }).Owner;
        child.Position = piece.Pivot - parentPivot;
        return child;
    }

    private void AddFigure(SvgPicture body)
    {
        SceneObject figure = frame.AddChild("Figure");
        figure.Position = new Vector2(0f, frame.Height / 2 - 56f);
        figure.Scale = new Vector2(FigureScale);
        figure.AddChild("Shadow").Add(new Sprite { Picture = Picture.Load("duel/shadow") });
        AddPiece(figure, body.Layer("waist"), Soles);
        AddPiece(figure, body.Layer("torso"), Soles);
        foreach (float mirror in new[] { 1f, -1f })
        {
            SceneObject side = figure.AddChild("Side");
            side.Scale = new Vector2(mirror, 1f);
            SceneObject upperArm = AddPiece(side, body.Layer("upperArm"), Soles);
            SceneObject forearm = AddPiece(upperArm, body.Layer("forearm"), body.Layer("upperArm").Pivot);
            AddPiece(forearm, body.Layer("hand"), body.Layer("forearm").Pivot);
            upperArm.Rotation = 2f * ArmAngle;
            forearm.Rotation = -2.5f * ArmAngle;
        }

        AddPiece(figure, body.Layer("head"), Soles);
    }
}
