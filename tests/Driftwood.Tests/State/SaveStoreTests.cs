/*
 * Checks how saved values are turned into stored entries and back. A prefix and its number parts
 * make a key, and key and value are each encrypted and kept as Base64 text in Prefs, except for
 * the settings, which stay plain. The stage is opened by the field's initializer, before the
 * constructor calls AES.Init, and both happen anew for each test.
 */
using static Driftwood.Game.Data;

namespace Driftwood.Tests;

public sealed class SaveStoreTests : IDisposable
{
    // The vectors come from: printf TEXT | openssl enc -aes-128-cbc -a
    //     -K 4b777025325a74694836642b3958726d -iv 73344c65742357526f6e4438376b7121
    private const string CoinKey = "vtL/+TICwHZ4ncSfcBvMHQ==";

    private readonly HeadlessHost host = Stage.Open();

    public SaveStoreTests() => AES.Init();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(Prefix.COIN, new int[0], 1234, CoinKey, "/hleIFLvdXK03k3wNPQ0EA==")]
    [InlineData(Prefix.ITEM_COUNT, new[] { 4 }, 5, "MyrxINsMyPFCh0UB8fDH8A==", "AER1k93xk3P0WSp7InpCWQ==")]
    [InlineData(Prefix.CH_NODE_ID, new[] { 0, 0 }, -1, "JqJ0jubs4NBbVm++buGBJw==", "5jfVJZXa3H4wpnbCj9URZA==")]
    [InlineData(
        Prefix.PROPS_STATE, new[] { 1, 0, 37, 0, 12 }, 2,
        "Se4uEXAJCTIcUnJRPJ1pJYSJhMyFfEJjqesHDXkm4sU=", "o+LFw4MQ8vOo6zZ0d0Z/Og==")]
    [InlineData(
        Prefix.PROPS_TIME, new[] { 0, 0, 1, 1, 3 }, 640000000000000001,
        "OHYL02twGpSZoKJRKBqxd4fDmNC+WSupyy7PNsWuZXo=", "3jT6dwUCLcymcQ+zmto/8uaqCOPYoM88RQ5lSe1KsqQ=")]
    public void EntriesAreStoredAsEarlierSavesHoldThem(
        Prefix prefix, int[] parts, long value, string key, string stored)
    {
        // The last row's value has 18 digits: it does not fit an int, a double could not hold it
        // exactly, and its text fills more than one cipher block. The default of 7 is no row's
        // value, so a failed reading cannot pass for a good one.
        SetLong(prefix, value, parts);
        Assert.Equal(stored, Prefs.GetString(key));
        Assert.Equal(value, GetLong(prefix, 7, parts));
    }

    [Fact]
    public void OnlyTheSettingsAreStoredPlain()
    {
        SetEnum(Prefix.LANG, Lang.Ko);
        Prefs.SetInt("COIN", 5000);
        Assert.Equal(4, Prefs.GetInt("LANG"));
        // The plain COIN entry is not looked at, since this prefix is read only under its
        // encrypted key.
        Assert.Equal(20, GetInt(Prefix.COIN, 20));
    }

    /// <summary>
    /// The entry of 99999999999 decrypts well but exceeds the largest int, 2147483647.
    /// </summary>
    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AAAA")] // Not a whole block.
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")] // Wrong padding.
    [InlineData("9uahEFFUyVDW2QmPX5M5PQ==")] // "oops"
    [InlineData("a5YvJoOK7jBVMFpELZZQUw==")] // 99999999999
    [InlineData("")]
    public void ADamagedEntryReadsAsItsDefaultAndSparesTheOthers(string stored)
    {
        SetInt(Prefix.HEART_CUR, 3);
        Prefs.SetString(CoinKey, stored);

        var data = new Data();
        data.Init();

        Assert.Equal((20, 3), (data.property.coin, data.property.heart.min));
        // One warning is expected, naming the entry by its readable prefix and not by its
        // encrypted key.
        Assert.Contains("COIN", Assert.Single(host.Warnings));
    }

    [Fact]
    public void TextsReadBackUpToTheirFirstLineBreak()
    {
        SetString(Prefix.PENDING, "流木 の島\r\nsecond");
        Assert.Equal(["流木", "の島"], GetSplitData(Prefix.PENDING)!);
        Assert.Null(GetSplitData(Prefix.CUSTOM_ID));
    }

    [Theory]
    [InlineData("abc", "abcs4Let#WRonD87")]
    [InlineData("0123456789abcdefgh", "0123456789abcdef")]
    public void AKeyIsFittedToSixteenCharacters(string key, string fitted) => Assert.Equal(fitted, AES.GetKey(key));
}
