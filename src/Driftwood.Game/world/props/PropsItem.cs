/*
 * Adds the reward to the item data, records the prop as NotExist and saves before disposing of it,
 * so one save holds both changes.
 */
namespace Driftwood.Game;

/// <summary>An item on the ground, picked up once.</summary>
public sealed class PropsItem : Props
{
    public Data.Item reward_item = new(Data.Item.Type.None);

    public override void FinishedAction(Character.State action, Character ch)
    {
        base.FinishedAction(action, ch);
        m.data.item.AddItem(reward_item.type, reward_item.count);
        props_data.SetState(this, State.NotExist);
        Save();
        m.main.GetItemAction(reward_item.type, -1, -1);
        Dispose(true);
    }
}
