/*
 * Holds the material costs that SetCond reads: CondMap turns an item and attr into a list, the
 * item's level picks the row, and each entry names a material and a count. A list therefore needs
 * a row for each level below the item's cap, with no gaps, or the lookup runs past its end. No row
 * may hold more than CondMax entries, since each takes one cond slot; the longest here have four.
 * CondMap has to stay below the lists, because static fields are initialised in textual order and
 * it would otherwise store nulls.
 */
using static Driftwood.Game.Data.Item.Type;

namespace Driftwood.Game;

// What everything costs. Row L of a list raises the item from level L; row 0 builds it.
public sealed partial class UIManufact
{
    /// <summary>
    /// Forty rows, so the last one raises the sword from 39 to 40, and a level cap above 40 would
    /// need more rows. Rows 12 to 29 alternate: even rows take Wood, Rock, Iron and Silver, odd
    /// rows take bones and Mithril. From row 30 on each row also takes FairyItem, rising from 30 to
    /// 50. At level 1 the dialog shows row 1, which fills three slots with 30 Wood, 15 Rock and 5
    /// Iron.
    /// </summary>
    public static readonly Data.Item[][] CondSword =
    [
        /*  0 */ [new(Wood, 30), new(Rock, 5)],
        /*  1 */ [new(Wood, 30), new(Rock, 15), new(Iron, 5)],
        /*  2 */ [new(Wood, 30), new(Rock, 15), new(Iron, 5), new(Silver, 3)],
        /*  3 */ [new(Wood, 30), new(Rock, 20), new(Iron, 10), new(Silver, 10)],
        /*  4 */ [new(Wood, 40), new(Rock, 30), new(Iron, 15), new(Silver, 15)],
        /*  5 */ [new(Wood, 40), new(Iron, 30), new(Silver, 30), new(Bone_0, 10)],
        /*  6 */ [new(Iron, 40), new(Silver, 30), new(Bone_0, 20), new(Bone_1, 10)],
        /*  7 */ [new(Iron, 40), new(Silver, 40), new(Bone_0, 25), new(Bone_1, 15)],
        /*  8 */ [new(Silver, 40), new(Bone_0, 30), new(Bone_1, 20), new(Bone_2, 5)],
        /*  9 */ [new(Bone_0, 40), new(Bone_1, 30), new(Bone_2, 20), new(Mithril, 2)],
        /* 10 */ [new(Bone_0, 40), new(Bone_1, 30), new(Bone_2, 20), new(Mithril, 5)],
        /* 11 */ [new(Bone_0, 40), new(Bone_1, 30), new(Bone_2, 25), new(Mithril, 5)],
        /* 12 */ [new(Wood, 40), new(Rock, 30), new(Iron, 30), new(Silver, 30)],
        /* 13 */ [new(Bone_0, 40), new(Bone_1, 30), new(Bone_2, 30), new(Mithril, 5)],
        /* 14 */ [new(Wood, 40), new(Rock, 30), new(Iron, 30), new(Silver, 30)],
        /* 15 */ [new(Bone_0, 40), new(Bone_1, 30), new(Bone_2, 30), new(Mithril, 5)],
        /* 16 */ [new(Wood, 40), new(Rock, 30), new(Iron, 30), new(Silver, 30)],
        /* 17 */ [new(Bone_0, 40), new(Bone_1, 30), new(Bone_2, 30), new(Mithril, 5)],
        /* 18 */ [new(Wood, 40), new(Rock, 30), new(Iron, 30), new(Silver, 10)],
        /* 19 */ [new(Bone_0, 40), new(Bone_1, 30), new(Bone_2, 30), new(Mithril, 10)],
        /* 20 */ [new(Wood, 40), new(Rock, 30), new(Iron, 30), new(Silver, 10)],
        /* 21 */ [new(Bone_0, 40), new(Bone_1, 30), new(Bone_2, 30), new(Mithril, 10)],
        /* 22 */ [new(Wood, 40), new(Rock, 30), new(Iron, 30), new(Silver, 10)],
        /* 23 */ [new(Bone_0, 40), new(Bone_1, 30), new(Bone_2, 30), new(Mithril, 10)],
        /* 24 */ [new(Wood, 40), new(Rock, 30), new(Iron, 30), new(Silver, 20)],
        /* 25 */ [new(Bone_0, 40), new(Bone_1, 30), new(Bone_2, 30), new(Mithril, 10)],
        /* 26 */ [new(Wood, 40), new(Rock, 30), new(Iron, 30), new(Silver, 20)],
        /* 27 */ [new(Bone_0, 40), new(Bone_1, 30), new(Bone_2, 30), new(Mithril, 15)],
        /* 28 */ [new(Wood, 40), new(Rock, 30), new(Iron, 30), new(Silver, 30)],
        /* 29 */ [new(Bone_0, 40), new(Bone_1, 30), new(Bone_2, 30), new(Mithril, 20)],
        /* 30 */ [new(Wood, 80), new(Rock, 80), new(Iron, 80), new(FairyItem, 30)],
        /* 31 */ [new(Bone_0, 70), new(Bone_1, 70), new(Bone_2, 70), new(FairyItem, 30)],
        /* 32 */ [new(Silver, 80), new(Mithril, 80), new(Ivy, 30), new(FairyItem, 30)],
        /* 33 */ [new(Wood, 80), new(Rock, 80), new(Iron, 80), new(FairyItem, 40)],
        /* 34 */ [new(Bone_0, 80), new(Bone_1, 80), new(Bone_2, 80), new(FairyItem, 40)],
        /* 35 */ [new(Silver, 80), new(Mithril, 80), new(Ivy, 40), new(FairyItem, 40)],
        /* 36 */ [new(Wood, 80), new(Rock, 80), new(Iron, 80), new(FairyItem, 45)],
        /* 37 */ [new(Bone_0, 80), new(Bone_1, 80), new(Bone_2, 80), new(FairyItem, 45)],
        /* 38 */ [new(Silver, 80), new(Mithril, 80), new(Ivy, 45), new(FairyItem, 45)],
        /* 39 */ [new(Bone_2, 80), new(Mithril, 80), new(Ivy, 50), new(FairyItem, 50)],
    ];

