/*
 * Checks the records of a saved game: their values in a new game, their limits, and what is left
 * of them after a restart. Most tests open a host, change records through Saved, restart the host
 * and compare what is then read from the store. A restart replaces the records, so they have to be
 * fetched through Saved again afterwards.
 */
using static Driftwood.Game.Data;
using Kind = Driftwood.Game.Data.Item.Type;

namespace Driftwood.Tests;

public sealed class SavedRecordTests
{
    /// <summary>
    /// Asks the holder at each use; a record kept in a local variable from before a restart would
    /// still show the old values.
    /// </summary>
    private static Data Saved => DataHolder.Get();

    [Fact]
    public void ANewFolderGivesANewGame()
    {
        using var host = new HeadlessHost();
        Property player = Saved.property;

        Assert.Equal((1, 1, Lang.En), (Saved.setting.bgm, Saved.setting.se, Saved.setting.lang));
        Assert.Equal(
            (20, 8, 56, 1, 1), (player.coin, player.heart.min, player.heart.max, player.opening, player.down_state));
        Assert.Equal((Area.Island, Region.Field), (player.area, player.region));
        Assert.Equal(Map.GetStartNode(Area.Island), Saved.ch_main.node_id);
        Assert.All(
            Saved.item.items,
            slot => Assert.True(Saved.item.IsFirst(slot.type) && Saved.item.GetLevel(slot.type) == 0));
        Assert.Equal(
            [(0, 5, 10), (3, 6, 11)], Saved.enemy_managed.Select(e => (e.level, e.enemies.Length, e.boss.index)));

        // 31 + 16 trees less the two that never stand, 4 + 4 rocks, and the shovel.
        Assert.Equal(54, Saved.props_island.StateMap.Values.Count(record => record.state == Props.State.Exist));
        Assert.Equal([2, 2, 0, 2, 0], Saved.props_underground.ivy_reuse_0[..5].Select(record => (int)record.state));
        Assert.Equal([2, 2, 2, 0], Saved.props_underground.defensivewall_0.Select(record => (int)record.state));
        // A time of -1 marks a timer that has not been started.
        Assert.All(Saved.props_island.TimerMap.Values, timer => Assert.Equal(-1, timer.time));
    }

