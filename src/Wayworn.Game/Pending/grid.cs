/*
 * Carries the music id of one grid, of the type that bgmInfo uses.
 */
namespace Wayworn.Game;

public partial class grid
{
    public AR_BGM bgm_enum;
}
