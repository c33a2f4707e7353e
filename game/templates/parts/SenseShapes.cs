using System.Numerics;
using Aquagenesis.Platform.Rendering;
using static Aquagenesis.Templates.Parts.PartMeshBuilder;
using static Aquagenesis.Templates.Parts.ShapeKit;

namespace Aquagenesis.Templates.Parts;

/// <summary>
/// Eye meshes: socket, eyeball, iris with pupil, and a glint. A placed part always shows its -z side to the
/// camera, so eyes look out mostly along -z, tipped a little away from the body.
/// </summary>
internal static class SenseShapes
{
    private static readonly Vector3 Gaze = Vector3.Normalize(new Vector3(0f, 0.35f, -1f));

    public static Mesh?[] Eye(float size, float stalk)
    {
        var s = new Vector3(size);
        var socket = new PartMeshBuilder();
        var centre = new Vector3(0f, 0.26f, 0f) * size;
        if (stalk > 0f)
        {
            var arc = Arc(stalk, 14f, 10);
            socket.Tube(arc, Taper(arc.Length, 0.09f, 0.06f), 12, 1f, Place(Vector3.Zero, 0f, s));
            var (top, direction) = End(Moved(arc, Matrix4x4.CreateScale(size)));
            centre = top + direction * 0.2f * size;
        }
        socket.Lathe([new(0.24f, -0.14f), new(0.31f, -0.02f), new(0.3f, 0.06f), new(0.25f, 0.1f)], FineSides, Aim(centre - Gaze * 0.16f * size, Gaze, s));
        var ball = new PartMeshBuilder().Lathe(Sphere(0.26f, 0f, 12), FineSides, Aim(centre, Gaze, s));
        var iris = new PartMeshBuilder().Lathe([new(0.18f, 0.2f), new(0.13f, 0.24f), new(0.066f, 0.263f), new(0f, 0.27f)], FineSides, Aim(centre, Gaze, s));
        var glintAt = centre + (Gaze * 0.25f + new Vector3(0.08f, 0.08f, 0f)) * size;
        var glint = new PartMeshBuilder().Lathe(Sphere(0.035f, 0f, 6), 8, Aim(glintAt, Gaze, s));
        return [socket.Build("GlazSocket"), ball.Build("GlazBall"), iris.Build("GlazIris"), glint.Build("GlazGlint")];
    }
}
