using static Wayworn.Game.DragMovementPositionSignpostDirectionEnum;

namespace Wayworn.Game;

/// <summary>The signposted ways: through the canyon to the Loch, and from the crater to the first village.</summary>
public static class FirstRoads
{
    public static readonly DragMovementPositionSignpostObj[] Signposts =
    [
        .. Road(41, 167, "NNNNN WW S WW NNN E NN E NNN EE NN"), // to the cliff
        .. Road(40, 161, "S"), // back from the rockfall
        .. Road(41, 153, "WWW S W S W S W S WWW S WW"), // to the ambush
        .. Road(30, 158, "N W NNN E NN EE N E N E"), // to the head raider
        .. Road(34, 150, "N E NNNN E NN EEEEE N EEEE SS E SSSS"), // to the shore
        .. Road(37, 145, "W"), // back from the brigands' gate
        .. Road(25, 12, "S E SS E SS W SSSS WWW SS W SS W S"), // from the crater
    ];

    private static IEnumerable<DragMovementPositionSignpostObj> Road(int x, int y, string steps)
    {
        foreach (char step in steps.Where(char.IsLetter))
        {
            (DragMovementPositionSignpostDirectionEnum way, int right, int down) = step switch
            {
                'N' => (Up, 0, -1),
                'S' => (Down, 0, 1),
                'W' => (Left, -1, 0),
                _ => (Right, 1, 0),
            };
            yield return new(x, y, way);
            (x, y) = (x + right, y + down);
        }
    }
}
