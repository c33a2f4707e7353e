using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Menu.Mainmenu;

/// <summary>
/// The creature that stands beside an open game-mode submenu: it appears far off, steps to its entry point,
/// then rises or sinks to its target height and is dropped once it rests above the screen.
/// </summary>
internal static class CreaturePreview
{
    public const float SpawnX = 10050f;
    public const float StepX = 1005f;
    public const float Height = 1.62f;
    public const float Depth = -5f;
    public const float Scale = 2f;
    public const float RiseShare = 0.35f;
    public const float RestWithin = 0.1f;
    public const float GoneAbove = 20f;

    public static readonly Vector3 SpawnPoint = new(SpawnX, Height, 0f);

    /// <summary>One frame of every preview; <paramref name="objs"/> and <paramref name="targets"/> stay parallel.</summary>
    public static void Step(List<GameObject?> objs, List<Vector3> targets, Vector3 entry, float step)
    {
        for (var i = 0; i < objs.Count; i++)
        {
            var o = objs[i];
            if (!o.Exists()) continue;
            var t = o.transform;
            var p = t.position;
            if (p.X == SpawnX)
            {
                t.position = new Vector3(StepX, Height, Depth);
                continue;
            }
            if (p.X == StepX)
            {
                t.position = entry;
                continue;
            }
            t.localScale = new Vector3(Scale);
            var y = Mathf.MoveTowards(p.Y, targets[i].Y, step * RiseShare);
            t.position = new Vector3(p.X, y, Depth);
            if (MathF.Abs(y - p.Y) < RestWithin && y > GoneAbove)
            {
                EngineObject.Destroy(o);
                objs.RemoveAt(i);
                targets.RemoveAt(i);
                i--;
            }
        }
    }
}
