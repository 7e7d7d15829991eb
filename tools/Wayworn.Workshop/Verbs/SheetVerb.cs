/*
 * Draws the named pictures and folders of pictures onto one contact sheet, after taking out the
 * options so that the pattern below sees only the output file and at least one path.
 */
namespace Wayworn.Workshop;

/// <summary>A quick look at drawings while one works on them.</summary>
public sealed class SheetVerb : IVerb
{
    public string Name => "sheet";

    public string Usage => "OUT.png PICTURE|FOLDER ... [--cell PIXELS] [--columns N]: a contact sheet of drawings, named as under content/art";

    public bool Run(string[] args)
    {
        int cell = Options.TakeInt(ref args, "--cell", 300);
        int columns = Options.TakeInt(ref args, "--columns", 0);
        if (args is not [var file, _, ..])
        {
            throw new UsageException();
        }

        SvgPicture[] pictures = [.. args[1..].SelectMany(path => SvgPicture.Exists(path) ? [Picture.Load(path)] : ArtFiles.In(path))];
        if (pictures.Length > 0)
        {
            ContactSheet.Of(pictures, cell).Write(file, columns);
        }

        Console.WriteLine($"{pictures.Length} pictures in {file}");
        // With no pictures the sheet is not written, and the verb fails.
        return pictures.Length > 0;
    }
}
