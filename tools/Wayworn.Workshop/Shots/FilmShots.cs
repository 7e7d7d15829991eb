/*
 * Moves one black-backed player through the films found under the bundles folder, stepping the
 * game after each seek and capture by capture filling one contact sheet per film.
 */
namespace Wayworn.Workshop;

/// <summary>A strip of evenly spaced frames of every film.</summary>
public sealed class FilmShots : IShotSet
{
    private const int Frames = 24;
    private const int FrameWidth = 216;

    public string Name => "films";

    public void Take(Album album)
    {
        using GameDriver game = GameDriver.Empty();
        SceneObject screen = Canvas.Create("Film", 0).Owner;
        screen.AsFill(Color.Black);
        FilmPlayer player = MediaPagesView.AddFilmPlayer(screen, speaker: null);
        foreach (string file in Content.Files("bundles", "*.film", recursive: true))
        {
            player.Film = Film.Load(Path.ChangeExtension(file, null));
            var strip = new ContactSheet();
            for (int frame = 0; frame < Frames; frame++)
            {
                // Takes the middle of each of 24 equal parts: a 48-second film is pictured at 1, 3
                // and so on to 47 seconds, never at its very ends.
                float second = player.Film.Length * (frame + 0.5f) / Frames;
                player.Seek(second);
                game.Step();
                strip.Add($"{second:0.0} s", game.Capture(FrameWidth));
            }

            album.Add(Path.GetFileNameWithoutExtension(file), strip, columns: 8);
        }
    }
}
