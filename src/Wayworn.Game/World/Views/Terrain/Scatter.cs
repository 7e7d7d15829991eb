/*
 * Chooses the drawings for one area by sowing several lattices of spots and letting a visitor
 * method decide at each spot whether something stands there. Spots and their dice come from
 * lattice position and seed alone, so neighbouring areas reach the same choices. Visitors test the
 * ground through Geography and add to the shared list of stamps; landmarks are placed first and
 * leave clearings that plants avoid. Find then sorts and trims the result. It adds to the lists
 * without emptying them, so an instance serves for one call.
 */
namespace Wayworn.Game;

/// <summary>Decides what stands where on an area of the map. The answer for a spot never depends on the area asked for.</summary>
/// <param name="boldness">How much larger and sparser than on the board the drawings are.</param>
internal sealed class Scatter(Rect area, float boldness)
{
    private static readonly Motif Waves = new("wave", 3);
    private static readonly Motif Fish = new("fish", 2);
    private static readonly Motif ThornTree = new("thorntree", 2);

    /// <summary>Points of a mountain's silhouette, as shares of its width and height, that must all lie over rock.</summary>
    private static readonly Vector2[] Silhouette =
    [
        new(-0.42f, 0), new(-0.2f, 0), new(0, 0), new(0.2f, 0), new(0.42f, 0), new(-0.3f, -0.25f), new(0.3f, -0.25f),
        new(0, -0.3f), new(-0.2f, -0.55f), new(0.2f, -0.55f), new(0, -0.6f), new(0, -0.9f),
    ];

    private readonly List<Stamp> stamps = [];
    private readonly List<Rect> clearings = [];

    private bool IsChart => boldness > 1;

    /// <summary>The drawings that touch the area, back to front.</summary>
    public IEnumerable<Stamp> Find()
    {
        // Must come before the sowing, because Plant, through HasRoom, reads the clearings that
        // this fills.
        List<Stamp> landmarks = PlaceLandmarks();
        Sow(new Vector2(2.1f, 1.35f), reach: 4f, seed: 100, RaisePeak);
        Sow(new Vector2(1.0f, 0.66f), reach: 1.5f, seed: 200, RaiseCrag);
        Sow(new Vector2(0.42f, 0.4f), reach: 1.2f, seed: 300, Plant);
        Sow(new Vector2(1.7f, 1.2f), reach: 1.2f, seed: 400, StirWater);
        if (!IsChart)
        {
            // With a spacing of one, column and row are themselves a cell, which MarkCell relies
            // on.
            Sow(Vector2.One, reach: 1.5f, seed: 500, MarkCell);
        }

        // A foot further south is drawn later and so covers what stands behind it. Landmarks are
        // appended after the sorting and lie over all the rest.
        return stamps.OrderBy(stamp => stamp.Foot.Y).ThenBy(stamp => stamp.Foot.X).Concat(landmarks)
            .Where(stamp => stamp.Extent.Overlaps(area));
    }

    private static bool IsAll(Land land, Vector2 point, float reach)
    {
        // Tests the four diagonal corners around the point, not the point itself.
        return Geography.At(point + new Vector2(reach, reach)) == land && Geography.At(point - new Vector2(reach, reach)) == land
            && Geography.At(point + new Vector2(reach, -reach)) == land && Geography.At(point - new Vector2(reach, -reach)) == land;
    }

    private static bool IsBarrier(Vector2 point) => Geography.At(point) is Land.Rock or Land.Water;

    /// <summary>A mountain may hide other mountains, but never the cliff's face or ground that can be walked.</summary>
    private static bool FitsOnRock(Vector2 foot, Vector2 size)
    {
        foreach (Vector2 share in Silhouette)
        {
            Vector2 point = foot + share * size;
            // Shares reach upwards from the foot, as Y grows to the south. Those on the base line
            // are tested a second time 0.42 cells further south, which keeps the cliff's face
            // free.
            if (Geography.At(point) != Land.Rock || (share.Y == 0 && Geography.At(point + new Vector2(0, 0.42f)) != Land.Rock))
            {
                return false;
            }
        }

        return true;
    }

    private List<Stamp> PlaceLandmarks()
    {
        List<Stamp> placed = [];
        foreach (Landmark landmark in Landmark.All.Where(landmark => landmark.OnChart || !IsChart))
        {
            float scale = landmark.Scale * boldness;
            // A larger drawing is set a little further south: by nothing at boldness 1, by 0.6
            // cells at boldness 3.
            var foot = new Vector2(landmark.X, landmark.Y + 0.3f * (boldness - 1));
            if (area.Grown(8 * boldness).Contains(foot))
            {
                placed.Add(new Stamp(landmark.Picture, foot, scale));
                Rect extent = placed[^1].Extent;
                // The clearing runs from somewhat above the foot to just below the drawing, so
                // plants may still stand behind a tall landmark.
                clearings.Add(Rect.Between(new Vector2(extent.Min.X, foot.Y - 0.6f * scale),
                    extent.Max + new Vector2(0, 0.2f * scale)));
            }
        }

        return placed;
    }

