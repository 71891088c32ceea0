namespace Driftwood.Game;

public sealed partial class UIHeart
{
    private const int FlyingOrder = 100;
    private const int MostFollowers = 10;

    /// <summary>Where over the player's head the hearts start in turn, so that they hide neither him nor each other.</summary>
    private static readonly Vector2[] Fan = [new(0, 24), new(-12, 19), new(12, 19)];

    private static int GetHeartIndex(int capacity) => (capacity <= Row ? capacity : capacity - Row) / 2;

    private static void SetEffect(Vector2 from, Action? arrived)
    {
        Sound.PlaySe(Sound.SeType.Recover_0);
        EffectFlying.CreateHeart(UI.instance.Object, EffectFlying.Parts.Full, from, FlyingOrder, arrived);
    }

    private IEnumerator<Wait> EffectConsume(int count)
    {
        int before = current;
        int next = before - count;
        SetCurrent(-count);
        for (int p = ((before + 1) / 2) - 1; p >= next / 2; p--)
        {
            // A position below 0 lies in the red row, beneath the yellow one that has just run out.
            int index = (p + Slots) % Slots;
            StartRoutine(Inflate(hearts[index], SpriteAt(index)));
            yield return Wait.Seconds(Interval);
        }

        CheckQueue();
    }

    private IEnumerator<Wait> FlyHearts(int heart, Vector2 from)
    {
        SetEffect(from + Fan[0], () => Arrived(heart));
        for (int i = 0; i < Math.Min(MostFollowers, (heart / 2) - 1); i++)
        {
            yield return Wait.Seconds(0.2f);
            SetEffect(from + Fan[(i + 1) % Fan.Length], null);
        }
    }

    private void Arrived(int count)
    {
        Sound.PlaySe(Sound.SeType.Smoke_0);
        StartRoutine(EffectArrived(count));
    }

    private IEnumerator<Wait> EffectArrived(int count)
    {
        int before = Saved.min - count;
        int value = Saved.min;
        SetCurrent(count);
        for (int p = before / 2; 2 * p < value; p++)
        {
            // The red row fills first, also where yellow is about to cover it.
            bool covered = p + Slots < value / 2;
            StartRoutine(Inflate(hearts[p % Slots], covered ? Full(Color.Red) : SpriteAt(p % Slots)));
            yield return Wait.Seconds(Interval);
        }

        CheckQueue();
    }

    /// <param name="after">Chosen beforehand, as the next operation can change the save before this pulse ends.</param>
    private static IEnumerator<Wait> Inflate(SpriteRenderer heart, Sprite after)
    {
        const float step = 0.005f;
        int swell = 0;
        for (int i = 0; i < 20; i++)
        {
            swell += i < 10 ? i : 10 - i;
            heart.Object.LocalScale = new Vector2(1 + (step * swell));
            yield return Wait.Seconds(0.01f);
        }

        heart.Sprite = after;
    }

    private IEnumerator<Wait> EffectUp()
    {
        yield return Wait.Seconds(1);
        SceneObject newest = hearts[GetHeartIndex(Saved.max) - 1].Object;
        SceneObject halo = PrefabAsset.GetHalo().Instantiate(newest);
        halo.LocalScale = new Vector2(1.3f);
        halo.LocalPosition = new Vector2(4.5f, 5);
        Utils.SetLayer(halo, Layer.UI);
        StartRoutine(Utils.Delay(2, () => halo.Destroy()));

        InitHeart();
        yield return Wait.For(Utils.Scaling(newest, 1, 1.2f, 0.01f));
        yield return Wait.For(Utils.Scaling(newest, 1.2f, 1, 0.02f));
    }
}
