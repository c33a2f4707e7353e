/*
 * Answers circle queries in two stages: the engine's broad phase offers fixtures near the circle's
 * bounding box, then an exact shape test keeps those that touch it. Run sets the probe, mask and
 * stamp that Report reads on each callback, so queries cannot be nested. Physics2D syncs the world
 * first, since fixtures are tested at their bodies' current poses.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;

namespace Aquagenesis.Platform.Dynamics2D;

/// <summary>Circle overlap against every fixture, triggers included, with results in collider creation order.</summary>
internal sealed class OverlapQuery2D
{
    private readonly CircleShape _probe = new(1f, 0f);
    private readonly List<Collider2D> _found = new();
    /// <summary>
    /// Held in a field so that a query does not allocate a new delegate.
    /// </summary>
    private readonly QueryReportFixtureDelegate _report;
    private ATransform _probePose;
    private uint _mask;
    private int _stamp;

    internal OverlapQuery2D() => _report = Report;

    /// <summary>The colliders on <paramref name="layerMask"/> overlapping the circle; the list is reused by the next call.</summary>
    internal List<Collider2D> Run(World world, Vector2 point, float radius, int layerMask)
    {
        _found.Clear();
        _stamp++;
        _mask = (uint)layerMask;
        // A negative radius becomes 0, which makes the query a point test.
        radius = MathF.Max(radius, 0f);
        _probe.Radius = radius;
        _probePose = new ATransform(Pose2D.ToAether(point), 0f);
        var reach = new Vector2(radius);
        var box = new AABB(Pose2D.ToAether(point - reach), Pose2D.ToAether(point + reach));
        world.QueryAABB(_report, ref box);
        _found.Sort(CreationOrder.Instance);
        return _found;
    }

    /// <summary>
    /// Returns true even on a miss or a skip, because false would end the engine's query early.
    /// </summary>
    private bool Report(Fixture fixture)
    {
        if (fixture.Tag is not Collider2D c || c.queryStamp == _stamp) return true;
        // Layer 3, for example, tests bit 8 of the mask.
        if ((_mask & (1u << c.gameObject.layer)) == 0) return true;
        fixture.Body.GetTransform(out var pose);
        var contact = new Manifold();
        // The engine's general overlap test allocates; circles and boxes have cheap exact tests.
        switch (fixture.Shape)
        {
            case CircleShape circle:
                Collision.CollideCircles(ref contact, circle, ref pose, _probe, ref _probePose);
                break;
            case PolygonShape polygon:
                Collision.CollidePolygonAndCircle(ref contact, polygon, ref pose, _probe, ref _probePose);
                break;
        }
        // A shape of another kind leaves the count at 0 and is not reported.
        if (contact.PointCount == 0) return true;
        // Stamped only on a hit, so a collider with several fixtures is listed once, yet a miss on
        // one still lets another match.
        c.queryStamp = _stamp;
        _found.Add(c);
        return true;
    }

    private sealed class CreationOrder : IComparer<Collider2D>
    {
        internal static readonly CreationOrder Instance = new();

        public int Compare(Collider2D? x, Collider2D? y) => x!.id.CompareTo(y!.id);
    }
}
