using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;

namespace Aquagenesis.Tests.Platform.Dynamics2D;

/// <summary>Small builders for physics test scenes.</summary>
internal static class Scene2D
{
    /// <summary>An object at (x, y) with a circle collider, a contact log and, when asked, a dynamic body.</summary>
    public static CircleCollider2D Circle(string name, float x, float y, bool trigger, bool body, float radius = 0.5f, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.transform.position = new Vector3(x, y, 0f);
        if (body) go.AddComponent<Rigidbody2D>();
        go.AddComponent<ContactLog>();
        return go.AddComponent(new CircleCollider2D { radius = radius, isTrigger = trigger });
    }
}
