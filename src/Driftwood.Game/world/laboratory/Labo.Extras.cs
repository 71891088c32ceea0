/*
 * Lets a table of drops be written as plain arguments.
 */
namespace Driftwood.Game;

public sealed partial class Labo
{
    public static Data.DropItem[] Treasure(params Data.DropItem[] items) => items;
}
