/*
 * Checks the film script parser from both sides: a good script is parsed and its times, colours
 * and motions are read back, and faulty ones must throw with a message that names the fault.
 */
namespace Wayworn.Tests;

public sealed class FilmTests
{
    [Fact]
    public void ShotsFollowOneAnother_AndKeysEaseHoldAndLoop()
    {
        Film film = Film.Parse("art/title/test", """
            # Two shots.
            shot 2
            shot 3 fade 1 ground #ff0000
              layer symbol#swirl loop 4 glow
                0 x 0
                2 x 100 alpha 0.5 linear
              caption 0 1 Some words
            """);

        FilmShot shot = film.Shots[1];
        FilmMotion motion = shot.Layers[0].Motion;
        Assert.Equal((5, 2, new Color(1, 0, 0), "Some words"), (film.Length, shot.Start, shot.Ground, shot.Captions[0].Text));
        // Linear from 0 to 100 over two seconds gives 25 at 0.5; 3 lies past the last key and
        // holds 100; 4.5 wraps at the loop of 4 to 0.5.
        Assert.Equal([25, 100, 25], ((float[])[0.5f, 3, 4.5f]).Select(time => motion.At(FilmMotion.Channel.X, time)));
        // Alpha's only key is at 2, yet its value holds before that too; Scale has no key here and
        // reads 1.
        Assert.Equal((0.5f, 1), (motion.At(FilmMotion.Channel.Alpha, 0), motion.At(FilmMotion.Channel.Scale, 0)));
    }

    [Theory]
    [InlineData("camera", "line 1: a film begins with a shot")]
    [InlineData("shot 1\n0 x 1", "line 2: a key needs a layer")]
    [InlineData("shot 1\ncamera\n0 size 1", "line 3: \"size\" means nothing")]
    [InlineData("shot 1\ncamera\n0 x far", "line 3: \"far\" is no number")]
    [InlineData("shot 1\nlayer nowhere", "line 2: there is no picture nowhere")]
    [InlineData("shot 1 ground red", "line 1: \"red\" is no colour")]
    [InlineData("# nothing", "has no shot")]
    public void AFaultNamesItsLine(string text, string fault)
    {
        Assert.Contains(fault, Assert.Throws<InvalidDataException>(() => Film.Parse("test", text)).Message);
    }
}