    /// <summary>Visits the spots of a shaken lattice, out to where a drawing could still reach into the area.</summary>
    private void Sow(Vector2 spacing, float reach, int seed, Action<Spot> visit)
    {
        spacing *= boldness;
        Rect field = area.Grown(reach * boldness);
        for (int row = (int)MathF.Floor(field.Min.Y / spacing.Y); row * spacing.Y < field.Max.Y; row++)
        {
            for (int column = (int)MathF.Floor(field.Min.X / spacing.X); column * spacing.X < field.Max.X; column++)
            {
                // Odd rows are shifted by half a step, like bricks, which hides the grid. On row
                // 2, column 3, with both hashes 0.75, the shake is 0.25, and the spot lies at
                // (3.2, 2.2) times the spacing.
                var shake = new Vector2(MapNoise.Hash(column, row, seed) - 0.5f + (row & 1) * 0.5f,
                    MapNoise.Hash(column, row, seed + 1) - 0.5f);
                visit(new Spot(column, row, seed, (new Vector2(column, row) + shake * 0.8f) * spacing));
            }
        }
    }

    private void RaisePeak(Spot spot)
    {
        Massif massif = Massif.At(spot.X, spot.Y);
        float height = 0.95f + 0.5f * spot.Roll(2);
        // Deep means that a silhouette of 5 by 4.2 cells, set further south than the spot, still
        // fits on rock. A quarter of such spots stay bare.
        bool deep = FitsOnRock(spot.Point + new Vector2(0, 0.8f * boldness), new Vector2(5f, 4.2f) * boldness);
        if (deep && spot.Roll(5) < 0.25f)
        {
            return;
        }

        // Tries from the grandest to the smallest and stops at the first that fits; if none does,
        // the spot stays empty.
        _ = (deep && spot.Roll(3) < 0.7f && TryRaise(massif.Summits, spot, 3.7f * height))
            || TryRaise(massif.Peaks, spot, 2.7f * height) || TryRaise(massif.Peaks, spot, 2.2f);
    }

    private void RaiseCrag(Spot spot)
    {
        // Crags keep to the rims: where a silhouette of 3.6 by 2.8 cells fits, the ground is left
        // to the peaks.
        if (Geography.At(spot.Point) != Land.Rock
            || FitsOnRock(spot.Point + new Vector2(0, 0.5f * boldness), new Vector2(3.6f, 2.8f) * boldness))
        {
            return;
        }

        Massif massif = Massif.At(spot.X, spot.Y);
        Motif crags = massif == Massif.Highlands && MapNoise.Smooth(spot.Point * 0.3f, seed: 7) > 0.55f ? Massif.Green.Crags
            : massif.Crags;
        _ = TryRaise(crags, spot, 1.4f + 0.5f * spot.Roll(2)) || TryRaise(crags, spot, 1.15f) || TryRaise(crags, spot, 0.85f);
    }

    private bool TryRaise(Motif motif, Spot spot, float width)
    {
        width *= boldness;
        if (!FitsOnRock(spot.Point, new Vector2(width, width * 0.66f)))
        {
            return false;
        }

        Picture picture = motif.Pick(spot.Roll(4));
        // The scale makes the drawing exactly as wide as asked: for 2 cells and a picture of 400
        // units it is 0.5.
        stamps.Add(new Stamp(picture, spot.Point, width * Motif.UnitsPerCell / picture.Size.X));
        return true;
    }

    private void Plant(Spot spot)
    {
        float grove = 2 * Maths.InverseLerp(0.3f, 0.7f, MapNoise.Smooth(spot.Point * (0.5f / boldness), seed: 9));
        float roll = spot.Roll(2);
        foreach (Growth growth in Growth.On(spot.X, spot.Y))
        {
            // A weighted draw: with shares of 0.2 and 0.3, a roll of 0.35 falls to 0.15 and then
            // to -0.15, so the second growth wins. A roll that outlasts the shares leaves the spot
            // bare, as does a winner without room; no other growth is tried.
            roll -= growth.Share * (growth.InGroves ? grove : 1);
            if (roll < 0)
            {
                var stamp = new Stamp(growth.Motif.Pick(spot.Roll(3)), spot.Point,
                    growth.Scale * boldness * (0.85f + 0.3f * spot.Roll(4)));
                if (HasRoom(stamp))
                {
                    stamps.Add(stamp);
                }

                return;
            }
        }
    }