    /// <summary>
    /// Eleven rows, so the last raises the axe from 10 to 11. Rows 5 to 10 all take Ivy and
    /// FairyItem, from 10 and 5 up to 40 and 30. With 5 Wood and 3 Rock held, row 0 would mark Rock
    /// as short, 3 of 4, and SetCond would report it as not complete.
    /// </summary>
    public static readonly Data.Item[][] CondAxe =
    [
        /*  0 */ [new(Wood, 5), new(Rock, 4)],
        /*  1 */ [new(Wood, 30), new(Rock, 15), new(Iron, 5)],
        /*  2 */ [new(Wood, 40), new(Rock, 20), new(Iron, 8)],
        /*  3 */ [new(Wood, 40), new(Rock, 30), new(Iron, 8), new(Silver, 5)],
        /*  4 */ [new(Wood, 50), new(Rock, 50), new(Iron, 10), new(Silver, 10)],
        /*  5 */ [new(Bone_0, 50), new(Bone_1, 50), new(Ivy, 10), new(FairyItem, 5)],
        /*  6 */ [new(Bone_2, 50), new(Mithril, 40), new(Ivy, 20), new(FairyItem, 10)],
        /*  7 */ [new(Wood, 60), new(Rock, 60), new(Ivy, 25), new(FairyItem, 15)],
        /*  8 */ [new(Iron, 40), new(Silver, 40), new(Ivy, 30), new(FairyItem, 15)],
        /*  9 */ [new(Bone_0, 55), new(Bone_2, 55), new(Ivy, 35), new(FairyItem, 20)],
        /* 10 */ [new(Silver, 50), new(Mithril, 50), new(Ivy, 40), new(FairyItem, 30)],
    ];

