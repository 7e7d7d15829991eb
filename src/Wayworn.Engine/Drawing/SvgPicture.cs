using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Wayworn.Engine;

/// <summary>An SVG file of the content folder, or one layer of it. Get one from <see cref="Picture.Load"/>.</summary>
public sealed class SvgPicture : Picture
{
    /// <summary>Sources up to this length stay parsed for good: they are the motifs and icons that are painted often.</summary>
    private const int SmallSource = 16_000;

    private static readonly ConcurrentDictionary<string, SvgPicture> Known = [];

    private readonly SvgFile file;
    private readonly string filePath;
    private readonly string layer;
    private readonly Lock parsing = new();
    private readonly WeakReference<SKPicture?> parsed = new(null);
    private SKPicture? keptParsed;

    private SvgPicture(string path)
    {
        Path = path;
        string[] parts = path.Split('#', 2);
        filePath = parts[0];
        layer = parts.Length > 1 ? parts[1] : "";
        file = SvgFile.Find(ContentPath(filePath));
        IsMissing = !file.IsReadable || (layer != "" && !file.Layers.Contains(layer));
        if (IsMissing && file.IsReadable)
        {
            Log.Error($"The picture {filePath} has no layer {layer}.");
        }

        Pivot = Point("pivot") ?? Size / 2;
        Border = Data("border") is { } border ? float.Parse(border) : 0f;
    }

    /// <summary>What it was loaded by.</summary>
    public string Path { get; }

    /// <summary>True when the file or the layer could not be found or read.</summary>
    public bool IsMissing { get; }

    public override Vector2 Size => file.Size;

    /// <summary>The attribute data-pivot, or else the middle.</summary>
    public override Vector2 Pivot { get; }

    /// <summary>The attribute data-border.</summary>
    public override float Border { get; }

    /// <summary>The ids of the file's top-level groups, back to front.</summary>
    public IReadOnlyList<string> Layers => file.Layers;

    /// <summary>Whether there is a file behind a path, without logging.</summary>
    public static bool Exists(string path) => Content.Exists(ContentPath(path.Split('#')[0]));

    /// <summary>One top-level group of the same file, in the same frame.</summary>
    public SvgPicture Layer(string id) => Find($"{filePath}#{id}");

    /// <summary>The attribute data-NAME of the layer, or else of the root, or null.</summary>
    public string? Data(string name) => file.Data.GetValueOrDefault((layer, name)) ?? file.Data.GetValueOrDefault(("", name));

    /// <summary>The attribute data-NAME as a point, or null.</summary>
    public Vector2? Point(string name) => SvgFile.Numbers(Data(name) ?? "") is [var x, var y] ? new Vector2(x, y) : null;

    public override void Paint(SKCanvas canvas)
    {
        if (!IsMissing)
        {
            canvas.DrawPicture(Parse());
        }
    }

    public override string ToString() => Path;

    internal static SvgPicture Find(string path) => Known.GetOrAdd(path, static key => new SvgPicture(key));

    private static string ContentPath(string path) => path.StartsWith('/') ? $"{path[1..]}.svg" : $"art/{path}.svg";

    private SKPicture Parse()
    {
        lock (parsing)
        {
            if (keptParsed is not null)
            {
                return keptParsed;
            }

            if (!parsed.TryGetTarget(out SKPicture? picture))
            {
                string source = file.ReadSource(layer);
                picture = new SKSvg().FromSvg(source) ?? throw new InvalidDataException($"The picture {Path} cannot be drawn.");
                parsed.SetTarget(picture);
                keptParsed = source.Length <= SmallSource ? picture : null;
            }

            return picture;
        }
    }
}
