namespace Wayworn.Game;

/// <summary>
/// Has the icons of an owner's items painted, at the size at which a list's rows show them, with the badge of the
/// items that can be taken into a duel, while the list's page is still on its way: a page of wares opens with every row whole.
/// </summary>
internal sealed class ListIconsAhead : Graphic
{
    /// <summary>How wide a row shows an icon.</summary>
    public required float IconSize { get; init; }

    public required CharacterEnum Lister { get; init; }

    private static readonly Picture CombatMarker = Picture.Load(TradeKit.CombatMarkerPath);

    protected override void Draw(Painter painter)
    {
        // Once the list shows, its rows ask for their own icons.
        if (Owner.IsActive)
        {
            return;
        }

        painter.Prepare(CombatMarker, new Rect(Vector2.Zero, new Vector2(TradeKit.CombatMarkerSize)));
        Inventory? inventory = Lister switch
        {
            CharacterEnum.Player => playerScript.player?.getInventory(),
            CharacterEnum.Shop => shopScript.shop?.getInventory(),
            _ => null,
        };
        foreach (int id in inventory?.getInventoryItemList() ?? [])
        {
            Picture icon = ImageUtil.IconAt(DataDictionary.getItemIcon(DataDictionary.getItemByID(id)));
            Vector2 room = new Vector2(IconSize) / icon.Size;
            painter.Prepare(icon, new Rect(Vector2.Zero, icon.Size * MathF.Min(room.X, room.Y)));
        }
    }
}
