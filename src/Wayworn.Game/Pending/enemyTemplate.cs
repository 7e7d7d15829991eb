/*
 * Carries an enemy's karma, which is 0 until set.
 */
namespace Wayworn.Game;

public partial class enemyTemplate
{
    public int karma;
}
