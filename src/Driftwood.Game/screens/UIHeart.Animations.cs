namespace Driftwood.Game;

public sealed partial class UIHeart
{
    private const int FlyingOrder = 100;
    private const int MostFollowers = 10;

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
            StartRoutine(Inflate(hearts[(p + Slots) % Slots], GetForm(p, next), Color.Red));
            yield return Wait.Seconds(Interval);
        }

        CheckQueue();
    }

    private IEnumerator<Wait> FlyHearts(int heart, Vector2 from)
    {
        SetEffect(from, () => Arrived(heart));
        for (int i = 0; i < Math.Min(MostFollowers, (heart / 2) - 1); i++)
        {
            yield return Wait.Seconds(0.2f);
            SetEffect(from, null);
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
            StartRoutine(Inflate(hearts[p % Slots], GetForm(p, value), p < Slots ? Color.Red : Color.Yellow));
            yield return Wait.Seconds(Interval);
        }

        CheckQueue();
    }

    private IEnumerator<Wait> Inflate(SpriteRenderer heart, Form form, Color color)
    {
        const float step = 0.005f;

        // Chosen now: the next operation can change the saved hearts before this pulse has ended.
        Sprite after = form switch
        {
            Form.Full => Full(color),
            Form.Empty => GetDecreaseColor(),
            _ => SpriteAsset.GetHeart(form),
        };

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
