/*
 * Runs the game's visual effects to their end and checks that they clean up after themselves and
 * that gains appear one after the other. The first test compares a census of objects and update
 * entries taken before and after; the second looks at the popup on screen at set moments.
 */
using static Driftwood.Tests.World.WorldScript;
using Thing = Driftwood.Game.Data.Item.Type;

namespace Driftwood.Tests.Actors;

public class EffectTests
{
    [Fact]
    public void EveryEffectEndsCallsBackOnceAndLeavesNothingBehind()
    {
        using var host = SavedGames.Start(Milestone.Awake);
        SceneObject root = Manager.instance.Object;
        (int, int, int) before = Census();
        int ended = 0;

        for (Effect.Type type = 0; type < Effect.Type.Max; type++)
        {
            Effect effect = PrefabAsset.GetEffect(type).Instantiate<Effect>(root);
            effect.destroy_cb = () => ended++;
            // Effects that are not automatic are given a picture to play, so that they too come to
            // an end and call back.
            if (!effect.auto)
            {
                effect.PlayPic("effect_pic_story_0");
            }
        }

        EffectFlying.CreateCoin(UI.instance.Object, Vector2.Zero, 1, () => ended++);
        EffectFlying.CreateHeart(UI.instance.Object, EffectFlying.Parts.Half, Vector2.Zero, 1, () => ended++);
        EffectObject.ShowObject(root, EffectObject.eObject.Paper, 1, () => ended++);
        EffectGetItem.Show(root, Vector2.Zero, Thing.Coin, 120, -1, () => ended++);
        EffectProtection.Show(root, Thing.Protection, () => ended++);
        host.Run(20);

        // One callback from each effect type and one from each of the five calls above; a missing
        // or a repeated call changes the sum.
        Assert.Equal((int)Effect.Type.Max + 5, ended);
        Assert.Equal(before, Census());

        (int, int, int) Census() => (
            Scenes.FindAll<Effect>().Count() + Scenes.FindAll<EffectObject>().Count(),
            UI.instance.Object.Children.Count,
            Manager.instance.updates.Count);
    }

    [Fact]
    public void GainsShowOneAtATimeInFrontOfTheLaboratorysWindow()
    {
        using var host = SavedGames.StartOnFloor(0);
        List<Data.Item> gifts = [new(Thing.Wood), new(Thing.Rock)];
        Player.GetItemAction(gifts);
        // The caller empties its list at once, so the popups must not depend on it afterwards.
        gifts.Clear();

        foreach (Thing gift in (Thing[])[Thing.Wood, Thing.Rock])
        {
            // Looks half a second into each popup, at 0.5 and 1.5 seconds, and expects a single
            // one there.
            host.Run(0.5);
            EffectGetItem popup = Assert.Single(Scenes.FindAll<EffectGetItem>());
            Assert.Equal((SpriteAsset.GetUIItem(gift), Layer.Popup), (popup.sr.Sprite, popup.sr.Object.Layer));
            host.Run(0.5);
        }
    }
}
