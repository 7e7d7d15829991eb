namespace Wayworn.Game;

/// <summary>Three kinds of weapon at the corners of a triangle, each with an arrow to the kind that it beats.</summary>
internal static class WeaponTriangleView
{
    private const float Radius = 290f;
    private const float Medallion = 190f;

    private static readonly (string Name, string Icon)[] Corners =
        [("Heavy", "halberdButton"), ("Shield", "shieldButton"), ("Quick", "daggerButton")];

    public static SceneObject Build(SceneObject parent)
    {
        // It reaches down to the lesson's card, so that no sliver of the city list shows between the two.
        SceneObject diagram = parent.AddChild("Diagram").Top(860f, 270f, 44f).AsPanel(night: true);
        diagram.Add(new AlphaGroup { CatchesPointer = false });
        foreach ((int index, (string name, string icon)) in Corners.Index())
        {
            Vector2 corner = CornerAt(index);
            diagram.AddChild(name).Centered(Medallion, Medallion, corner.X, corner.Y).AsMedallion("icons/" + icon);
            diagram.AddChild("Name").Centered(260f, 56f, corner.X, corner.Y + (index == 0 ? -130f : 130f))
                .AsText(name, TextStyles.Heading.Centered(), NightKit.PaleGold);

            Vector2 middle = (corner + CornerAt(index + 1)) / 2;
            SceneObject arrow = diagram.AddChild("Beats").Centered(108f, 126f, middle.X, middle.Y).AsIcon("hints/arrow").Owner;
            arrow.Rotation = Maths.Angle(CornerAt(index + 1) - corner) + 90f;
        }

        return diagram;
    }

    private static Vector2 CornerAt(int index) => Maths.Direction(index * 120f - 90f) * Radius + new Vector2(0f, 72f);
}