    /// <summary>
    /// Twenty-one rows, the last raising the pickaxe from 20 to 21. FairyItem enters at row 8 with
    /// 3 and Ivy at row 10 with 20; both reach 50 at row 17 and stay there. Row 1 costs the same as
    /// row 1 of the sword and the axe, but the lists are separate, so a change to one leaves the
    /// others alone.
    /// </summary>
    public static readonly Data.Item[][] CondPickAxe =
    [
        /*  0 */ [new(Wood, 20), new(Rock, 5)],
        /*  1 */ [new(Wood, 30), new(Rock, 15), new(Iron, 5)],
        /*  2 */ [new(Wood, 40), new(Rock, 30), new(Iron, 8), new(Silver, 10)],
        /*  3 */ [new(Wood, 50), new(Iron, 15), new(Silver, 15), new(Bone_0, 10)],
        /*  4 */ [new(Iron, 20), new(Silver, 20), new(Bone_0, 20), new(Bone_1, 10)],
        /*  5 */ [new(Iron, 25), new(Silver, 25), new(Bone_0, 30), new(Bone_1, 20)],
        /*  6 */ [new(Silver, 30), new(Bone_0, 30), new(Bone_1, 20), new(Bone_2, 10)],
        /*  7 */ [new(Bone_0, 40), new(Bone_1, 40), new(Bone_2, 30), new(Mithril, 20)],
        /*  8 */ [new(Wood, 50), new(Rock, 50), new(Iron, 30), new(FairyItem, 3)],
        /*  9 */ [new(Bone_0, 40), new(Bone_1, 40), new(Bone_2, 30), new(FairyItem, 5)],
        /* 10 */ [new(Silver, 30), new(Mithril, 30), new(Ivy, 20), new(FairyItem, 15)],
        /* 11 */ [new(Wood, 50), new(Rock, 50), new(Ivy, 25), new(FairyItem, 15)],
        /* 12 */ [new(Iron, 50), new(Bone_0, 50), new(Ivy, 30), new(FairyItem, 20)],
        /* 13 */ [new(Silver, 45), new(Bone_2, 35), new(Ivy, 30), new(FairyItem, 25)],
        /* 14 */ [new(Silver, 40), new(Mithril, 40), new(Ivy, 40), new(FairyItem, 30)],
        /* 15 */ [new(Bone_0, 60), new(Bone_1, 60), new(Ivy, 40), new(FairyItem, 40)],
        /* 16 */ [new(Wood, 70), new(Rock, 70), new(Ivy, 40), new(FairyItem, 40)],
        /* 17 */ [new(Bone_2, 60), new(Mithril, 60), new(Ivy, 50), new(FairyItem, 50)],
        /* 18 */ [new(Iron, 70), new(Silver, 70), new(Ivy, 50), new(FairyItem, 50)],
        /* 19 */ [new(Bone_0, 70), new(Bone_1, 70), new(Ivy, 50), new(FairyItem, 50)],
        /* 20 */ [new(Wood, 80), new(Rock, 80), new(Ivy, 50), new(FairyItem, 50)],
    ];

    /// <summary>
    /// Row 0 is empty but keeps the index equal to the level: without it a shovel at level 1 would
    /// be charged the 30 Rock and 10 Iron of row 2. An empty row fills no slots and counts as
    /// complete, because All is true when there are no entries. The last row raises the shovel from
    /// 2 to 3.
    /// </summary>
    public static readonly Data.Item[][] CondShovel =
    [
        /*  0 */ [],
        /*  1 */ [new(Wood, 30), new(Rock, 10), new(Iron, 5)],
        /*  2 */ [new(Wood, 30), new(Rock, 30), new(Iron, 10), new(Silver, 5)],
    ];

