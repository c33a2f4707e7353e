using Aquagenesis.Platform.Core;

namespace Aquagenesis.Water.World;

/// <summary>One step of a frame-spread list: visits the entry at the cursor and hands back the next cursor.</summary>
public static class FrameSpread
{
    /// <summary>
    /// Runs <paramref name="step"/> on the entry at <paramref name="cursor"/> when it is live, else removes it.
    /// The cursor moves on after a removal too, so the entry that slides into the slot waits a pass.
    /// </summary>
    public static int Step<T>(List<T> list, int cursor, bool needsActive, Action<T> step) where T : Component
    {
        if (list.Count == 0) return cursor;
        if (cursor >= list.Count) cursor = 0;
        var entry = list[cursor];
        if (IsLive(entry, needsActive)) step(entry);
        else list.RemoveAt(cursor);
        return cursor + 1;
    }

    private static bool IsLive(Component entry, bool needsActive)
        => entry.Exists() && (!needsActive || entry.gameObject.activeSelf);
}
