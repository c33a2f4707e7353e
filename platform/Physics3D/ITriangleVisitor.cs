using System.Numerics;

namespace Aquagenesis.Platform.Physics3D;

/// <summary>Receives the triangles a box query reaches; returns true to stop the search.</summary>
internal interface ITriangleVisitor
{
    bool Visit(Vector3 a, Vector3 b, Vector3 c);
}
