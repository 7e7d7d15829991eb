using System.Collections.Concurrent;

namespace Wayworn.Engine;

/// <summary>All the recipes for sounds, by name. The format is described in content/sounds/README.md.</summary>
internal sealed class RecipeBook
{
    private readonly Dictionary<string, Recipe> recipes = [];
    private readonly Dictionary<string, Recipe> strokes = [];
    private readonly ConcurrentDictionary<(char, int), List<Cue>> playedStrokes = new();

    public IEnumerable<string> Names => recipes.Keys;

    public void Add(string file, string text)
    {
        Recipe? recipe = null;
        foreach (var line in Statement.ReadAll(file, text))
        {
            if (line.Kind is not ("sound" or "stroke"))
            {
                (recipe ?? throw line.Fault("a layer must follow a \"sound\" line")).Layers.Add(line);
                continue;
            }

            recipe = new Recipe(line, this);
            if (!(line.Kind == "sound" ? recipes : strokes).TryAdd(line.Word(1), recipe))
            {
                throw line.Fault($"{line.Word(1)} is defined twice");
            }
        }
    }

    public Arrangement Arrange(string name, int variant) => recipes.TryGetValue(name, out var recipe)
        ? recipe.Arrange(variant)
        : throw new FormatException($"there is no recipe \"{name}\"");

    /// <summary>The recipe that a line names.</summary>
    public Recipe Find(string name, Statement line) => line.Pick(recipes, name, "recipe");

    /// <summary>The voices of a drum stroke, which a score asks for hundreds of times.</summary>
    public List<Cue> Stroke(char letter, int variant, Statement line) => playedStrokes.GetOrAdd(
        (letter, variant), _ => line.Pick(strokes, letter.ToString(), "stroke").Cues(variant, pitch: 1f, depth: 0));
}
