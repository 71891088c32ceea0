namespace Driftwood.Game;

public sealed partial class Data
{
    /// <summary>Where an actor stands. Only the player's place outlives the scene.</summary>
    public class CharacterData
    {
        public int index;
        public Character.Category category;

        /// <summary>-1 while the actor is not on the map.</summary>
        public int node_id;

        public virtual void Init(Character.Category category, int index, int defaultNode)
        {
            this.index = index;
            this.category = category;
            node_id = GetInt(Prefix.CH_NODE_ID, defaultNode, (int)category, index);
        }

        public void SetNode(int node_id)
        {
            this.node_id = node_id;
            if (category == Character.Category.Main)
            {
                SetInt(Prefix.CH_NODE_ID, node_id, (int)category, index);
            }
        }
    }
}