    private bool HasRoom(Stamp stamp)
    {
        Vector2 foot = stamp.Foot;
        Rect extent = stamp.Extent;
        // A point six tenths of the way from the foot to the drawing's top, standing for the part
        // that could hide what lies behind.
        Vector2 crown = foot with { Y = float.Lerp(foot.Y, extent.Min.Y, 0.6f) };
        Land land = Geography.At(foot);
        if (Routes.IsTrodden(foot) || Routes.IsTrodden(crown) || clearings.Exists(clearing => clearing.Contains(foot)))
        {
            return false;
        }

        if (land == Land.Rock)
        {
            // On rock, plants need firm rock around the foot but keep out of the interior, where a
            // silhouette of 2.6 by 1.6 cells would fit.
            return IsAll(land, foot + new Vector2(0, 0.22f), 0.26f) && Geography.At(crown) == land
                && !FitsOnRock(foot + new Vector2(0, 0.7f * boldness), new Vector2(2.6f, 1.6f) * boldness);
        }

        var side = new Vector2(MathF.Max(0.12f, extent.Width * 0.3f), 0.12f);
        // The four points around the foot must be clear of rock and water. In a thicket the crown
        // must not hang over open ground either.
        return (land != Land.Thicket || Geography.At(crown) is Land.Thicket or Land.Water or Land.Rock)
            && !IsBarrier(foot + side) && !IsBarrier(foot - side)
            && !IsBarrier(foot + side with { Y = -side.Y }) && !IsBarrier(foot - side with { Y = -side.Y });
    }

    /// <summary>The Loch alone has no waves.</summary>
    private void StirWater(Spot spot)
    {
        // Waves start at row 46, and the four corners around the spot must be water too, so that
        // no wave touches a bank.
        if (Geography.GroundAt(spot.X, spot.Y) != Land.Shore && Geography.At(spot.Point) == Land.Water
            && IsAll(Land.Water, spot.Point, 0.9f * boldness) && spot.Y > 45 && spot.Roll(2) < 0.62f)
        {
            Picture picture = IsChart && spot.Roll(3) < 0.02f ? Motif.Load("junk-1") : Waves.Pick(spot.Roll(4));
            stamps.Add(new Stamp(picture, spot.Point, boldness * (0.9f + 0.3f * spot.Roll(5))));
        }
    }

    /// <summary>Some cells tell what they are: shade in the desert, a lone rock, or a bank off which fish leap.</summary>
    private void MarkCell(Spot spot)
    {
        var middle = new Vector2(spot.Column, spot.Row);
        string code = Geography.Code(spot.Column, spot.Row);
        if (code == "╥")
        {
            stamps.Add(new Stamp(ThornTree.Pick(spot.Roll(2)), middle + new Vector2(0, 0.25f), 1.15f));
        }
        else if (code == "^" && IsOutcrop(spot.Column, spot.Row))
        {
            Motif crags = Massif.At(spot.Column, spot.Row).Crags;
            stamps.Add(new Stamp(crags.Pick(spot.Roll(2)), middle + new Vector2(0, 0.08f), 0.5f + 0.12f * spot.Roll(3)));
        }
        else if (code == "~" && spot.Roll(3) < 0.45f && IsBesideFishingSpot(spot.Column, spot.Row))
        {
            bool pond = Geography.GroundAt(spot.Column, spot.Row) == Land.GrassSea && spot.Roll(4) < 0.5f;
            stamps.Add(new Stamp(pond ? Motif.Load("lotus-1") : Fish.Pick(spot.Roll(5)), middle + new Vector2(0, 0.08f), 0.95f));
        }
    }

    /// <summary>Rock too narrow for a mountain to fit still gets a crag.</summary>
    private static bool IsOutcrop(int x, int y)
    {
        return (Geography.At(x - 1, y) != Land.Rock && Geography.At(x + 1, y) != Land.Rock)
            || (Geography.At(x, y - 1) != Land.Rock && Geography.At(x, y + 1) != Land.Rock);
    }

    private static bool IsBesideFishingSpot(int x, int y)
    {
        return IsFishingSpot(x - 1, y) || IsFishingSpot(x + 1, y) || IsFishingSpot(x, y - 1) || IsFishingSpot(x, y + 1);
    }

    /// <summary>
    /// The list pattern takes codes of exactly two characters that begin with f.
    /// </summary>
    private static bool IsFishingSpot(int x, int y) => Geography.Code(x, y) is ['f', _] or "50" or "51" or "66";

    /// <summary>A spot of a lattice, with its own run of dice.</summary>
    private readonly record struct Spot(int Column, int Row, int Seed, Vector2 Point)
    {
        /// <summary>
        /// Cells have their middles at whole numbers, so 2.4 belongs to cell 2 and 2.5 to cell 3.
        /// </summary>
        public int X => (int)MathF.Floor(Point.X + 0.5f);

        public int Y => (int)MathF.Floor(Point.Y + 0.5f);

        /// <summary>
        /// Indices 0 and 1 would repeat the hashes that shook the spot in Sow, so visitors roll
        /// from 2 upwards.
        /// </summary>
        public float Roll(int index) => MapNoise.Hash(Column, Row, Seed + index);
    }
}
