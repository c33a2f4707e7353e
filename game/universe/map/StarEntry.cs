using System.Numerics;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Universe.Map;

/// <summary>One star of the catalogue: its id (also the id of its first planet), name, colour, place and further planets.</summary>
public readonly record struct StarEntry(int Id, string Name, Color Color, Vector3 Position, int[] Planets);