    /// <summary>
    /// Row 0 only holds the place of level 0, as for the shovel. Odd rows take bones and Mithril,
    /// even rows from 2 on take Wood, Rock, Iron and Silver, so two levels in succession never draw
    /// on the same materials. Row 9 raises the boots to 10.
    /// </summary>
    public static readonly Data.Item[][] CondBoots =
    [
        /*  0 */ [],
        /*  1 */ [new(Bone_0, 60), new(Bone_1, 50), new(Bone_2, 40), new(Mithril, 30)],
        /*  2 */ [new(Wood, 70), new(Rock, 70), new(Iron, 60), new(Silver, 50)],
        /*  3 */ [new(Bone_0, 60), new(Bone_1, 60), new(Bone_2, 40), new(Mithril, 40)],
        /*  4 */ [new(Wood, 80), new(Rock, 80), new(Iron, 70), new(Silver, 50)],
        /*  5 */ [new(Bone_0, 70), new(Bone_1, 70), new(Bone_2, 50), new(Mithril, 40)],
        /*  6 */ [new(Wood, 80), new(Rock, 80), new(Iron, 70), new(Silver, 60)],
        /*  7 */ [new(Bone_0, 70), new(Bone_1, 70), new(Bone_2, 50), new(Mithril, 50)],
        /*  8 */ [new(Wood, 80), new(Rock, 80), new(Iron, 80), new(Silver, 70)],
        /*  9 */ [new(Bone_0, 70), new(Bone_1, 70), new(Bone_2, 60), new(Mithril, 60)],
    ];

    /// <summary>
    /// Row 0 is a real price here, and it is the only row of this list that takes Ivy or FairyItem.
    /// After it, odd rows take Wood, Rock, Iron and Silver and even rows take bones and Mithril.
    /// Row 9 raises the protection from 9 to 10.
    /// </summary>
    public static readonly Data.Item[][] CondProtection =
    [
        /*  0 */ [new(Bone_2, 20), new(Mithril, 10), new(Ivy, 20), new(FairyItem, 15)],
        /*  1 */ [new(Wood, 30), new(Rock, 30), new(Iron, 30), new(Silver, 30)],
        /*  2 */ [new(Bone_0, 30), new(Bone_1, 30), new(Bone_2, 20), new(Mithril, 15)],
        /*  3 */ [new(Wood, 30), new(Rock, 30), new(Iron, 30), new(Silver, 30)],
        /*  4 */ [new(Bone_0, 30), new(Bone_1, 30), new(Bone_2, 30), new(Mithril, 20)],
        /*  5 */ [new(Wood, 40), new(Rock, 40), new(Iron, 30), new(Silver, 30)],
        /*  6 */ [new(Bone_0, 40), new(Bone_1, 40), new(Bone_2, 40), new(Mithril, 30)],
        /*  7 */ [new(Wood, 50), new(Rock, 50), new(Iron, 40), new(Silver, 40)],
        /*  8 */ [new(Bone_0, 50), new(Bone_1, 50), new(Bone_2, 50), new(Mithril, 40)],
        /*  9 */ [new(Wood, 60), new(Rock, 60), new(Iron, 60), new(Silver, 60)],
    ];

    /// <summary>
    /// A thing with a single price still has a list of rows, so that the same lookup by level
    /// serves it; its level must read as 0.
    /// </summary>
    public static readonly Data.Item[][] CondTent = [[new(Wood, 3)]];
    /// <summary>
    /// Three entries fill three slots, so Arrange poses the dialog at 0.75.
    /// </summary>
    public static readonly Data.Item[][] CondAnvil = [[new(Wood, 20), new(Rock, 15), new(Iron, 3)]];
    /// <summary>
    /// Costs the same as the other wooden fence, yet each attr has its own list, so either price
    /// can change alone.
    /// </summary>
    public static readonly Data.Item[][] CondFenceWood_0 = [[new(Wood, 20), new(Rock, 5)]];
    public static readonly Data.Item[][] CondFenceWood_1 = [[new(Wood, 20), new(Rock, 5)]];
    /// <summary>
    /// Over the three iron fences Wood stays at 30 while Iron goes 5, 10, 15; Silver joins only at
    /// attr 2.
    /// </summary>
    public static readonly Data.Item[][] CondFenceIron_0 = [[new(Wood, 30), new(Rock, 20), new(Iron, 5)]];
    public static readonly Data.Item[][] CondFenceIron_1 = [[new(Wood, 30), new(Rock, 30), new(Iron, 10)]];

