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
        if (BeastOf(enemy) is not { } beast)
        {
            AddFigure(Picture.Load(enemy.bodySet.PicturePath));
        }
        else
        {
            frame.AddChild("Beast").Fill().AsIcon(beast);
        }
    }

    /// <summary>Has the pictures of an enemy's portrait painted before the page shows it.</summary>
    public static void PaintAhead(PaintAhead ahead, enemyTemplate enemy)
    {
        if (BeastOf(enemy) is { } beast)
        {
            ahead.Add(Picture.Load(beast));
            return;
        }

        SvgPicture body = Picture.Load(enemy.bodySet.PicturePath);
        ahead.Add(Picture.Load("duel/shadow"), FigureScale);
        foreach (string layer in (string[])["waist", "torso", "upperArm", "forearm", "hand", "head"])
        {
            ahead.Add(body.Layer(layer), FigureScale);
        }
    }

    private static string? BeastOf(enemyTemplate enemy) => enemy.EnemyAIEnum switch
    {
        EnemyAIEnum.Boss_Yak => "bosses/mastodon",
        EnemyAIEnum.Boss_Snake => "bosses/snake",
        EnemyAIEnum.Boss_Vulture => "bosses/vulture",
        _ => null,
    };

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
