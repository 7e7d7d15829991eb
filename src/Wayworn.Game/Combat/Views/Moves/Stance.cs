/*
 * Holds the carrying poses from which WeaponClips builds its clips, one set for each kind of
 * weapon. The first grip of a pose is its Facing and the second its Own, and a larger Y is lower
 * on the screen. Rest begins or ends many clips, Wound ends the first charge, and Ready is the
 * base of both charged poses. Some stances copy another through a with expression, so a change to
 * the copied one reaches the poses they do not replace.
 */
namespace Wayworn.Game;

/// <summary>How a kind of weapon is carried between blows. Each pose has an outline of its own, to be read at a glance.</summary>
/// <param name="Rest">At ease.</param>
/// <param name="Wound">At the end of the wind-up.</param>
/// <param name="Ready">Poised to strike.</param>
/// <param name="Guard">Guarding or parrying.</param>
/// <param name="Slack">Hanging from a spent arm.</param>
internal sealed record Stance(HandPose Rest, HandPose Wound, HandPose Ready, HandPose Guard, HandPose Slack)
{
    public static readonly Stance Fist = new(
        Rest: new(new(85, 490, -10, 1.25f), new(310, 1440, -14)),
        Wound: new(new(350, 450, 10, 1.1f), new(410, 1530, -8, 1.08f)),
        Ready: new(new(300, 350, -20), new(410, 1340, -24, 1.2f)),
        Guard: new(new(60, 400, -10, 1.3f), new(170, 1280, -20)),
        Slack: new(new(140, 760, 160), new(330, 1630, -34)));

    public static readonly Stance Blade = new(
        Rest: new(new(205, 690, 16), new(400, 1510, -5)),
        Wound: new(new(300, 420, 34), new(410, 1390, 1)),
        Ready: new(new(235, 225, -46), new(370, 1220, 9, 1.04f)),
        Guard: new(new(190, 470, -76, 1.18f), new(340, 1230, -78)),
        Slack: new(new(165, 750, 158), new(400, 1650, -52)));

    /// <summary>
    /// Static fields are initialised from top to bottom, so Blade has to stand above this one;
    /// below it, Blade would still be null here. Guard and Slack remain Blade's.
    /// </summary>
    public static readonly Stance Club = Blade with
    {
        Rest = new(new(200, 660, 28), new(410, 1520, 2)),
        Wound = new(new(300, 380, 42), new(415, 1390, 5)),
        Ready = new(new(150, 165, -72), new(350, 1210, 13, 1.06f)),
    };

    public static readonly Stance Point = Blade with
    {
        Rest = new(new(210, 680, -8), new(400, 1520, -15)),
        Wound = new(new(310, 590, -52, 1f, 0.9f), new(455, 1580, -22, 1.05f)),
        Ready = new(new(345, 400, -108, 1f, 0.8f), new(450, 1420, -36, 1.15f, 0.9f)),
    };

    public static readonly Stance Knife = new(
        Rest: new(new(200, 650, 8, 1.1f), new(365, 1480, -14)),
        Wound: new(new(320, 510, 30, 1.05f), new(410, 1390, -3)),
        Ready: new(new(285, 270, -34, 1.1f), new(385, 1260, 7, 1.08f)),
        Guard: new(new(105, 460, -66, 1.4f), new(220, 1230, -68)),
        Slack: new(new(150, 755, 165), new(370, 1630, -50)));

    public static readonly Stance Greatsword = new(
        Rest: new(new(45, 670, 24), new(310, 1480, 1)),
        Wound: new(new(150, 500, 36), new(345, 1380, 6)),
        Ready: new(new(120, 235, -52), new(320, 1230, 13, 1.03f)),
        Guard: new(new(110, 470, -82, 1.12f), new(250, 1240, -82)),
        Slack: new(new(30, 740, 128), new(300, 1640, -58)));

    /// <summary>
    /// Replaces all but Slack. The guard angles turn from Greatsword's -82 to 80, so the weapon
    /// crosses the other way.
    /// </summary>
    public static readonly Stance Pole = Greatsword with
    {
        Rest = new(new(85, 590, 27), new(310, 1440, 2)),
        Wound = new(new(150, 470, 44), new(340, 1360, 5)),
        Ready = new(new(60, 215, -62), new(310, 1220, 13, 1.03f)),
        Guard = new(new(95, 480, 80, 1.12f), new(150, 1230, 80)),
    };

    /// <summary>
    /// A copy of a copy: Guard comes from Pole, and Slack from Greatsword by way of Pole.
    /// </summary>
    public static readonly Stance Spear = Pole with
    {
        Rest = new(new(20, 600, -32), new(300, 1400, -9)),
        Wound = new(new(70, 590, -66, 1f, 0.85f), new(370, 1480, -18, 1.05f)),
        Ready = new(new(90, 330, -112, 1f, 0.7f), new(410, 1400, -34, 1.12f, 0.85f)),
    };

    /// <summary>
    /// Rest and Wound are equal, so the first charge ends in the pose it began with.
    /// </summary>
    public static readonly Stance Shield = new(
        Rest: new(new(225, 670, 4), new(440, 1530, 8)),
        Wound: new(new(225, 670, 4), new(440, 1530, 8)),
        Ready: new(new(190, 540, 8), new(400, 1460, 10)),
        Guard: new(new(25, 520, -3, 1.3f), new(180, 1340, -3, 1.08f)),
        Slack: new(new(200, 770, 18), new(470, 1700, 22)));
}
