/*
 * Supplies the builders for the headers and rows of two lists, the powers and the shrines.
 * Register files each builder under a prefab path, so code that asks for that path gets a row made
 * here. PowerRow and ShrineRow both start from Row, which makes the clickable plate, and then add
 * their own emblem and name.
 */
namespace Wayworn.Game;

/// <summary>The headers and rows of the power list and the shrine list.</summary>
public static class PowerListRows
{
    /// <summary>
    /// The emblem is 76 wide and begins at 22, so it ends at 98 and leaves 14 before the text.
    /// </summary>
    private const float EmblemEdge = 112f;
    private const float MarkerWidth = 130f;

    private static readonly Color RowFace = Color.Hex(0x365b8c);

    public static void Register()
    {
        // The builders are passed as methods and not run here. Both kinds of header share one
        // builder.
        Templates.Register(DataDictionary.getPrefabPath(PrefabPathEnum.upgradeTypePrefab), Header);
        Templates.Register(DataDictionary.getPrefabPath(PrefabPathEnum.upgradeClusterTypePrefab), Header);
        Templates.Register(DataDictionary.getPrefabPath(PrefabPathEnum.upgradeEntryPrefab), PowerRow);
        Templates.Register(DataDictionary.getPrefabPath(PrefabPathEnum.upgradeClusterEntryPrefab), ShrineRow);
    }

    private static SceneObject Header()
    {
        SceneObject header = new SceneObject("Header").Sized(0, 64);
        header.AddChild("Title").Fill().AsText("", TextStyles.Caption, NightKit.PaleGold);
        header.AddChild("Left line").Left(230, 8, 31).AsFill(Palette.Gold);
        header.AddChild("Right line").Right(230, 8, 31).AsFill(Palette.Gold);
        return header;
    }

    private static SceneObject PowerRow()
    {
        // Made before the row so that the emblem's function can capture it. Until the entry is
        // given a power, currentUpgrade is read as null and no emblem shows.
        var entry = new onClickSetSelectedUpgrade();
        SceneObject row = Row("Power", entry, "Equiped");
        row.AddChild("Emblem").Left(76, 22).AsPowerEmblem(() => entry.currentUpgrade);
        // The right inset comes to 160, just clear of the marker, which is 130 wide and stands 28
        // from the edge.
        row.AddChild("Name").Fill(EmblemEdge, 0, MarkerWidth + 30, 0).AsFittedText("", TextStyles.Body, Palette.LightPaper);
        return row;
    }

    private static SceneObject ShrineRow()
    {
        var entry = new onClickSetSelectedUpgradeCluster();
        SceneObject row = Row("Shrine", entry, "Equipped");
        row.AddChild("Emblem").Left(76, 22).AsShrineEmblem(() => entry.currentCluster);
        // A shrine that already holds a power names it too, and that can take two lines: they shrink to stay off the rim.
        row.AddChild("Img").Fill(EmblemEdge, 0, 70, 0).AddChild("Name").Fill(0, 14, 0, 14)
            .AsFittedText("", TextStyles.Body with { LineSpacing = 1.15f }, Palette.LightPaper);
        return row;
    }

    /// <summary>
    /// The marker's name is a parameter because the two kinds of row spell it differently.
    /// </summary>
    private static SceneObject Row(string name, SelectableEntry entry, string markerName)
    {
        SceneObject row = new SceneObject(name).Sized(0, Kit.TargetHeight);
        Image face = row.AsPicture("kit/plate", RowFace);
        face.CatchesPointer = true;
        Image rim = row.AsPicture("kit/rim");
        Button control = row.Add<Button>();
        row.Add(entry);
        // The rim takes its strength from the face's alpha. An alpha of exactly 1 gives the full
        // glow and outranks hovering; otherwise the glow is 0.7 under the pointer and 0.2 at rest.
        row.Follow(() => face.Alpha == 1 ? 1f : control.IsHovered ? 0.7f : 0.2f, glow => rim.Color = NightKit.PaleGold.WithAlpha(glow));
        row.AddChild(markerName).Right(MarkerWidth, 28).AsText("", TextStyles.Strong.RightAligned(), NightKit.PaleGold);
        return row;
    }
}
