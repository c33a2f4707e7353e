namespace Aquagenesis.Creature.Tube;

/// <summary>The eight vertex lines of the fixed tube mesh: entry r of a line is ring r of the tube.</summary>
public static class TubeLines
{
    public const int Lines = 8;
    public const int Rings = 68;

    /// <summary>One more than the highest vertex index the lines use.</summary>
    public const int VertexCount = 612;

    public static int[][] Build() =>
    [
        Line([17, 16], Down(595, 590), Up(530, 589, 1)),
        Line([15, 14], Down(529, 464)),
        Line([13, 12], Up(18, 148, 2)),
        Line([11, 10], Up(19, 149, 2)),
        Line([8, 9], [602, 600, 598, 596, 222], Up(223, 343, 2)),
        Line([6, 7], [603, 601, 599, 597, 220, 221], Up(224, 342, 2)),
        Line([4, 5], Down(607, 604), [218, 219], Down(403, 344)),
        Line([1, 3], Down(611, 608), [217, 216], Down(463, 458), Up(404, 457, 1)),
    ];

    private static int[] Line(params int[][] pieces)
    {
        var line = new List<int>(Rings);
        foreach (var piece in pieces) line.AddRange(piece);
        return line.ToArray();
    }

    private static int[] Up(int from, int to, int step)
    {
        var values = new int[(to - from) / step + 1];
        for (var i = 0; i < values.Length; i++) values[i] = from + i * step;
        return values;
    }

    private static int[] Down(int from, int to)
    {
        var values = new int[from - to + 1];
        for (var i = 0; i < values.Length; i++) values[i] = from - i;
        return values;
    }
}