    /// <summary>
    /// A script in the locale outranks its region, so zh-Hans-HK is simplified Chinese; an
    /// underscore serves as well as a hyphen, and a language the game lacks falls back to English.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", Lang.Ja)]
    [InlineData("zh", Lang.Zh_cn)]
    [InlineData("zh-Hans-HK", Lang.Zh_cn)]
    [InlineData("zh_TW", Lang.Zh_tw)]
    [InlineData("zh-Hant", Lang.Zh_tw)]
    [InlineData("pt-BR", Lang.Pt)]
    [InlineData("hi-IN", Lang.En)]
    public void TheFirstStartStoresTheLanguageOfTheDevice(string locale, Lang lang)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Locale = locale });
        // The default of -1 tells a language that was stored from one that is merely assumed.
        Assert.Equal((int)lang, Prefs.GetInt("LANG", -1));
        Assert.Equal(
            lang == Lang.Ja ? "title_ja" : "title", Loading.instance.Object.Get<SpriteRenderer>("title").Sprite!.Name);
    }

    [Fact]
    public void EverySectionSurvivesBeingKilledAfterASave()
    {
        using var host = new HeadlessHost();
        Saved.setting.SetLang(Lang.Th);
        Saved.setting.SetBgm(Off);
        Saved.property.AddCoin(480);
        Saved.property.AddHeart();
        Saved.property.ConsumeHeart(3);
        Saved.property.SetEnemyHuntFirst(12);
        Saved.item.AddItem(Kind.Axe, 1);
        Saved.item.AddLevel(Kind.Axe);
        Saved.labo.SetFloor(7);
        Saved.ch_main.SetNode(144);
        Saved.enemy_managed[1].SetLevel(Area.UnderGround, 4);
        Saved.events.Occur(Events.Trigger.FirstStealItem);
        Saved.help.Complete((Help.Type)24, Yes);
        Saved.Save();
        host.Step();

        // Nothing is put away in good order here, so the values below can only come from what Save
        // and the one step left behind.
        host.Restart(orderly: false);

        Assert.Equal((Lang.Th, Off, On), (Saved.setting.lang, Saved.setting.bgm, Saved.setting.se));
        // From the new game's values: 20 + 480 coins, 8 - 3 hearts, and a maximum of 56 + 2.
        // Adding a heart raises the maximum alone.
        Assert.Equal((500, 5, 58), (Saved.property.coin, Saved.property.heart.min, Saved.property.heart.max));
        // The first axe brings level 1 and AddLevel makes it 2.
        Assert.Equal((2, 7, 144), (Saved.item.GetLevel(Kind.Axe), Saved.labo.floor, Saved.ch_main.node_id));
        Assert.Equal([0, 4], Saved.enemy_managed.Select(enemies => enemies.level));
        Assert.True(Saved.property.IsEnemyHunt(12) && !Saved.property.IsEnemyHunt(11));
        Assert.True(Saved.events.IsOccured(Events.Trigger.FirstStealItem) && Saved.help.IsCompleted((Help.Type)24));
    }

    [Fact]
    public void WhatIsChangedWhileSavingIsBlockedIsGoneAtTheNextReading()
    {
        using var host = new HeadlessHost();
        Saved.property.SetCoin(100);
        deter_saved = true;
        Saved.property.SetCoin(999);
        Saved.setting.SetSE(Off);
        Saved.Save();
        // Init hands back the data already in memory while the holder has it, hence 999; only
        // after Clear does it read the store, where 100 was the last value written before the
        // block.
        Assert.Equal(999, DataHolder.Init().property.coin);

        DataHolder.Clear();
        Assert.Equal(100, DataHolder.Init().property.coin);
        host.Restart();
        Assert.Equal((100, On), (Saved.property.coin, Saved.setting.se));
    }

    [Fact]
    public void CoinsHeartsCountsAndLevelsStayWithinTheirLimits()
    {
        using var host = new HeadlessHost();
        (Property player, ItemData items) = (Saved.property, Saved.item);

        // A price above the balance is refused as a whole: nothing is taken, the result is 0 and
        // the 20 coins stay.
        Assert.Equal((0, 20), (player.DelCoin(30), player.coin));
        player.SetCoin(999995);
        // AddCoin returns what it really added, here 4 of the 10, because the balance stops at
        // 999999.
        Assert.Equal((4, 999999), (player.AddCoin(10), player.coin));

        // Each call adds 2 to the maximum of 56, so 20 calls reach the limit of 96 and the last
        // five change nothing. The store holds half of that number, 48.
        Repeat(25, player.AddHeart);
        player.RecoverHeart(200);
        Assert.Equal((96, 96, 48), (player.heart.min, player.heart.max, GetInt(Prefix.HEART_MAX, 0)));

        items.AddItem(Kind.Wood, 95);
        items.AddItem(Kind.Wood, 10);
        items.DelItem(Kind.Rock, 3);
        // The total counts only what was really added, so 95 + 10 gives 99 in both.
        Assert.Equal((99, 99), (items.GetItemCount(Kind.Wood), items.GetTotal(Kind.Wood)));
        // Taking from an empty stock leaves it at 0, yet the item no longer counts as one never
        // met.
        Assert.Equal((0, false), (items.GetItemCount(Kind.Rock), items.IsFirst(Kind.Rock)));

        items.AddItem(Kind.Axe, 1);
        // A tool already held is refused, while wood is still accepted at its limit of 99.
        Assert.Equal(
            [false, true, true, false], new[] { Kind.Axe, Kind.Boots, Kind.Wood, Kind.None }.Select(items.CanAddItem));
        // Twenty calls exceed either limit: the level stops at 5 until a release is set for the
        // axe, and at 11 after release 1.
        Repeat(20, () => items.AddLevel(Kind.Axe));
        Assert.Equal(5, items.GetLevel(Kind.Axe));
        items.SetLevelRelease(Kind.Axe, 1);
        Repeat(20, () => items.AddLevel(Kind.Axe));
        Assert.Equal(11, items.GetLevel(Kind.Axe));
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 0)]
    public void TheIslandsEndingCountsItsEnemiesAsBeaten(int ending, int beaten)
    {
        using var host = new HeadlessHost();
        Saved.property.SetHuntFirstBoss(ending);
        host.Restart();
        Assert.Equal(beaten, Saved.property.enemy_first_hunt.Sum());
    }

    [Fact]
    public void PropsKeepTheirStatesAndTimersButFallenRocksComeBack()
    {
        using HeadlessHost host = SavedGames.Start(Milestone.CavernArrival);
        PropsDataUnderground cavern = Saved.props_underground;
        // Taken before SetTimer with no step between, so that the stored time can be compared to
        // the exact tick.
        long harvested = Clock.UtcNow.UtcTicks;
        cavern.SetState(Prop(Props.Type.Ivy_0, Props.Category.Obstacle), Props.State.NotExist);
        cavern.SetState(Prop(Props.Type.FallRock, Props.Category.Obstacle), Props.State.NotExist);
        cavern.SetTimer((PropsReuse)Prop(Props.Type.Ivy_0, Props.Category.Reuse));

        host.Restart();

        cavern = Saved.props_underground;
        Assert.Equal((Props.State.NotExist, Props.State.Exist), (cavern.ivy_0[0].state, cavern.fall_rock[0].state));
        // Only the first ivy's timer was started; its neighbour must come back untouched.
        Assert.Equal([harvested, -1], cavern.timer_ivy_0[..2].Select(timer => timer.time));

        static Props Prop(Props.Type type, Props.Category category) =>
            PropsManager.GetProps(Region.Field, type, category, 0)!;
    }

    [Fact]
    public void TheDebugSetIsAGameThatStarts()
    {
        using var host = new HeadlessHost();
        Saved.InitDebug();
        host.Restart();
        // The manager is not there right after the restart, so the game has to run until it is.
        host.RunUntil(() => Manager.instance != null);
        Assert.Equal((20, 92, 180), (Saved.labo.floor, Saved.property.heart.max, Saved.item.GetTotal(Kind.Ivy)));
        Assert.Equal(Props.State.Exist, Saved.props_island.path[6].parts[0].state);
    }

    private static void Repeat(int times, Action action)
    {
        for (int i = 0; i < times; i++)
        {
            action();
        }
    }
}
