/*
 * Turns a dropdown's options into a temporary widget tree under the topmost canvas. Open makes the
 * blocker first, then the list window, then a content strip with one row and label per option.
 * Dropdown.Show keeps the returned pair and Dropdown.Hide destroys both. Clicks come back through
 * DropdownItem, which hides the list and sets the value if its index is not negative.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.UI;

/// <summary>Builds the open list of a dropdown: a blocker over the whole canvas and one row per option, on top of everything.</summary>
internal static class DropdownList
{
    private const float TextPadding = 10f;

    /// <summary>A longer list shows this many rows at once and scrolls (wheel or drag), opening on the chosen row.</summary>
    internal const int MaxVisibleRows = 7;
    private static readonly Color RowColor = new(0.96f, 0.96f, 0.96f, 1f);
    private static readonly Color ChosenColor = new(0.8f, 0.88f, 1f, 1f);

    /// <summary>Opens the list under the dropdown; returns the blocker and the list, to destroy on closing.</summary>
    internal static (GameObject blocker, GameObject list) Open(Dropdown dropdown)
    {
        // A nested canvas is passed over for the topmost one, so the blocker spans the whole tree;
        // with no canvas, the hierarchy's root is the parent.
        var root = dropdown.GetComponentInParent<Canvas>() is { } c ? RootOf(c) : dropdown.transform.root;
        var blocker = new GameObject("Blocker", root);
        blocker.AddComponent(new RectTransform { anchorMin = Vector2.Zero, anchorMax = Vector2.One, sizeDelta = Vector2.Zero, anchoredPosition = Vector2.Zero });
        blocker.AddComponent(new Image { color = Color.clear });
        blocker.AddComponent(new DropdownItem { owner = dropdown, index = -1 });

        var own = dropdown.GetComponent<RectTransform>()!;
        var r = own.rect;
        var rowHeight = r.height;
        var count = dropdown.options.Count;
        var visible = Math.Min(count, MaxVisibleRows);
        var list = new GameObject("Dropdown List", root);
        list.AddComponent(new RectTransform { pivot = new Vector2(0.5f, 1f), sizeDelta = new Vector2(r.width, rowHeight * visible) });
        // The list's pivot is its top middle, so from the dropdown's lower middle it hangs down.
        list.transform.position = dropdown.transform.TransformPoint(new Vector3(r.center.X, r.yMin, 0f));
        list.transform.rotation = dropdown.transform.rotation;
        var rootScale = root.lossyScale;
        var scale = dropdown.transform.lossyScale;
        // The list's parent is the root, not the dropdown, so it needs the dropdown's scale
        // relative to the root: 3 under a root of 1.5 gives 2.
        list.transform.localScale = new Vector3(scale.X / rootScale.X, scale.Y / rootScale.Y, 1f);
        list.AddComponent(new Image { color = RowColor });
        // The strip is as tall as all rows together and is shifted up by the rows to skip. With 10
        // options and 7 visible, value 4 skips 4 - 3 = 1; value 8 would skip 5 but is held at 3,
        // so rows 3 to 9 show.
        var rows = new GameObject("Content", list.transform).AddComponent(new RectTransform
        {
            anchorMin = new Vector2(0f, 1f),
            anchorMax = Vector2.One,
            pivot = new Vector2(0.5f, 1f),
            sizeDelta = new Vector2(0f, rowHeight * count),
            // The chosen row opens in the middle of the window, or as near as the list's ends allow.
            anchoredPosition = new Vector2(0f, Math.Clamp(dropdown.value - visible / 2, 0, count - visible) * rowHeight),
        });
        if (count > visible) list.AddComponent(new ScrollRect { content = rows, scrollSensitivity = rowHeight });

        var caption = dropdown.captionText;
        for (var i = 0; i < count; i++)
        {
            var row = new GameObject("Item " + i, rows.transform);
            row.AddComponent(new RectTransform
            {
                anchorMin = new Vector2(0f, 1f),
                anchorMax = Vector2.One,
                pivot = new Vector2(0.5f, 1f),
                sizeDelta = new Vector2(0f, rowHeight),
                anchoredPosition = new Vector2(0f, -i * rowHeight),
            });
            row.AddComponent(new Image { color = i == dropdown.value ? ChosenColor : RowColor });
            row.AddComponent(new DropdownItem { owner = dropdown, index = i });
            var label = new GameObject("Item Label", row.transform);
            label.AddComponent(new RectTransform { anchorMin = Vector2.Zero, anchorMax = Vector2.One, sizeDelta = new Vector2(-2f * TextPadding, 0f), anchoredPosition = Vector2.Zero });
            // The label is no pointer target, which leaves clicks to the row; without a caption it
            // uses size 14 in black.
            label.AddComponent(new Text
            {
                text = dropdown.options[i].text,
                fontSize = caption?.fontSize ?? 14,
                color = caption?.color ?? Color.black,
                alignment = TextAnchor.MiddleLeft,
                raycastTarget = false,
            });
        }
        return (blocker, list);
    }

    /// <summary>
    /// Climbs all the way up instead of stopping at the first canvas, since plain objects may lie
    /// between nested ones.
    /// </summary>
    private static Transform RootOf(Canvas canvas)
    {
        var t = canvas.transform;
        for (var p = t.parent; p is not null; p = p.parent)
            if (p.gameObject.GetComponent<Canvas>() is not null) t = p;
        return t;
    }
}
