using Aquagenesis.Platform.Core;

namespace Aquagenesis.Water.Swimming;

/// <summary>Relays the end of a stroke from a child object's clip to the stroke part above it.</summary>
public sealed class DubUsk : Component
{
    public uskoritel? usk;

    public override void Start()
    {
        var parent = transform.parent;
        if (parent is not null) usk = parent.gameObject.GetComponent<uskoritel>();
    }

    public void Stop()
    {
        if (usk.Exists()) usk.Stop();
    }
}
