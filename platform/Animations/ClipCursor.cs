using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.Animations;

/// <summary>
/// Where one clip stands on one object: moves the time by the wrap mode, poses the object and fires every event
/// the time passed, in the order it passed them (backwards for negative speed, once per pass of a loop, also
/// when one frame spans several passes). Events at the exact start fire only right after a play or a time set.
/// </summary>
internal sealed class ClipCursor
{
    /// <summary>Players run first in the late phase: after Update and routines, before the game's LateUpdate.</summary>
    internal const int RunOrder = -10000;

    // A long frame on a very short loop fires the events of at most this many passes.
    private const int MaxPassesPerAdvance = 256;
    private static readonly System.Reflection.Assembly RuntimeAssembly = typeof(ClipCursor).Assembly;
    private bool _fresh = true;

    internal AnimationClip? clip;

    /// <summary>Seconds since the start, unwrapped: a loop's second pass runs from length to twice the length.</summary>
    internal float time;

    /// <summary>Bumped by every outside change of the playback, so an event that changes it ends the sweep.</summary>
    internal int version;

    internal void SetTime(float value)
    {
        time = value;
        _fresh = true;
        version++;
    }

    internal void CopyFrom(ClipCursor source)
    {
        clip = source.clip;
        time = source.time;
        _fresh = source._fresh;
    }

    /// <summary>
    /// Moves the time by <paramref name="delta"/>, poses <paramref name="root"/> and fires the events passed.
    /// True when a <see cref="WrapMode.Once"/> clip reached its end and no event changed the playback meanwhile.
    /// </summary>
    internal bool Advance(float delta, WrapMode wrap, Transform root, float weight)
    {
        var current = clip;
        if (current is null)
        {
            // A state without a clip still keeps time, for exit times.
            time += delta;
            return false;
        }
        var length = current.length;
        var from = time;
        var to = from + delta;
        time = to;
        current.SampleAnimation(root, LocalTime(to, length, wrap), weight);
        if (delta == 0f) return false;
        var ended = wrap == WrapMode.Once && (length <= 0f || (delta > 0f ? to >= length : to <= 0f));
        var startVersion = version;
        var inclusive = _fresh;
        _fresh = false;
        if (current.EventList.Count > 0) FireEvents(current, from, to, wrap, inclusive, root.gameObject, startVersion);
        return ended && version == startVersion;
    }

    /// <summary>Clip time of the unwrapped time <paramref name="t"/>.</summary>
    internal static float LocalTime(float t, float length, WrapMode wrap)
    {
        if (length <= 0f) return 0f;
        switch (wrap)
        {
            case WrapMode.Loop:
                return t - MathF.Floor(t / length) * length;
            case WrapMode.PingPong:
                var span = 2f * length;
                var m = t - MathF.Floor(t / span) * span;
                return m <= length ? m : span - m;
            default:
                return Mathf.Clamp(t, 0f, length);
        }
    }

    private void FireEvents(AnimationClip current, float from, float to, WrapMode wrap, bool inclusive, GameObject target, int startVersion)
    {
        var length = current.length;
        var forward = to > from;
        if (IsClamped(length, wrap))
        {
            FirePass(current, 0, Mathf.Clamp(from, 0f, length), Mathf.Clamp(to, 0f, length), forward, inclusive, wrap, target, startVersion);
            return;
        }
        long first, last;
        if (wrap == WrapMode.Loop)
        {
            // On a pass boundary the time stands at the start of a pass going forward, at the end of one going back.
            first = forward ? (long)Math.Floor(from / (double)length) : (long)Math.Ceiling(from / (double)length) - 1;
            last = (long)Math.Floor(to / (double)length);
        }
        else
        {
            // A ping-pong turn belongs to the pass that ends there, so the pass below the start is looked at too.
            first = (long)Math.Floor(from / (double)length) - (forward ? 1 : 0);
            last = (long)Math.Floor(to / (double)length) - (forward ? 0 : 1);
        }
        if (forward)
        {
            for (var p = Math.Max(first, last - MaxPassesPerAdvance); p <= last; p++)
                if (!FirePass(current, p, from, to, true, inclusive, wrap, target, startVersion)) return;
        }
        else
        {
            for (var p = first; p >= Math.Max(last, first - MaxPassesPerAdvance); p--)
                if (!FirePass(current, p, from, to, false, inclusive, wrap, target, startVersion)) return;
        }
    }

    private bool FirePass(AnimationClip current, long pass, float from, float to, bool forward, bool inclusive, WrapMode wrap, GameObject target, int startVersion)
    {
        var events = current.EventList;
        var n = events.Count;
        var length = current.length;
        var clamped = IsClamped(length, wrap);
        var reversed = wrap == WrapMode.PingPong && (pass & 1) != 0;
        var ascending = forward != reversed;
        var passStart = pass * (double)length;
        for (var k = 0; k < n; k++)
        {
            var e = events[ascending ? k : n - 1 - k];
            float at;
            if (clamped)
            {
                at = e.time;
            }
            else
            {
                var local = reversed ? length - e.time : e.time;
                if (local < 0f || local > length || (wrap == WrapMode.PingPong && local == 0f)) continue;
                at = (float)(passStart + local);
            }
            var inside = forward
                ? (inclusive ? at >= from : at > from) && at <= to
                : (inclusive ? at <= from : at < from) && at >= to;
            if (!inside) continue;
            Fire(e, target);
            if (version != startVersion) return false;
        }
        return true;
    }

    private static bool IsClamped(float length, WrapMode wrap)
        => length <= 0f || wrap is WrapMode.Once or WrapMode.ClampForever;

    // Events go to the game's components only: an event named like a runtime method ("Stop") must not stop the player.
    private static void Fire(AnimationEvent e, GameObject target)
    {
        var components = target.components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.destroyed && c.GetType().Assembly != RuntimeAssembly) e.Send(c);
        }
    }
}
