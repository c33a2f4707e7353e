/*
 * Turns the body, top and bottom vertex lines into one string and back. Write emits the three
 * groups in that order, each led by its line count, and each line by its vertex count. TryRead
 * walks the same order over tokens already split at spaces, with one cursor passed by reference
 * through the helpers, so a change to the layout must be made on both sides.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using ModelLineParam = Aquagenesis.Creature.Body.BodyModelParamaters.ModelLineParam;

namespace Aquagenesis.Creature.Body;

/// <summary>
/// The plain text form of the body model's line data: space-terminated tokens, counts then x y z index per
/// vertex. Numbers use the invariant culture so a file moves between machines with other number formats.
/// </summary>
public static class BodyModelText
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string Write(ModelLineParam[] body, ModelLineParam[] top, ModelLineParam[] bottom)
    {
        var sb = new StringBuilder();
        WriteLines(sb, body);
        WriteLines(sb, top);
        WriteLines(sb, bottom);
        return sb.ToString();
    }

    /// <summary>Parses the three line arrays; false, with nothing half-built handed out, when the tokens run short or are malformed.</summary>
    public static bool TryRead(string[] tokens, out ModelLineParam[] body, out ModelLineParam[] top, out ModelLineParam[] bottom)
    {
        var next = 0;
        // The && chain stops at the first failing group, so the later results need a value
        // beforehand. The body lines may already be filled when a later group fails; use the
        // results only on true.
        top = [];
        bottom = [];
        return TryReadLines(tokens, ref next, out body)
            && TryReadLines(tokens, ref next, out top)
            && TryReadLines(tokens, ref next, out bottom);
    }

    /// <summary>
    /// A group of one line with the single vertex (1, 2, 3) and index 7 becomes "1 1 1 2 3 7 "; an
    /// empty group is just "0 ".
    /// </summary>
    private static void WriteLines(StringBuilder sb, ModelLineParam[] lines)
    {
        Token(sb, lines.Length.ToString(Invariant));
        foreach (var line in lines)
        {
            Token(sb, line.vertArray.Length.ToString(Invariant));
            for (var i = 0; i < line.vertArray.Length; i++)
            {
                var v = line.vertArray[i];
                Token(sb, v.X.ToString(Invariant));
                Token(sb, v.Y.ToString(Invariant));
                Token(sb, v.Z.ToString(Invariant));
                // The vertex count drives both arrays, so numArray needs at least as many entries
                // as vertArray.
                Token(sb, line.numArray[i].ToString(Invariant));
            }
        }
    }

    /// <summary>
    /// The space after the last token gives an empty extra token when split; TryRead stops before
    /// it and ignores leftovers.
    /// </summary>
    private static void Token(StringBuilder sb, string token) => sb.Append(token).Append(' ');

    private static bool TryReadLines(string[] tokens, ref int next, out ModelLineParam[] lines)
    {
        // The result stays empty until the whole group has parsed, so a failure midway never
        // exposes a partly filled array.
        lines = [];
        if (!TryInt(tokens, ref next, out var count) || count < 0) return false;
        var read = new ModelLineParam[count];
        for (var l = 0; l < count; l++)
        {
            if (!TryInt(tokens, ref next, out var n) || n < 0) return false;
            var line = new ModelLineParam { vertArray = new Vector3[n], numArray = new int[n] };
            for (var i = 0; i < n; i++)
            {
                if (!TryFloat(tokens, ref next, out var x) || !TryFloat(tokens, ref next, out var y)
                    || !TryFloat(tokens, ref next, out var z) || !TryInt(tokens, ref next, out var index)) return false;
                line.vertArray[i] = new Vector3(x, y, z);
                line.numArray[i] = index;
            }
            read[l] = line;
        }
        lines = read;
        return true;
    }

    /// <summary>
    /// Moves the cursor past the token even if it does not parse; at the end of the tokens it
    /// returns false and leaves the cursor alone.
    /// </summary>
    private static bool TryInt(string[] tokens, ref int next, out int value)
    {
        value = 0;
        return next < tokens.Length && int.TryParse(tokens[next++], NumberStyles.Integer, Invariant, out value);
    }

    /// <summary>
    /// Group separators are not accepted here, so a coordinate such as "1,5" fails the whole read.
    /// </summary>
    private static bool TryFloat(string[] tokens, ref int next, out float value)
    {
        value = 0f;
        return next < tokens.Length && float.TryParse(tokens[next++], NumberStyles.Float, Invariant, out value);
    }
}
