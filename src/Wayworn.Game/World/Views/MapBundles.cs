/*
 * Turns a bundle's text file into a tree of scene objects. BuildTerrain makes three layers and
 * passes each line to TryAdd, which picks the layer and the motion by the line's first word.
 * Sprites go through AddSprite, which places them and lets them appear softly, and then through
 * Drift or Rock, which add the movement to the same object. The minimap is left to ChartView.
 */
namespace Wayworn.Game;

/// <summary>Builds the map's assets for the bundle cache.</summary>
public static class MapBundles
{
    /// <summary>
    /// A terrain module, from its text file. Each line names one thing and where it is, in cells: "ground X Y COLUMNS ROWS",
    /// "cloud X Y", "mist X Y", "steam X Y", "boat X Y", or "current X Y DX DY" and "surf X Y DX DY" for water on the move.
    /// </summary>
    /// <exception cref="InvalidDataException">A line is none of these.</exception>
    public static SceneObject BuildTerrain(BundleInfo bundle)
    {
        var module = new SceneObject(bundle.AssetName);
        SceneObject ground = AddLayer(module, "Ground", isGround: true);
        SceneObject water = AddLayer(module, "Water", isGround: false);
        SceneObject sky = AddLayer(module, "Sky", isGround: false);
        sky.Add(new module_dragPosChange { drag_z = 0.18f });
        foreach (string line in Content.ReadText(bundle.AssetPath + ".txt").Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] words = line.Split(' ', StringSplitOptions.TrimEntries);
            // A word that is no number becomes NaN, and one NaN rejects the line before anything
            // is added. A doubled space does the same, since it leaves an empty word.
            float[] numbers = [.. words.Skip(1).Select(word => float.TryParse(word, out float number) ? number : float.NaN)];
            if (numbers.Any(float.IsNaN) || !TryAdd(words[0], numbers, ground, water, sky))
            {
                throw new InvalidDataException($"{bundle.AssetPath}.txt: cannot read \"{line}\".");
            }
        }

        return module;
    }

    /// <summary>
    /// Day or night is read once, as the chart is built, and the chart keeps that look.
    /// </summary>
    public static SceneObject BuildMinimap(BundleInfo bundle) => ChartView.Build(bundle, MinimapPlane.IsAfterLife);

    private static bool TryAdd(string kind, float[] numbers, SceneObject ground, SceneObject water, SceneObject sky)
    {
        // A case matches on the word and on the count of numbers together, so "cloud 3" falls
        // through to null and BuildTerrain throws.
        Component? added = (kind, numbers) switch
        {
            ("ground", [var x, var y, var columns, var rows]) =>
                ground.Add(new TerrainSheet((int)x, (int)y, (int)columns, (int)rows) { Order = BoardOrder.Ground }),
            ("cloud", [var x, var y]) => Drift(AddSprite(sky, "cloud", x, y, BoardOrder.Sky), new Vector2(1.6f, 0), seconds: 40, 1),
            ("mist", [var x, var y]) => Drift(AddSprite(sky, "mist", x, y, BoardOrder.Sky), new Vector2(-1.8f, 0), seconds: 26, 0.85f),
            ("steam", [var x, var y]) =>
                Drift(AddSprite(sky, "steam", x, y, BoardOrder.Sky), new Vector2(0.1f, 0.5f), seconds: 4, 0.9f),
            ("current", [var x, var y, var right, var down]) =>
                Drift(AddSprite(water, "ripple", x, y, BoardOrder.Water), BoardGrid.ToWorld(right, down), seconds: 2.4f, 0.9f),
            ("surf", [var x, var y, var right, var down]) =>
                Drift(AddSprite(water, "wave", x, y, BoardOrder.Water), BoardGrid.ToWorld(right, down), seconds: 4.5f, 1),
            ("boat", [var x, var y]) => Rock(AddSprite(water, "junk", x, y, BoardOrder.Water, variants: 1)),
            _ => null,
        };
        return added is not null;
    }

    private static SceneObject AddLayer(SceneObject module, string name, bool isGround)
    {
        SceneObject layer = module.AddChild(name);
        // The AlphaGroup is added while the initialiser runs, so it is on the layer before the
        // ModuleLayer that uses it.
        layer.Add(new ModuleLayer { Group = layer.Add<AlphaGroup>(), IsGround = isGround });
        return layer;
    }

    private static Sprite AddSprite(SceneObject layer, string motif, float x, float y, int order, int variants = 3)
    {
        SceneObject thing = layer.AddChild(motif);
        thing.Position = BoardGrid.ToWorld(x, y);
        // The variant follows from the cell and a fixed seed, so a thing keeps its look each time
        // the module is built.
        Picture picture = new Motif(motif, variants).Pick(MapNoise.Hash((int)x, (int)y, seed: 70));
        thing.Add(new modules_softAppear { Group = thing.Add<AlphaGroup>(), Sensor = thing.Add<VisibilitySensor>() });
        return thing.Add(new Sprite { Picture = picture, PictureUnits = Motif.UnitsPerCell, Order = order });
    }

    /// <summary>Carries a sprite through its place again and again, fading in as it comes and out as it goes.</summary>
    private static modules_animation Drift(Sprite sprite, Vector2 travel, float seconds, float opacity)
    {
        const int FadeFrames = 40;
        // Slow drifts hold full opacity for 240 frames, quick ones for 20. A cloud's 40 seconds
        // over 80 + 240 frames give a delay of 0.125, so 5 seconds in, 30 held and 5 out. Steam's
        // 4 seconds over 100 frames give 0.04.
        int heldFrames = seconds > 10 ? 6 * FadeFrames : FadeFrames / 2;
        Picture[] fade = [.. Enumerable.Repeat(sprite.Picture!, FadeFrames)];
        // The path is centred on the sprite's place: a cloud with a travel of 1.6 runs from 0.8
        // before it to 0.8 past it.
        return sprite.Owner.Add(new modules_animation
        {
            spriteList = fade,
            spriteListLoopSection = [sprite.Picture!],
            spriteListOutro = fade,
            maxLoop = heldFrames,
            delay = seconds / (2 * FadeFrames + heldFrames),
            hasMovement = true,
            initialPositionOffset = -travel / 2,
            endPositionOffset = travel / 2,
            manageAlpha = true,
            maxAlpha = opacity,
        });
    }

    private static Bobbing Rock(Sprite boat)
    {
        // The animator must be there first, because modules_animator_param looks it up on the same
        // object and sets the floats that Bobbing reads on its first run. Random pace and phase
        // keep boats from rocking in step: an offset of 0.25 starts one second into the
        // four-second swell.
        boat.Owner.Add(Bobbing.MakeAnimator());
        boat.Owner.Add(new modules_animator_param { param_speed = Rng.Looks.Range(0.8f, 1.2f), param_offset = Rng.Looks.Value() });
        return boat.Owner.Add<Bobbing>();
    }
}
