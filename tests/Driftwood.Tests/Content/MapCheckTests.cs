/*
 * Spoils one line in a temporary copy of the shipped content and checks that the game refuses to
 * start, with a message that gives the file, the line and the problem. Each row names the line to
 * spoil, the text to replace, its replacement and the expected problem.
 */
namespace Driftwood.Tests.Content;

/// <summary>One line of the shipped island's map spoilt, as a slip of the hand would.</summary>
public sealed class MapCheckTests
{
    [Theory]
    [InlineData("tree_1_0 ", "reward=", "rewrd=", "'rewrd' is no attribute")]
    [InlineData("tree_1_0 ", "work=302", "work=99999", "there is no node 99999 on the map 'island'")]
    [InlineData("tree_1_0 ", "blocks=300,332", "blocks=300,x", "'x' is not a whole number")]
    [InlineData("tree_1_0 ", "Tree_1,Obstacle", "Tree_1,Obstacel", "'Obstacel' is not a Category")]
    [InlineData("tree_1_0 ", "reward=Wood,1", "reward=Wod,1", "'Wod' is not a Type")]
    [InlineData("tree_1_0 ", "tree_1_0", "tree_1_90", "this prop has no row that could take its nodes")]
    [InlineData("tree_1_0 ", "use=island_shrub_a", "use=island_shrub", "there is no layout 'island_shrub'")]
    public void TheGameRefusesToStartNamingTheFileAndLine(string on, string good, string bad, string problem)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("driftwood-content-");
        try
        {
            // The copy is what gets spoilt, so the shipped files stay as they are for the other
            // tests.
            CopyFolder(Desktop.HostBase.ContentFolder, folder.FullName);
            string map = Path.Combine(folder.FullName, "island", "island.layout");
            string[] lines = File.ReadAllLines(map);
            // The space at the end of the prefix keeps longer names that begin alike from
            // matching. Without any match the index is -1 and the next line throws.
            int index = Array.FindIndex(lines, line => line.TrimStart().StartsWith(on, StringComparison.Ordinal));
            // If the good text is no longer on the line, nothing changes, the game starts and
            // Assert.Throws fails; the rows must therefore follow edits to the map.
            lines[index] = lines[index].Replace(good, bad);
            File.WriteAllLines(map, lines);

            ContentException fault = Assert.Throws<ContentException>(
                () => new HeadlessHost(new HeadlessOptions { Content = new ContentLibrary(folder.FullName) }));
            // Array indexes count from 0 and the message counts lines from 1.
            Assert.Equal($"island/island.layout:{index + 1}: {problem}", fault.Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Keeps the relative paths, since the expected message names the file by its path within the
    /// content folder.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