    public static readonly Data.Item[][] CondFenceIron_2 =
        [[new(Wood, 30), new(Rock, 30), new(Iron, 15), new(Silver, 5)]];

    /// <summary>
    /// Found under Tent_underground, an item of its own, not under a second attr of Tent.
    /// </summary>
    public static readonly Data.Item[][] CondTentUnderground = [[new(Ivy, 3)]];

    /// <summary>
    /// Bridges are priced in pairs: attr 0 and 1 cost the same, then 2 and 3, and so on up to 8 and
    /// 9. A change to one must be repeated in its partner to keep that.
    /// </summary>
    public static readonly Data.Item[][] CondBridgeUnderground_0 =
        [[new(Wood, 10), new(Iron, 10), new(Silver, 10), new(Ivy, 3)]];

    public static readonly Data.Item[][] CondBridgeUnderground_1 =
        [[new(Wood, 10), new(Iron, 10), new(Silver, 10), new(Ivy, 3)]];

    /// <summary>
    /// Against the first pair, Wood and Iron go from 10 to 15 and Ivy from 3 to 10.
    /// </summary>
    public static readonly Data.Item[][] CondBridgeUnderground_2 =
        [[new(Wood, 15), new(Iron, 15), new(Silver, 10), new(Ivy, 10)]];

    public static readonly Data.Item[][] CondBridgeUnderground_3 =
        [[new(Wood, 15), new(Iron, 15), new(Silver, 10), new(Ivy, 10)]];

    /// <summary>
    /// FairyItem takes the slot that Silver had, so the row still fills four.
    /// </summary>
    public static readonly Data.Item[][] CondBridgeUnderground_4 =
        [[new(Wood, 20), new(Iron, 20), new(Ivy, 15), new(FairyItem, 12)]];

    public static readonly Data.Item[][] CondBridgeUnderground_5 =
        [[new(Wood, 20), new(Iron, 20), new(Ivy, 15), new(FairyItem, 12)]];

    /// <summary>
    /// Silver comes back at 25 and Iron drops out; FairyItem stays at 12.
    /// </summary>
    public static readonly Data.Item[][] CondBridgeUnderground_6 =
        [[new(Wood, 25), new(Silver, 25), new(Ivy, 20), new(FairyItem, 12)]];

    public static readonly Data.Item[][] CondBridgeUnderground_7 =
        [[new(Wood, 25), new(Silver, 25), new(Ivy, 20), new(FairyItem, 12)]];

    /// <summary>
    /// Mithril replaces Silver, and FairyItem goes from 12 to 20.
    /// </summary>
    public static readonly Data.Item[][] CondBridgeUnderground_8 =
        [[new(Wood, 30), new(Mithril, 20), new(Ivy, 30), new(FairyItem, 20)]];

    public static readonly Data.Item[][] CondBridgeUnderground_9 =
        [[new(Wood, 30), new(Mithril, 20), new(Ivy, 30), new(FairyItem, 20)]];

    /// <summary>
    /// The only lamp without FairyItem; its two entries pose the dialog at 0.5.
    /// </summary>
    public static readonly Data.Item[][] CondLampUnderground_0 =
        [[new(Wood, 10), new(Ivy, 10)]];

    /// <summary>
    /// FairyItem starts at 3 and grows with each attr, up to 30 at attr 8.
    /// </summary>
    public static readonly Data.Item[][] CondLampUnderground_1 =
        [[new(Wood, 12), new(Ivy, 10), new(FairyItem, 3)]];

    /// <summary>
    /// From here on the second entry changes in kind with each attr: Rock, Iron, Silver, Bone_0,
    /// Bone_1, Bone_2, Mithril.
    /// </summary>
    public static readonly Data.Item[][] CondLampUnderground_2 =
        [[new(Wood, 15), new(Rock, 20), new(Ivy, 15), new(FairyItem, 6)]];

    public static readonly Data.Item[][] CondLampUnderground_3 =
        [[new(Wood, 20), new(Iron, 20), new(Ivy, 15), new(FairyItem, 10)]];

