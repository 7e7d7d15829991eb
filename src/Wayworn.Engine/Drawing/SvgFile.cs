using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;

namespace Wayworn.Engine;

/// <summary>What can be known of an SVG file without drawing it: its size, its layers and their data attributes.</summary>
internal sealed class SvgFile
{
    private const string DataPrefix = "data-";

    private static readonly ConcurrentDictionary<string, SvgFile> Known = [];

    private readonly string contentPath;

    private SvgFile(string contentPath)
    {
        this.contentPath = contentPath;
        try
        {
            ReadOutline();
            IsReadable = true;
        }
        catch (Exception error) when (error is IOException or XmlException or FormatException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read the picture {contentPath}: {error.Message}");
        }
    }

    public bool IsReadable { get; }

    public Vector2 Size { get; private set; } = Vector2.One;

    /// <summary>The ids of the top-level groups, back to front.</summary>
    public List<string> Layers { get; } = [];

    /// <summary>By layer id ("" for the root) and attribute name.</summary>
    public Dictionary<(string Layer, string Name), string> Data { get; } = [];

    public static SvgFile Find(string contentPath) => Known.GetOrAdd(contentPath, static path => new SvgFile(path));

    public static float[] Numbers(string text) => Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), float.Parse);

    /// <summary>The file's text, with everything but the definitions and one layer left out if a layer is named.</summary>
    public string ReadSource(string layer)
    {
        if (layer == "")
        {
            return Content.ReadText(contentPath);
        }

        using FileStream stream = File.OpenRead(Content.FullPath(contentPath));
        using var reader = XmlReader.Create(stream);
        reader.MoveToContent();
        var root = new XElement(XName.Get(reader.LocalName, reader.NamespaceURI));
        while (reader.MoveToNextAttribute())
        {
            root.Add(reader.NamespaceURI == "" ? new XAttribute(reader.LocalName, reader.Value) : null);
        }

        for (reader.Read(); reader.Depth > 0;)
        {
            if (reader.NodeType == XmlNodeType.Element && (reader.LocalName is "defs" or "style" || reader.GetAttribute("id") == layer))
            {
                root.Add(XNode.ReadFrom(reader));
            }
            else
            {
                reader.Skip();
            }
        }

        // A layer may be hidden in the whole picture, being an alternative to another.
        root.Elements().Attributes("display").Remove();
        return root.ToString(SaveOptions.DisableFormatting);
    }

    private void ReadOutline()
    {
        using FileStream stream = File.OpenRead(Content.FullPath(contentPath));
        using var reader = XmlReader.Create(stream);
        reader.MoveToContent();
        Size = Numbers(reader.GetAttribute("viewBox") ?? "") is [0, 0, > 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : throw new FormatException("It needs a viewBox that starts at 0 0.");
        ReadData(reader, "");
        while (reader.Read())
        {
            if (reader is { Depth: 1, NodeType: XmlNodeType.Element, LocalName: "g" } && reader.GetAttribute("id") is { } id)
            {
                Layers.Add(id);
                ReadData(reader, id);
            }
        }
    }

    private void ReadData(XmlReader reader, string layer)
    {
        while (reader.MoveToNextAttribute())
        {
            if (reader.Name.StartsWith(DataPrefix, StringComparison.Ordinal))
            {
                Data[(layer, reader.Name[DataPrefix.Length..])] = reader.Value;
            }
        }
    }
}
