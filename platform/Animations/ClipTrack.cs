using System.Numerics;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Animations;

/// <summary>Keys of one local transform value of one object below the animated root, found by a path of names.</summary>
internal sealed class ClipTrack
{
    private readonly string[] _path;
    private readonly float[] _times;
    private readonly Vector3[] _values;
    private readonly KeyInterpolation _interpolation;

    internal ClipTrack(string path, TrackProperty property, KeyInterpolation interpolation, ReadOnlySpan<(float time, Vector3 value)> keys)
    {
        if (keys.IsEmpty) throw new ArgumentException("A track needs at least one key.", nameof(keys));
        _path = path.Length == 0 ? [] : path.Split('/');
        Property = property;
        _interpolation = interpolation;
        _times = new float[keys.Length];
        _values = new Vector3[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            if (i > 0 && keys[i].time < keys[i - 1].time) throw new ArgumentException("Keys must be in time order.", nameof(keys));
            _times[i] = keys[i].time;
            _values[i] = keys[i].value;
        }
    }

    internal TrackProperty Property { get; }

    internal float EndTime => _times[^1];

    /// <summary>The object the track drives, or null when the path leads nowhere (a child removed).</summary>
    internal Transform? Resolve(Transform root)
    {
        var t = root;
        foreach (var name in _path)
        {
            Transform? next = null;
            var children = t.Children;
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i];
                if (!child.gameObject.destroyed && child.gameObject.name == name)
                {
                    next = child;
                    break;
                }
            }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>The value at <paramref name="time"/>, holding the first and last keys outside them.</summary>
    internal Vector3 Evaluate(float time)
    {
        var last = _times.Length - 1;
        if (time <= _times[0]) return _values[0];
        if (time >= _times[last]) return _values[last];
        var i = Array.BinarySearch(_times, time);
        if (i >= 0) return _values[i];
        var hi = ~i;
        var lo = hi - 1;
        var span = _times[hi] - _times[lo];
        var u = (time - _times[lo]) / span;
        if (_interpolation == KeyInterpolation.Linear) return Vector3.Lerp(_values[lo], _values[hi], u);
        return Hermite(_values[lo], Tangent(lo) * span, _values[hi], Tangent(hi) * span, u);
    }

    // Catmull-Rom slope over uneven key spacing; flat at the ends so loops ease in and out.
    private Vector3 Tangent(int i)
    {
        if (i == 0 || i == _times.Length - 1) return Vector3.Zero;
        var dt = _times[i + 1] - _times[i - 1];
        return dt > 0f ? (_values[i + 1] - _values[i - 1]) / dt : Vector3.Zero;
    }

    private static Vector3 Hermite(Vector3 p0, Vector3 m0, Vector3 p1, Vector3 m1, float u)
    {
        var u2 = u * u;
        var u3 = u2 * u;
        return (2f * u3 - 3f * u2 + 1f) * p0 + (u3 - 2f * u2 + u) * m0 + (-2f * u3 + 3f * u2) * p1 + (u3 - u2) * m1;
    }
}
