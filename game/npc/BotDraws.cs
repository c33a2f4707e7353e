using Aquagenesis.Creature.Random;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Npc;

/// <summary>
/// Every number the bot generator takes from the seeded stream, with the step it serves. The order of these
/// draws decides the creatures, so tests can follow it step by step through <see cref="trace"/>.
/// </summary>
internal static class BotDraws
{
    /// <summary>When set, each draw appends its step name here.</summary>
    internal static List<string>? trace;

    public static void ResetState() => trace = null;

    public static float Value(string step)
    {
        var v = RandomGenerate.Value();
        trace?.Add(step);
        return v;
    }

    /// <summary>One draw turned into 0 … n − 1 by truncation.</summary>
    public static int Choice(int n, string step)
    {
        var k = RandomGenerate.Range(0, n);
        trace?.Add(step);
        return k;
    }

    public static void Skip(int count, string step)
    {
        for (var i = 0; i < count; i++) Value(step);
    }

    /// <summary>a + (b − a)·v per channel, red, green, blue in turn; alpha 1.</summary>
    public static Color RandColor(float a, float b, string step)
    {
        var span = b - a;
        var r = a + span * Value(step);
        var g = a + span * Value(step);
        var bl = a + span * Value(step);
        return new Color(r, g, bl, 1f);
    }

    /// <summary>2a·v − a per channel, so each lies in [−a, a); alpha 1.</summary>
    public static Color RandColor(float a, string step)
    {
        var r = 2f * a * Value(step) - a;
        var g = 2f * a * Value(step) - a;
        var b = 2f * a * Value(step) - a;
        return new Color(r, g, b, 1f);
    }

    /// <summary>A colour moved by an offset on all four channels, as the body's colours are summed.</summary>
    public static Color Sum(Color c, Color offset) => new(c.r + offset.r, c.g + offset.g, c.b + offset.b, c.a + offset.a);
}
