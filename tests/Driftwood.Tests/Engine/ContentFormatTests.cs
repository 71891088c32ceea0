/*
 * Feeds small faulty content files to the loader and checks that each is refused with its file
 * name and line. Some faults are thrown by Stage.Load itself, while those in the second test pass
 * the load and stop the construction of the host.
 */
namespace Driftwood.Tests;

public class ContentFormatTests
{
    [Theory]
    [InlineData("a.sprites", "sprite a\nKK\nK", "a.sprites:3: the row is 1 wide")]
    [InlineData("a.sprites", "# note\n\nsprite a\nK?", "a.sprites:4: '?' is no colour")]
    [InlineData("a.sprites", "sprite a\nK\nsprite a\nK", "a.sprites:3: 'a' is defined twice")]
    [InlineData("a.sprites", "compose a\nlayer a 0 0", "a.sprites:1: the sprite is composed of itself")]
    [InlineData("a.clips", "clip c 1\n  frames . gone", "a.clips:2: there is no sprite 'gone'")]
    [InlineData("a.clips", "clip c 1\n  event 2 Late", "a.clips:2: the event lies outside")]
    [InlineData("a.layout", "layout a\n    deep", "a.layout:2: an object is indented")]
    [InlineData("a.layout", "layout a\n  b use=a", "a.layout:1: the layout uses itself")]
    [InlineData("a.sounds", "instrument i\ntune t tempo=60 meter=4 bars=1 level=0\npart i\nC4:3 |", "a.sounds:4: bar 1")]
    public void ABadFileIsRefusedWithItsLine(string name, string text, string expected) =>
        Assert.StartsWith(expected, Assert.Throws<ContentException>(() => Stage.Load((name, text))).Message);

    [Theory]
    [InlineData("  b oder=1", "'oder' is no attribute")]
    [InlineData("  b sprite=gone", "there is no sprite 'gone'")]
    [InlineData("  b play=gone", "there is no clip 'gone'")]
    [InlineData("  b text=x font=gone", "there is no font 'gone'")]
    [InlineData("  b particles=dot,gone", "there is no sprite 'gone'")]
    [InlineData("  b sorting=Back", "there is no layer 'Back'")]
    [InlineData("  b at=1", "'1' is not 2 numbers")]
    [InlineData("  b flip=1", "'flip' stands alone")]
    [InlineData("  b text=x anchor=top-middle", "'middle' is not a TextAlignment")]
    public void AFaultInALayoutStopsTheStartBeforeAnySceneIsBuilt(string line, string problem)
    {
        // The load stands outside Assert.Throws, so a fault already thrown here would fail the
        // test.
        ContentLibrary content = Stage.Load(("a.sprites", "sprite dot\nK"), ("a.layout", $"layout a\n  fine sprite=dot\n{line}"));
        ContentException fault = Assert.Throws<ContentException>(
            () => new HeadlessHost(new HeadlessOptions { Game = new Stage(), Content = content }));
        Assert.StartsWith("a.layout:3: " + problem, fault.Message);
    }
}
