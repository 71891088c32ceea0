/*
 * Keeps one arm in step with the kraken. Init must come first, as it finds the animator and stores
 * the number that the other calls use. Ready, Escape and Idle each take the kraken's pose, look up
 * this arm's place and visibility in the tables, then start the matching clip, after which the
 * inherited loop carries on by itself.
 */
namespace Driftwood.Game;

/// <summary>One of the kraken's ten arms, placed by the kraken's pose.</summary>
public sealed class EnemyKrakenArm : KrakenArmLoop
{
    /// <summary>By pose and arm, from the kraken's middle. An arm at the origin stays hidden.</summary>
    public static readonly Vector2[][] ArmPos =
    [
        Arms((-5, -6), (4, -6), (-13, -2), (13, -2), (-15, 6), (15, 6), (-11, 13), (11, 13), (-5, 17), (5, 17)),
        Arms((-6, -4), (7, -3), (0, 0), (0, 0), (0, 0), (0, 0), (-6, 15), (9, 14), (-2, 23), (6, 22)),
        Arms((-5, -5), (3, -9), (-13, -2), (9, -2), (-15, 6), (9, 14), (-13, 13), (-8, 17), (-5, 22), (4, 22)),
        Arms((-5, 0), (4, 0), (-12, 2), (12, 2), (-15, 6), (15, 6), (-11, 13), (11, 13), (-5, 17), (5, 17)),
    ];

    /// <summary>
    /// Worked out from the places, so the two tables cannot disagree: in the second row, Bridge,
    /// arms 2 to 5 stand at (0, 0) and come out false.
    /// </summary>
    public static readonly bool[][] ArmActive =
        Array.ConvertAll(ArmPos, pose => Array.ConvertAll(pose, place => place != Vector2.Zero));

    public SpriteRenderer body = null!;
    public int id;

    public void Init(int id)
    {
        body = Object.Get<SpriteRenderer>("contents/sr_0");
        body.Sprite = null;
        animator = Object.Get<Animator>();
        elapsed_time = 0;
        Object.SetActive(false);
        this.id = id;
    }

    public void SetPos(int id, EnemyKraken.Pos pos)
    {
        Utils.SetPosition(Object, ArmPos[(int)pos][id]);
        Object.SetActive(ArmActive[(int)pos][id]);
    }

    public void Ready(EnemyKraken.Pos pos, bool first_ready)
    {
        SetPos(id, pos);
        // True shows the arm even where its pose would hide it.
        if (first_ready)
        {
            Object.SetActive(true);
        }

        Rise();
    }

    public void Escape(EnemyKraken.Pos pos)
    {
        SetPos(id, pos);
        Dive();
    }

    public void Idle(EnemyKraken.Pos pos)
    {
        SetPos(id, pos);
        Sway();
    }

    private static Vector2[] Arms(params (int X, int Y)[] places) =>
        Array.ConvertAll(places, place => new Vector2(place.X, place.Y));
}
