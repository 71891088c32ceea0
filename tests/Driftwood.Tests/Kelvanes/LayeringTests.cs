/*
 * Reads source files as text and judges each by the folder it lies in and the namespaces it
 * writes. Breaches does the whole check for a given project folder. One test points it at the real
 * game project, found by climbing from the test output, and expects nothing; the other points it
 * at a small project written to a temporary folder, where every rule has a file that must trip it.
 * A new rule needs a new sample there.
 */
using System.Text.RegularExpressions;

namespace Driftwood.Tests;

/// <summary>
/// The publisher framework and the age-compliance kit sit below the game: they reach it only through their own
/// interfaces, never by naming its types. In C# a file can name another namespace's types only by writing that
/// namespace, in a directive, an alias, a qualified name or a global using, so the source text shows every breach.
/// </summary>
public sealed partial class LayeringTests : IDisposable
{
    private static readonly string[] FrameworkFolders = ["kelvanes", "qxaddiction"];

    /// <summary>
    /// xUnit makes a new instance for each test, so each has a folder of its own, deleted by
    /// Dispose.
    /// </summary>
    private readonly DirectoryInfo fixture = Directory.CreateTempSubdirectory("driftwood-layering-");

    public void Dispose() => fixture.Delete(recursive: true);

    [Fact]
    public void TheFrameworkNamesNothingOfTheGame() =>
        Assert.Empty(Breaches(Path.Combine(RepositoryRoot(), "src", "Driftwood.Game")));

    [Fact]
    public void EveryKindOfBreachIsCaught()
    {
        Write("kelvanes/core/Clean.cs", "using System.Text;\n\nnamespace com.tarnik.kelvanes;\n\npublic static class Clean;\n");
        Write("kelvanes/core/Directive.cs", "using Driftwood.Game;\n\nnamespace com.tarnik.kelvanes;\n");
        Write("qxaddiction/util/Qualified.cs", "namespace com.tarnik.qxaddiction;\n\nclass Q { Driftwood.Game.Player? p; }\n");
        Write("kelvanes/ads/Alias.cs", "using Settings = Driftwood.Game.PublisherSettings;\n\nnamespace com.tarnik.kelvanes;\n");
        Write("kelvanes/GameFile.cs", "namespace Driftwood.Game;\n\npublic static class Stray;\n");
        Write("world/Elsewhere.cs", "namespace com.tarnik.kelvanes;\n\npublic static class Misplaced;\n");
        Write("world/Everywhere.cs", "global using static Driftwood.Game.Utils;\n\nnamespace Driftwood.Game;\n");
        Write("world/Fine.cs", "using com.tarnik.kelvanes;\n\nnamespace Driftwood.Game;\n");
        Write("Game.csproj", "<Project>\n  <ItemGroup>\n    <Using Include=\"Driftwood.Game.World\" />\n  </ItemGroup>\n</Project>\n");

        // Clean.cs and Fine.cs are missing from the list: the game may use the framework, not the
        // reverse. The order in which files are found is not fixed, so the names are sorted, by
        // character code: capitals come first, which puts GameFile.cs before ads.
        Assert.Equal(
            [
                "Game.csproj", "kelvanes/GameFile.cs", "kelvanes/ads/Alias.cs", "kelvanes/core/Directive.cs",
                "qxaddiction/util/Qualified.cs", "world/Elsewhere.cs", "world/Everywhere.cs",
            ],
            Breaches(fixture.FullName).Select(breach => breach.File).Order(StringComparer.Ordinal));
    }

    /// <summary>The files that break the layering, each with what is wrong, by its path from the project's folder.</summary>
    private static List<(string File, string Fault)> Breaches(string project)
    {
        List<(string, string)> breaches = [];
        foreach (string path in Directory.EnumerateFiles(project, "*.*", SearchOption.AllDirectories))
        {
            // Forward slashes on every system let the folder tests below work on Windows too.
            string file = Path.GetRelativePath(project, path).Replace('\\', '/');
            // Build output holds generated sources, which are not part of the layering.
            if (file.StartsWith("bin/", StringComparison.Ordinal) || file.StartsWith("obj/", StringComparison.Ordinal))
            {
                continue;
            }

            string text = File.ReadAllText(path);
            // The slash keeps a folder such as kelvanes2 from counting.
            bool inFramework = FrameworkFolders.Any(folder => file.StartsWith(folder + "/", StringComparison.Ordinal));
            bool framework = FrameworkNamespace().IsMatch(text);
            // The first rule that matches wins, so a file is listed once at most. A project file
            // without such an item falls to the next branch and is skipped with the other files
            // that are not C#.
            if (file.EndsWith(".csproj", StringComparison.Ordinal) && ProjectUsing().IsMatch(text))
            {
                breaches.Add((file, "makes a game namespace global"));
            }
            else if (!file.EndsWith(".cs", StringComparison.Ordinal))
            {
                continue;
            }
            else if (GlobalUsing().IsMatch(text))
            {
                breaches.Add((file, "makes a game namespace global"));
            }
            else if (inFramework && !framework)
            {
                // A file here with no namespace at all is caught too.
                breaches.Add((file, "lies in a framework's folder outside the framework's namespace"));
            }
            else if (framework && !inFramework)
            {
                breaches.Add((file, "belongs to a framework but lies outside its folders"));
            }
            else if (framework && text.Contains("Driftwood.Game", StringComparison.Ordinal))
            {
                // This is a plain text search, so the name in a comment or a string counts as
                // well.
                breaches.Add((file, "names the game's namespace"));
            }
        }

        return breaches;
    }

    private void Write(string file, string text)
    {
        string path = Path.Combine(fixture.FullName, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "src", "Driftwood.Game")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException("The tests run outside the repository.");
    }

    /// <summary>
    /// Matches only at the start of a line, and the last dot demands a namespace below com.tarnik.
    /// </summary>
    [GeneratedRegex(@"^namespace com\.tarnik\.", RegexOptions.Multiline)]
    private static partial Regex FrameworkNamespace();

    /// <summary>
    /// Takes the static and alias forms too; the word boundary lets in Driftwood.Game.World but not
    /// Driftwood.Games.
    /// </summary>
    [GeneratedRegex(@"^\s*global using (static )?(\w+ = )?Driftwood\.Game\b", RegexOptions.Multiline)]
    private static partial Regex GlobalUsing();

    [GeneratedRegex(@"<Using Include=""Driftwood\.Game\b")]
    private static partial Regex ProjectUsing();
}
