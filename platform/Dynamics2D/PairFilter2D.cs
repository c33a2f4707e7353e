using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Aquagenesis.Platform.Dynamics2D;

/// <summary>
/// Stands before the engine's pair finding. The engine looks for an existing contact of every pair of
/// overlapping proxies by walking one body's whole contact list before it applies its filters, which costs the
/// square of a crowd's size when creatures bunch up. Pairs the engine's filters would turn away anyway (layers
/// that ignore each other, two bodies neither of which moves) are turned away here first, so the rules stay the
/// engine's and only the walk is spared.
/// </summary>
internal sealed class PairFilter2D(ContactManager contacts)
{
    private readonly BroadphaseDelegate _addPair = contacts.OnBroadphaseCollision;

    internal void Offer(int proxyIdA, int proxyIdB)
    {
        var broadPhase = contacts.BroadPhase;
        var a = broadPhase.GetProxy(proxyIdA).Fixture;
        var b = broadPhase.GetProxy(proxyIdB).Fixture;
        if (a.Body == b.Body) return;
        if ((a.CollidesWith & b.CollisionCategories) == 0 || (a.CollisionCategories & b.CollidesWith) == 0) return;
        if (a.Body.BodyType != BodyType.Dynamic && b.Body.BodyType != BodyType.Dynamic) return;
        _addPair(proxyIdA, proxyIdB);
    }
}
