/*
 * Paints the title screen from back to front: mist, peaks, two clouds, the crag and the name, each
 * added over the last. The menu controller receives the alpha groups of the whole painting and of
 * the name, and the mist image, which the menu pages later use to place their shade. Its
 * brushFontAsset must be set beforehand.
 */
namespace Wayworn.Game;

/// <summary>The title screen: a wanderer on a crag looks out over the map, under the peaks and the game's name.</summary>
internal static class TitleScreenView
{
    public static void Build(SceneObject screen, MenuController menu)
    {
        SceneObject painting = screen.AddChild("Title screen").Fill();
        menu.menuCanvasGroup = painting.Add<AlphaGroup>();
        menu.GreyOutBackground = painting.AddChild("Mist").Fill().AsPicture("title/mist");
        painting.AddChild("Peaks").Top(1000).AsPicture("title/peaks");
        AddCloud(painting, "title/cloud-1", new Rect(-70, 640, 460, 190), period: 31);
        AddCloud(painting, "title/cloud-2", new Rect(730, 730, 400, 150), period: 43);
        painting.AddChild("Crag").Bottom(700).AsPicture("title/crag");

        SceneObject title = painting.AddChild("Title").Top(320, 130, 70);
        menu.menuTitleCanvasGroup = title.Add<AlphaGroup>();
        title.Add(new BrushedTitle
        {
            Material = menu.brushFontAsset,
            Blot = title.AddChild("Blot").Fill().AsPicture("title/name-blot", Palette.Ink),
            Strokes = title.AddChild("Name").Fill().AsPicture("title/name", Palette.Ink),
        });
    }

    private static void AddCloud(SceneObject painting, string picture, Rect place, float period)
    {
        // The cloud is placed before Drift is added, since Drift takes the position it finds as
        // the middle of its sway. With a reach of 60, the cloud placed at -70 moves between -130
        // and -10.
        SceneObject cloud = painting.AddChild("Cloud").At(place.Min.X, place.Min.Y, place.Width, place.Height);
        cloud.AsIcon(picture);
        cloud.Add(new Drift { Reach = new Vector2(60, 0), Period = period });
    }
}
