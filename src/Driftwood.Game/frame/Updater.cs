namespace Driftwood.Game;

/// <summary>Something that <see cref="Manager"/> ticks once a frame while it is registered.</summary>
public class Updater : Sorted
{
    private const int WalkingSpeed = 30;
    private const int BootsGainPer100Levels = 150;

    /// <summary>The local position before the last step.</summary>
    public Vector2 prev_pos;

    /// <summary>In units a second.</summary>
    public virtual float GetBaseSpeed() =>
        WalkingSpeed + (DataHolder.Get().item.GetLevel(Data.Item.Type.Boots) * BootsGainPer100Levels / 100);

    public virtual void _Update()
    {
    }

    public virtual void _LateUpdate()
    {
    }

    /// <summary>Takes this frame's step; true once within the margin. A speed of 0 means the base speed.</summary>
    public bool MoveTowards(Vector2 pos, float margin, float speed = 0) =>
        MoveTowards(Object, pos, margin, speed == 0 ? GetBaseSpeed() : speed);

    public bool MoveTowards(SceneObject t, Vector2 pos, float margin, float base_speed)
    {
        prev_pos = t.LocalPosition;
        Utils.SetPosition(t, Utils.Ceil3rd(Maths.MoveTowards(prev_pos, pos, Manager.DeltaTime() * base_speed)));
        return Vector2.Distance(t.LocalPosition, pos) <= margin;
    }
}
