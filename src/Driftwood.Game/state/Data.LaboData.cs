/*
 * Holds the records of the laboratory's props together with the floor number and the switch for
 * showing the vases' chances. Init runs the base part first, then loads the two numbers and each
 * prop, and calls EnterIntoGrid last, when the fields are filled. The setters change field and
 * storage in one step.
 */
namespace Driftwood.Game;

public sealed partial class Data
{
    /// <summary>The laboratory under the island.</summary>
    public sealed class LaboData() : PropsData(Area.Island, Region.Popup)
    {
        public const int VaseMax = 9;
        public const int WallMax = 2;
        public const int AnonymousMax = 8;

        public int floor;
        public State lid = null!;
        public State stair = null!;
        public State[] vases = null!;
        public State dr = null!;
        public State stair_labo = null!;
        public State[] walls = null!;
        public State boots = null!;

        /// <summary>1 while the vases' chances are shown.</summary>
        public int vase_status_display;

        public override void Init()
        {
            base.Init();
            floor = GetInt(Prefix.LABO_FLOOR, 0);
            vase_status_display = GetInt(Prefix.VASE_STATUS_DISPLAY, Off);
            Init(ref lid, Props.Type.LaboLid, Props.Category.Obstacle, 0);
            Init(ref stair, Props.Type.Stair, Props.Category.Spot, 0);
            Init(ref vases, Props.Type.TreasureBox, Props.Category.Obstacle, VaseMax);
            // Number 6 is this character's place among the Mob records; the second stair also uses
            // 6, which keeps it apart from stair 0.
            Init(ref dr, Props.Type.Mob, Props.Category.Ch, 6);
            Init(ref stair_labo, Props.Type.Stair, Props.Category.Spot, 6);
            Init(ref walls, Props.Type.Wall_0, Props.Category.Obstacle, WallMax);
            Init(ref boots, Props.Type.Boots, Props.Category.Item, 0);
            EnterIntoGrid();
        }

        /// <summary>
        /// Only the type decides; category and id are ignored. Stairs and vases (TreasureBox) fail
        /// the test, while the lid, walls, boots and Mob pass it.
        /// </summary>
        public override Props.State GetDefaultExist(Props.Type type, Props.Category category, int id) =>
            ExistIf(type is Props.Type.Mob or Props.Type.LaboLid or Props.Type.Wall_0 or Props.Type.Boots);

        public void SetFloor(int floor) => SetInt(Prefix.LABO_FLOOR, this.floor = floor);

        public void SetVaseStatus(bool on_off) =>
            SetInt(Prefix.VASE_STATUS_DISPLAY, vase_status_display = on_off ? On : Off);

        public bool IsVaseStatus() => vase_status_display == On;
    }
}
