/*
 * Guards key spelling from two sides: KeyFlow follows values through the compiled game, and a text
 * scan reads the first argument of each matched Prefs call in the source. A third test runs
 * KeyFlow on this test assembly, where KeySpellingProbe plants known cases, so that an empty
 * result for the game means something.
 */
using System.Text.RegularExpressions;

namespace Aquagenesis.Tests.Conventions;

/// <summary>Every saved key is spelled in a keys file: a copy spelled elsewhere would split a save when one is renamed.</summary>
public sealed partial class SavedKeySpellingTests
{
    [Fact]
    public void NoLiteralReachesAKeyOutsideTheKeysFiles()
    {
        var flow = new KeyFlow(typeof(GameStatics).Assembly.Location);
        flow.Run();
        Assert.True(flow.Literals.Count == 0, string.Join(Environment.NewLine, flow.Literals.Distinct()));
    }

    // The IL cannot tell a keys-file constant from a literal of the same spelling; the source can.
    [Fact]
    public void NoPreferenceCallSpellsItsKeyInPlace()
    {
        var calls = new List<string>();
        foreach (var file in Directory.EnumerateFiles(SourceTree.Game, "*.cs", SearchOption.AllDirectories))
        {
            if (Path.GetFileNameWithoutExtension(file).EndsWith("Keys", StringComparison.Ordinal)) continue;
            var text = File.ReadAllText(file);
            foreach (Match m in PrefsCall().Matches(text))
            {
                var key = FirstArgument(text, m.Index + m.Length);
                if (key.Contains('"', StringComparison.Ordinal)) calls.Add($"{Path.GetFileName(file)}: {m.Value}{key}");
            }
        }
        Assert.True(calls.Count == 0, string.Join(Environment.NewLine, calls));
    }

    [Fact]
    public void TheFlowFindsALiteralKeyBuiltInACaller()
    {
        var flow = new KeyFlow(typeof(SavedKeySpellingTests).Assembly.Location);
        flow.Run();
        Assert.Contains(flow.Literals, l => l.Contains("\"probe.\"", StringComparison.Ordinal));
        Assert.Contains(flow.Literals, l => l.Contains("\"probe-local\"", StringComparison.Ordinal));
        // Each report starts with the declaring type's name, so this shows that a literal inside a
        // keys class is accepted.
        Assert.DoesNotContain(flow.Literals, l => l.Contains("KeySpellingProbeKeys", StringComparison.Ordinal));
    }

    /// <summary>
    /// Reads from just after the call's open bracket to the comma or closing bracket at depth 0.
    /// From `"a," + F(x, 1), 2)` it returns `"a," + F(x, 1)`: the first comma is in a string, the
    /// second at depth 1.
    /// </summary>
    private static string FirstArgument(string text, int start)
    {
        var depth = 0;
        var inString = false;
        for (var i = start; i < text.Length; i++)
        {
            var c = text[i];
            // A backslash skips the next character, so an escaped quote does not end the string.
            if (inString) { if (c == '\\') i++; else if (c == '"') inString = false; continue; }
            if (c == '"') inString = true;
            else if (c is '(' or '[') depth++;
            else if (c is ')' or ']' && depth-- == 0) return text[start..i];
            else if (c == ',' && depth == 0) return text[start..i];
        }
        return text[start..];
    }

    [GeneratedRegex(@"\bPrefs\.(GetInt|GetFloat|GetString|SetInt|SetFloat|SetString|HasKey|DeleteKey)\(")]
    private static partial Regex PrefsCall();
}