    public static readonly Data.Item[][] CondLampUnderground_4 =
        [[new(Wood, 25), new(Silver, 20), new(Ivy, 15), new(FairyItem, 12)]];

    /// <summary>
    /// The second entry goes from 20 to 30 here and keeps that count for the remaining lamps.
    /// </summary>
    public static readonly Data.Item[][] CondLampUnderground_5 =
        [[new(Wood, 30), new(Bone_0, 30), new(Ivy, 20), new(FairyItem, 15)]];

    public static readonly Data.Item[][] CondLampUnderground_6 =
        [[new(Wood, 35), new(Bone_1, 30), new(Ivy, 20), new(FairyItem, 20)]];

    public static readonly Data.Item[][] CondLampUnderground_7 =
        [[new(Wood, 40), new(Bone_2, 30), new(Ivy, 25), new(FairyItem, 25)]];

    /// <summary>
    /// The highest attr listed for a lamp. Asking for 9 would throw in SetCond, so another lamp
    /// needs both a list and an entry in the map.
    /// </summary>
    public static readonly Data.Item[][] CondLampUnderground_8 =
        [[new(Wood, 40), new(Mithril, 30), new(Ivy, 30), new(FairyItem, 30)]];

    /// <summary>The lists by item and attr, which tells one fence, bridge or lamp from another.</summary>
    public static readonly Dictionary<(int, int), Data.Item[][]> CondMap = new()
    {
        [Data.PKey(Sword, 0)] = CondSword,
        [Data.PKey(Axe, 0)] = CondAxe,
        [Data.PKey(Pickaxe, 0)] = CondPickAxe,
        [Data.PKey(Shovel, 0)] = CondShovel,
        [Data.PKey(Boots, 0)] = CondBoots,
        [Data.PKey(Protection, 0)] = CondProtection,
        [Data.PKey(Tent, 0)] = CondTent,
        [Data.PKey(Anvil, 0)] = CondAnvil,
        [Data.PKey(FenceWood, 0)] = CondFenceWood_0,
        [Data.PKey(FenceWood, 1)] = CondFenceWood_1,
        [Data.PKey(FenceIron, 0)] = CondFenceIron_0,
        [Data.PKey(FenceIron, 1)] = CondFenceIron_1,
        [Data.PKey(FenceIron, 2)] = CondFenceIron_2,
        [Data.PKey(Tent_underground, 0)] = CondTentUnderground,
        [Data.PKey(Bridge, 0)] = CondBridgeUnderground_0,
        [Data.PKey(Bridge, 1)] = CondBridgeUnderground_1,
        [Data.PKey(Bridge, 2)] = CondBridgeUnderground_2,
        [Data.PKey(Bridge, 3)] = CondBridgeUnderground_3,
        [Data.PKey(Bridge, 4)] = CondBridgeUnderground_4,
        [Data.PKey(Bridge, 5)] = CondBridgeUnderground_5,
        [Data.PKey(Bridge, 6)] = CondBridgeUnderground_6,
        [Data.PKey(Bridge, 7)] = CondBridgeUnderground_7,
        [Data.PKey(Bridge, 8)] = CondBridgeUnderground_8,
        [Data.PKey(Bridge, 9)] = CondBridgeUnderground_9,
        [Data.PKey(Lamp, 0)] = CondLampUnderground_0,
        [Data.PKey(Lamp, 1)] = CondLampUnderground_1,
        [Data.PKey(Lamp, 2)] = CondLampUnderground_2,
        [Data.PKey(Lamp, 3)] = CondLampUnderground_3,
        [Data.PKey(Lamp, 4)] = CondLampUnderground_4,
        [Data.PKey(Lamp, 5)] = CondLampUnderground_5,
        [Data.PKey(Lamp, 6)] = CondLampUnderground_6,
        [Data.PKey(Lamp, 7)] = CondLampUnderground_7,
        [Data.PKey(Lamp, 8)] = CondLampUnderground_8,
    };
}
