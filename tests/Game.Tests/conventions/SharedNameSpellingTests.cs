/*
 * Scans the game's source text for string constants, maps each value to the files declaring it,
 * and reports values shared by several files unless all of them are names or keys files.
 */
using System.Text.RegularExpressions;

namespace Aquagenesis.Tests.Conventions;

/// <summary>A name spelled as a constant in two files is spelled in the names or keys files only.</summary>
public sealed partial class SharedNameSpellingTests
{
    [Fact]
    public void NoConstantSpellingIsRepeatedOutsideTheNamesFiles()
    {
        var owners = new Dictionary<string, SortedSet<string>>();
        foreach (var file in Directory.EnumerateFiles(SourceTree.Game, "*.cs", SearchOption.AllDirectories))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            foreach (Match m in LiteralConstant().Matches(File.ReadAllText(file)))
            {
                // The value is the key, not the constant's name, and the set counts a file once
                // however often it repeats the value.
                if (!owners.TryGetValue(m.Groups[1].Value, out var files)) owners[m.Groups[1].Value] = files = [];
                files.Add(name);
            }
        }
        // One ordinary file among the owners is enough to fail: ANames with BKeys passes, ANames
        // with B does not.
        var repeated = owners
            .Where(o => o.Value.Count > 1 && !o.Value.All(IsNamesFile))
            .Select(o => $"\"{o.Key}\": {string.Join(", ", o.Value)}")
            .ToList();
        Assert.True(repeated.Count == 0, string.Join(Environment.NewLine, repeated));
    }

    private static bool IsNamesFile(string name) =>
        name.EndsWith("Names", StringComparison.Ordinal) || name.EndsWith("Keys", StringComparison.Ordinal);

    [GeneratedRegex("""const string \w+ = "([^"]*)";""")]
    private static partial Regex LiteralConstant();
}
