namespace Aquagenesis.Creature.Body;

/// <summary>
/// The creature body's shape in scene units, as the editor and the stage stand it (a hundred times the mesh):
/// half-width, and front and back depth (negative toward the camera), along the body from the top end (t 0) to
/// the bottom end (t 1). A full head narrows into a tail stalk. A ridge down the middle of the face stands out
/// toward the camera, broken halfway by a shallow mouth pit: a mouth set in the pit finds the ridge above and
/// below it within reach, while beside the ridge upright parts find the front within theirs. A part in the
/// shop's plane reaches the whole outline. The back stays nearly flat, out of sight.
/// </summary>
public static class BodyProfile
{
    /// <summary>Scene units per mesh unit.</summary>
    public const float Scale = 100f;

    private static readonly float[] Along = [0f, 0.1f, 0.2f, 0.35f, 0.42f, 0.5f, 0.58f, 0.65f, 0.8f, 0.9f, 1f];
    private static readonly float[] HalfWidth = [0.95f, 0.99f, 1f, 0.97f, 0.94f, 0.91f, 0.86f, 0.81f, 0.67f, 0.57f, 0.5f];
    private static readonly float[] Keel = [-1.72f, -1.8f, -1.83f, -1.8f, -1.73f, -1.58f, -1.73f, -1.8f, -1.8f, -1.72f, -1.5f];
    private static readonly float[] Front = [-1f, -1.05f, -1.05f, -1.05f, -1.03f, -1f, -1f, -1f, -1f, -0.95f, -0.85f];
    private static readonly float[] Back = [0.22f, 0.24f, 0.24f, 0.22f, 0.21f, 0.2f, 0.19f, 0.18f, 0.15f, 0.13f, 0.12f];

    /// <summary>Height of the head's dome above the top end.</summary>
    public const float HeadHeight = 0.55f;

    /// <summary>Length of the taper below the bottom end that the tail parts grow from.</summary>
    public const float TailHeight = 0.7f;

    /// <summary>Depth the tail's tip closes at: between the shop's plane and the body's middle plane.</summary>
    public const float TailTipDepth = -0.2f;

    public static float Width(float t) => Curve(HalfWidth, t);

    /// <summary>
    /// Depths at <paramref name="t"/>: the back, the front beside the middle line, and the front on the middle line,
    /// where a ridge runs down the face; beside it upright parts still find the front within their reach.
    /// </summary>
    public static (float Back, float Front, float Keel) Depth(float t) => (Curve(Back, t), Curve(Front, t), Curve(Keel, t));

    /// <summary>A smooth curve through the table: cubic pieces with tangents from the neighbours.</summary>
    private static float Curve(float[] values, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var i = 0;
        while (i < Along.Length - 2 && t > Along[i + 1]) i++;
        float t0 = Along[i], t1 = Along[i + 1];
        float h = t1 - t0;
        float s = (t - t0) / h;
        float m0 = Tangent(values, i) * h, m1 = Tangent(values, i + 1) * h;
        float s2 = s * s, s3 = s2 * s;
        return (2f * s3 - 3f * s2 + 1f) * values[i] + (s3 - 2f * s2 + s) * m0 + (-2f * s3 + 3f * s2) * values[i + 1] + (s3 - s2) * m1;
    }

    private static float Tangent(float[] values, int i)
    {
        int a = Math.Max(i - 1, 0), b = Math.Min(i + 1, values.Length - 1);
        return (values[b] - values[a]) / (Along[b] - Along[a]);
    }
}
