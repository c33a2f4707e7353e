namespace Aquagenesis.Editor.Shop;

/// <summary>
/// A part's seven purchase requirements in the order the shop tests and the requirements panel lists them.
/// 0 means no requirement.
/// </summary>
public readonly record struct Requirements(
    int Plavec, int Zadira, int Mertvec, int Obzhora, int Monstr, int Plotoyad, int Travoyad)
{
    public const int Count = 7;

    public int this[int index] => index switch
    {
        0 => Plavec,
        1 => Zadira,
        2 => Mertvec,
        3 => Obzhora,
        4 => Monstr,
        5 => Plotoyad,
        6 => Travoyad,
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };
}
