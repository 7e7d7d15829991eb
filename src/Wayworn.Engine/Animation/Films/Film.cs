namespace Wayworn.Engine;

/// <summary>A cutscene: shots of moving pictures, read from a text file. content/bundles/README.md gives the format.</summary>
public sealed class Film
{
    private IReadOnlyList<FilmShot>? shots;

    private Film(string path) => Path = path;

    /// <summary>Under content/, without the extension.</summary>
    public string Path { get; }

    /// <summary>In the order in which they begin.</summary>
    /// <exception cref="IOException">The file is missing.</exception>
    /// <exception cref="InvalidDataException">The file is malformed, or names a picture that isn't there.</exception>
    public IReadOnlyList<FilmShot> Shots => shots ??= FilmReader.Read(Path, Content.ReadText(Path + ".film"));

    /// <summary>In seconds.</summary>
    public float Length => Shots[^1].End;

    /// <summary>A handle on content/PATH.film. Nothing is read until it is used.</summary>
    public static Film Load(string path) => new(path);

    /// <summary>For the tests: a film from text, as if that stood in the file at <paramref name="path"/>.</summary>
    public static Film Parse(string path, string text) => new(path) { shots = FilmReader.Read(path, text) };

    /// <summary>Reads the file now, so that whatever is wrong with it is thrown here.</summary>
    public Film Read()
    {
        _ = Shots;
        return this;
    }

    /// <summary>Frees the textures of its pictures.</summary>
    public void Unload()
    {
        foreach (FilmLayer layer in shots?.SelectMany(shot => shot.Layers) ?? [])
        {
            layer.Picture.Unload();
        }
    }
}
