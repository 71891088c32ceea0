namespace Driftwood.Game;

public sealed partial class Labo
{
    public const int EnterB20FLabo = _B20FLabo_Pass;

    public static Data.DropItem[] Treasure(params Data.DropItem[] items) => items;
}
