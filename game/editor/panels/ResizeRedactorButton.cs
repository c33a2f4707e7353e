using System.Numerics;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Editor.Panels;

/// <summary>A button that enlarges one top tab strip and moves five other elements out of the way.</summary>
public sealed class ResizeRedactorButton : Component
{
    public const float Enlarged = 1.5f;

    /// <summary>The top tab's own resize, called by name so any tab strip with it can be enlarged.</summary>
    public const string TabResize = "Resize";

    private static readonly Vector3 Away = new(10000f, 0f, 0f);

    /// <summary>The top tab whose strip grows.</summary>
    public GameObject? tr;
    public GameObject? t1, t2, t3, t4, t5;

    public void Resize()
    {
        tr?.SendMessage(TabResize, Enlarged);
        MoveAway(t1);
        MoveAway(t2);
        MoveAway(t3);
        MoveAway(t4);
        MoveAway(t5);
    }

    private static void MoveAway(GameObject? element)
    {
        if (element.Exists()) element.transform.position = Away;
    }
}
