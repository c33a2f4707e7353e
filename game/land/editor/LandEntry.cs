using System.Numerics;

namespace Aquagenesis.Land.Editor;

/// <summary>
/// One saved land part: its template index, whether it had a live mirror twin when saved, whether it is the
/// master of its pair, and its local position, Euler angles (degrees) and scale under its parent.
/// </summary>
public readonly record struct LandEntry(int Id, bool Zerkalo, bool Boss, Vector3 Pos, Vector3 Euler, Vector3 Scale);
