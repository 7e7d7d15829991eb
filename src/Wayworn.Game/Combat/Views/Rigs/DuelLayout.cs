namespace Wayworn.Game;

/// <summary>Where things stand in the duel scene, and what is drawn over what. A unit of the scene is one of the screen.</summary>
public static class DuelLayout
{
    public const int BackdropOrder = 0;
    public const int ShadowOrder = 5;

    /// <summary>The arms of gear sets that are turned away start here, behind the body.</summary>
    public const int RearArmsOrder = 10;
    public const int BodyOrder = 20;
    public const int ArmsOrder = 30;
    public const int EffectsOrder = 50;
    public const int PlayerOrder = 60;
    public const int FrontEffectsOrder = 70;

    /// <summary>The ground between the enemy's feet.</summary>
    public static readonly Vector2 EnemyFeet = OnScreen(540, 1430);

    /// <summary>Where the player's blows land.</summary>
    public static readonly Vector2 EnemyChest = OnScreen(540, 790);

    /// <summary>The brow of an enemy who is bent over.</summary>
    public static readonly Vector2 EnemyBowedHead = OnScreen(520, 660);

    /// <summary>Where the enemy's blows land.</summary>
    public static readonly Vector2 PlayerGuard = OnScreen(540, 1130);

    /// <summary>The point of the scene that shows at a point of the screen.</summary>
    public static Vector2 OnScreen(float x, float y) => new(x - Screen.Width / 2, Screen.Height / 2 - y);
}
