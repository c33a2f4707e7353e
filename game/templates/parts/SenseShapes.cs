using System.Numerics;
using Aquagenesis.Platform;
using static Aquagenesis.Templates.Parts.PartMeshBuilder;
using static Aquagenesis.Templates.Parts.ShapeKit;

namespace Aquagenesis.Templates.Parts;

/// <summary>Eye meshes: socket, eyeball, iris with pupil, and a glint, looking out along +y.</summary>
internal static class SenseShapes
{
    public static Mesh?[] Eye(float size, float stalk)
    {
        var s = new Vector3(size);
        var socket = new PartMeshBuilder();
        var centre = new Vector3(0f, 0.28f, 0f) * size;
        var look = Vector3.UnitY;
        if (stalk > 0f)
        {
            var arc = Arc(stalk, 14f, 10);
            socket.Tube(arc, Taper(arc.Length, 0.09f, 0.06f), 12, 1f, Place(Vector3.Zero, 0f, s));
            var (top, direction) = End(Moved(arc, Matrix4x4.CreateScale(size)));
            look = direction;
            centre = top + direction * 0.2f * size;
        }
        float turn = TurnToward(look);
        socket.Lathe([new(0.24f, -0.14f), new(0.31f, -0.02f), new(0.3f, 0.06f), new(0.25f, 0.1f)], FineSides, Place(centre - look * 0.18f * size, turn, s));
        var ball = new PartMeshBuilder().Lathe(Sphere(0.26f, 0f, 12), FineSides, Place(centre, turn, s));
        var iris = new PartMeshBuilder().Lathe([new(0.17f, 0.195f), new(0.12f, 0.232f), new(0.06f, 0.252f), new(0f, 0.258f)], FineSides, Place(centre, turn, s));
        var glint = new PartMeshBuilder().Lathe(Sphere(0.035f, 0f, 6), 8, Place(centre + new Vector3(0.07f, 0.23f, -0.1f) * size, turn, s));
        return [socket.Build("GlazSocket"), ball.Build("GlazBall"), iris.Build("GlazIris"), glint.Build("GlazGlint")];
    }
}
