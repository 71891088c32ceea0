namespace Driftwood.Game;

/// <summary>The rocks that keep falling across the way while the cavern collapses.</summary>
public sealed class FallWallManager : Behaviour
{
    /// <summary>The highest index, among the rocks that are down, that one call brings back.</summary>
    public const int fall_rock_max = 4;

    public static FallWallManager instnce = null!;

    public Manager m = null!;
    public PropsObstacle[] fall_rock = [];
    public EffectObject? fall_effect;

    public static void Init(Manager m)
    {
        if (m.data.property.area != Data.Area.UnderGround)
        {
            return;
        }

        instnce = m.Object.Get<FallWallManager>();
        instnce.m = m;
        foreach (PropsObstacle rock in instnce.fall_rock)
        {
            rock.SetStateRef();
            rock.StateTransition(Props.State.NotExist);
        }
    }

    public static void SetFallRock()
    {
        PropsObstacle[] down = Array.FindAll(instnce.fall_rock, rock => rock.state.state == Props.State.NotExist);
        foreach (PropsObstacle rock in down.Take(fall_rock_max + 1))
        {
            rock.StateTransition(Props.State.Exist);

            // One that the player broke was switched off and left the depth order.
            rock.Object.SetActive(true);
            rock.SetEnabled(true);
        }
    }

    public static bool IsGeneration() => true;
}
