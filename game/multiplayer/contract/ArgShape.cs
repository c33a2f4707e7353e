namespace Aquagenesis.Multiplayer.Contract;

/// <summary>One argument of a call: its type (bool, int, float, string, vector, int[], float[]), an array's length, a string's cap.</summary>
public readonly record struct ArgShape(ArgKind Kind, int Length = 0)
{
    public static readonly ArgShape Flag = new(ArgKind.Flag);
    public static readonly ArgShape Whole = new(ArgKind.Whole);
    public static readonly ArgShape Number = new(ArgKind.Number);
    public static readonly ArgShape Point = new(ArgKind.Point);

    public static ArgShape Numbers(int length) => new(ArgKind.Numbers, length);

    public static ArgShape Wholes(int length) => new(ArgKind.Wholes, length);

    public static ArgShape Text(int cap) => new(ArgKind.Text, cap);
}
