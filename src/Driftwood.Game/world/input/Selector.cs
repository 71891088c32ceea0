/*
 * Marks a chosen prop or screen item with four corner sprites that slide inwards to rest around
 * it. Both Show methods go through Appear, which activates and places the object, starts CloseIn
 * and plays a sound; they differ in where the offsets come from and in the layers they set.
 * Offsets are relative to the position passed in.
 */
using static Driftwood.Game.Props.Type;

namespace Driftwood.Game;

/// <summary>The four corners that close in on what the player has chosen.</summary>
public sealed class Selector : Behaviour
{
    /// <summary>By prop type, where the corners come to rest: left, right, top, bottom.</summary>
    public static readonly float[]?[] PropsCusorPos = PropsData.ByType<float[]?>(
        ([-12, 12, 2, -8], [Tree_0]),
        ([-9, 10, 4, -6], [Tree_1, Ivy_0]),
        ([-9, 10, 2, -8], [Rock_0]),
        ([-10, 11, 0, -9], [Rock_1, DefensiveWall_0, Lamp_0, SpiderWeb_0, FallRock, UnderGroundRock]),
        ([-15, 16, -4, -20], [Tent_0, Tent_2]),
        ([-11, 12, 4, -7], [Anvil_0]),
        ([-15, 16, 7, -4], [Props.Type.Labo]),
        ([-4, 19, 9, -5], [Path_0, Path_1, Path_2, Path_3, Path_4, Path_5, Path_6]),
        ([-10, 10, 1, -10], [Arrow]),
        ([-13, 7, 3, -7], [Shovel]),
        ([-10, 12, 3, -9], [Iron, Silver]),
        ([-9, 9, 5, -4], [Mob, Transfer, GateKeeper]),
        ([4, 26, -7, -19], [FenceWood_0, FenceIron_0]),
        ([-22, -1, -3, -15], [FenceWood_1, FenceIron_1]),
        ([-30, -3, -26, -38], [FenceIron_2]),
        ([-9, 9, -4, -15], [Stair]),
        ([-11, 11, -2, -15], [LaboLid]),
        ([-10, 11, -1, -10], [TreasureBox]),
        ([-12, 8, 2, -11], [Boots]),
        ([-5, 17, -2, -23], [Bridge_0]),
        ([-5, 13, 24, -5], [Prison_0]),
        ([-8, 10, 13, 4], [FairyItem]));

    /// <summary>For the bridges and cages east of the halls, which are approached from the other side.</summary>
    public static readonly float[]?[] PropsCusorPosReverse = PropsData.ByType<float[]?>(
        ([-5, 18, -2, -23], [Bridge_0]),
        ([-14, 5, 24, -5], [Prison_0]));

    /// <summary>
    /// Same order as the prop tables: left, right, top, bottom, here a frame 26 wide and 15 high.
    /// </summary>
    public static readonly float[] CursorSmitherySelect = [-3, 23, 12, -3];
    public static readonly float[] CursorItemSelect = [-2, 24, 17, -2];

    public SpriteRenderer[] cursor = null!;

    /// <summary>
    /// How far outside its resting place each corner starts, on both axes.
    /// </summary>
    private const float Outset = 2;
    private const int Steps = 5;

    /// <summary>
    /// The values index the cursor array, so they must keep the order of the names that AddTo looks
    /// up: lt, rt, lb, rb.
    /// </summary>
    public enum Cusor
    {
        LT,
        RT,
        LB,
        RB,
        Max,
    }

    /// <summary>Makes a cursor of an object built from the layout "selector".</summary>
    public static Selector AddTo(SceneObject obj) => obj.AddComponent(new Selector
    {
        cursor = Array.ConvertAll(["lt", "rt", "lb", "rb"], obj.Get<SpriteRenderer>),
    });

    /// <summary>
    /// Cage 0 and bridges 0 and 1 use the normal table, later ids the reverse one. A type added
    /// here also needs a row in PropsCusorPosReverse.
    /// </summary>
    public static bool IsReverse(Props.Type type, int id) =>
        (type == Prison_0 && id > 0) || (type == Bridge_0 && id >= 2);

    public void Show(Vector2 pos, Props.Type type, int id)
    {
        // The prop type's numeric value is the index, and a null entry is allowed because Appear
        // accepts it.
        Appear(pos, (IsReverse(type, id) ? PropsCusorPosReverse : PropsCusorPos)[(int)type]);
        Utils.SetSortingLayer(Object, Layer.SL_Default);
    }

    /// <summary>Shows the cursor over a screen.</summary>
    public void Show(Vector2 pos, float[] cursor_pos)
    {
        Appear(pos, cursor_pos);
        Utils.SetLayer(Object, Layer.UI);
        Utils.SetSortingLayer(Object, Layer.SL_UI);
    }

    public void Hide() => Object.SetActive(false);

    /// <summary>
    /// The upper corners share one order and the lower ones another, so a prop whose order lies
    /// between them can cover the back pair and stand behind the front pair.
    /// </summary>
    public void SetBackOrder(int order) => Corner(Cusor.LT).SortingOrder = Corner(Cusor.RT).SortingOrder = order;

    public void SetFrontOrder(int order) => Corner(Cusor.LB).SortingOrder = Corner(Cusor.RB).SortingOrder = order;

    private SpriteRenderer Corner(Cusor corner) => cursor[(int)corner];

    private void Appear(Vector2 pos, float[]? offsets)
    {
        Object.SetActive(true);
        Object.LocalPosition = pos;
        // Only an array of exactly four matches. With null or another length no routine starts and
        // the corners stay where they were, yet the object still appears and the sound still
        // plays.
        if (offsets is [float left, float right, float top, float bottom])
        {
            StartRoutine(CloseIn(left, right, top, bottom));
        }

        Sound.PlaySe(Sound.SeType.Select_0);
    }

    private IEnumerator<Wait> CloseIn(float left, float right, float top, float bottom)
    {
        // Six passes, since step 0 shows the full gap and step 5 the resting place.
        for (int step = 0; step <= Steps; step++)
        {
            // Outset is a float, so fractions survive: the gap runs 2, 1.6, 1.2, 0.8, 0.4, 0, and
            // the corners end exactly on their offsets.
            float gap = Outset * (Steps - step) / Steps;
            // For Tree_0, with left -12 and top 2, this corner moves from (-14, 4) to (-12, 2).
            Corner(Cusor.LT).Object.LocalPosition = new Vector2(left - gap, top + gap);
            Corner(Cusor.RT).Object.LocalPosition = new Vector2(right + gap, top + gap);
            Corner(Cusor.LB).Object.LocalPosition = new Vector2(left - gap, bottom - gap);
            Corner(Cusor.RB).Object.LocalPosition = new Vector2(right + gap, bottom - gap);
            yield return Wait.Seconds(0.01f);
        }
    }
}
