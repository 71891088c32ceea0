/*
 * Moves a sprite to a counter's position and then reports its arrival. CreateHeart and CreateCoin
 * instantiate the prefab and hand it to Init, which sets the start, target and timings by type and
 * registers it for updates. From then on _Update moves it, gaining speed frame by frame, until it
 * reaches the target and Dispose removes it. A heart's swelling runs beside this as a routine and
 * does not alter the path.
 */
namespace Driftwood.Game;

/// <summary>A heart or a coin on its way to its counter. A heart first floats up and swells.</summary>
public sealed class EffectFlying : Updater
{
    public const float SpeedMin = 10;
    public const float SpeedMax = 100;

    /// <summary>The speed gained in each frame of the flight.</summary>
    private const float Thrust = 50;

    public Vector2 stay_pos;
    public float speed;
    public Vector2 target;
    public Action? arrived_cb;
    public ParticleSystem? particle;
    public float elapsed_time;

    /// <summary>The seconds of floating before the flight.</summary>
    public float FloatTime;

    /// <summary>The speed gained in each frame of floating.</summary>
    public float SpeedBase;

    public enum Type
    {
        Heart,
        Coin,
        Max,
    }

    public enum Parts
    {
        Full,
        Half,
    }

    public static EffectFlying CreateHeart(
        SceneObject parent, Parts parts, Vector2 position, int order, Action? arrived) =>
        Create(parent).Init(Type.Heart, parts, position, order, arrived);

    public static EffectFlying CreateCoin(SceneObject parent, Vector2 position, int order, Action? arrived) =>
        Create(parent).Init(Type.Coin, Parts.Full, position, order, arrived);

    public EffectFlying Init(Type type, Parts parts, Vector2 position, int order, Action? callback)
    {
        arrived_cb = callback;
        SetSortingOrder(order);
        // The start is kept because floating is measured from it, not from the moving object.
        Utils.SetPosition(Object, stay_pos = position);
        speed = SpeedMin;
        if (type == Type.Coin)
        {
            sr.Sprite = SpriteAsset.GetMiniCoin();
            (FloatTime, SpeedBase, target) = (0, 3, UICoin.GetTarget());
        }
        else
        {
            sr.Sprite = parts == Parts.Half ? SpriteAsset.GetHeartHalfSimple() : SpriteAsset.GetHeart(UIHeart.Form.Full);
            (FloatTime, SpeedBase, target) = (0.8f, 0.2f, UIHeart.GetTarget());
            StartRoutine(Expansion());
            particle = Object.Get<ParticleSystem>("glitter");
            particle.Play();
        }

        Manager.AddUpdate(this);
        return this;
    }

    public override float GetBaseSpeed() => speed;

    public override void _Update()
    {
        elapsed_time += Time.Delta;
        // A coin's FloatTime is 0, so it flies from its first update, at a speed of 10 + 50 = 60.
        if (elapsed_time < FloatTime)
        {
            speed += (elapsed_time * 0.1f) + SpeedBase;
            int rise = FixUI.GetOrientation() == FixUI.Orientation.Portrait ? 30 : 15;
            // The sideways offset steps from -2 up to 1 because the cast drops the fraction: at
            // 0.3 seconds, 1.2 becomes 1 and the offset is -1.
            MoveTowards(stay_pos + new Vector2((int)(elapsed_time * 4) - 2, rise), 0.01f);
            return;
        }

        speed += Thrust;
        if (MoveTowards(target, 0.01f))
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        Manager.RemoveUpdate(this);
        Object.Destroy();
        // Comes last, so the callback runs once the effect has left the updates; it may be null.
        arrived_cb?.Invoke();
    }

    public IEnumerator<Wait> Expansion()
    {
        for (float scale = 1; scale <= 2; scale += 0.05f * DeltaTime())
        {
            Object.LocalScale = new Vector2(scale);
            yield return Wait.Seconds(0.01f);
        }

        // Shrinks from the last scale set, so there is no jump, and stops before going under 1.
        for (float scale = Object.LocalScale.X; scale >= 1; scale -= 0.03f * DeltaTime())
        {
            Object.LocalScale = new Vector2(scale);
            yield return Wait.Seconds(0.01f);
        }
    }

    private static EffectFlying Create(SceneObject parent) =>
        PrefabAsset.GetEffectFlying().Instantiate<EffectFlying>(parent);
}
