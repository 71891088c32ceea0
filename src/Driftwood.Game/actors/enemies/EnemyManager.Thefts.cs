using PropKey = (int, int, int);

namespace Driftwood.Game;

// What the island's thieves are after, and the fences that keep them off.
public sealed partial class EnemyManager
{
    public static readonly PropKey[] AffectsSilver = [Fence(Props.Type.FenceIron_2)];
    public static readonly PropKey[] AffectsMine = [Fence(Props.Type.FenceIron_1), Fence(Props.Type.FenceWood_1)];
    public static readonly PropKey[] AffectsAborigines = [Fence(Props.Type.FenceIron_0), Fence(Props.Type.FenceWood_0)];

    /// <summary>The fences that can be broken, with the least level of a thief that is sent to try.</summary>
    public static readonly Dictionary<PropKey, int> IgnoreAffectsLevel = new()
    {
        [Fence(Props.Type.FenceWood_0)] = 1,
        [Fence(Props.Type.FenceWood_1)] = 1,
    };

    /// <summary>The most coveted first.</summary>
    public readonly StealInfo[] StealInfoData =
    [
        new(Regrowing(Props.Type.Silver, 0), AffectsSilver, 1198),
        new(Regrowing(Props.Type.Iron, 0), AffectsMine, 1138),
        new(Regrowing(Props.Type.Rock_0, 0), AffectsAborigines, 713),
        new(Regrowing(Props.Type.Rock_0, 1), AffectsAborigines, 713),
        new(Regrowing(Props.Type.Rock_1, 4), null, 1198),
        new(Regrowing(Props.Type.Tree_0, 10), null, Data.Ignore),
        new(Regrowing(Props.Type.Tree_0, 15), null, Data.Ignore),
        new(Regrowing(Props.Type.Tree_1, 1), null, Data.Ignore),
        new(Regrowing(Props.Type.Tree_1, 2), null, Data.Ignore),
    ];

    /// <summary>The first target that is ripe, unclaimed and open to this kind of thief.</summary>
    public StealInfo? GetStealProps(int enemy_id)
    {
        foreach (StealInfo row in StealInfoData)
        {
            if (row.enemy == null && CanSteal(row.target))
            {
                row.SetAction(StealInfo.Action.Steal);
                if (ChkAffectsInvalidation(row, enemy_id))
                {
                    return row;
                }
            }
        }

        return null;
    }

    public bool CanSteal(PropKey target) =>
        Data.PropsData.Get(area, Data.Region.Field).GetState(target).state == Props.State.Exist
        && (PropsManager.GetProps(Data.Region.Field, target) is not PropsReuse regrowing || regrowing.IsPassedTime());

    /// <summary>Whether no fence stands that this thief must leave alone.</summary>
    public bool ChkAffectsInvalidation(StealInfo row, int enemy_id)
    {
        Data.PropsData props = Data.PropsData.Get(area, region);
        foreach (PropKey fence in row.affects_invalidation ?? [])
        {
            if (props.GetState(fence).state == Props.State.Exist && !ChkIgnoreAffectsLevel(fence, enemy_id, row))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether the thief may go for the fence; if so, that becomes its errand.</summary>
    public bool ChkIgnoreAffectsLevel(PropKey fence, int enemy_id, StealInfo row)
    {
        if (!IgnoreAffectsLevel.TryGetValue(fence, out int level)
            || Enemy.GetLevel(enemy_id) < level
            || row.destroy_node_id == Data.Ignore)
        {
            return false;
        }

        row.SetAction(StealInfo.Action.Destroy);
        return true;
    }

    private static PropKey Fence(Props.Type type) => Data.PKey(type, Props.Category.Art, 0);

    private static PropKey Regrowing(Props.Type type, int id) => Data.PKey(type, Props.Category.Reuse, id);

    /// <summary>Something worth stealing.</summary>
    public sealed class StealInfo(PropKey target, PropKey[]? affects_invalidation, int destroy_node_id)
    {
        public readonly PropKey target = target;

        /// <summary>The thief that has claimed it.</summary>
        public Enemy? enemy;

        /// <summary>The fences that protect it.</summary>
        public readonly PropKey[]? affects_invalidation = affects_invalidation;

        /// <summary>Where a thief stands to break the fence, or -1.</summary>
        public readonly int destroy_node_id = destroy_node_id;

        public Action action;

        public enum Action
        {
            Steal,

            /// <summary>Walk to the fence, whose node does the breaking, and go home.</summary>
            Destroy,
        }

        public void SetAction(Action action) => this.action = action;
    }
}
