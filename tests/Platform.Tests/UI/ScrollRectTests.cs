/*
 * Drives a scrolling list through simulated wheel and mouse input and checks how far its content
 * moves and which rows get clicked. MakeList builds the list under the fixture's canvas and hands
 * back the scroll, its content and a list that row clicks write to. Each test then feeds input,
 * lets a frame step handle it, and reads the content's anchored y, which grows as the list moves
 * up.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Platform.UI;

public sealed class ScrollRectTests
{
    // A 200x100 viewport at the screen centre (y 310..410) holding a 200x400 list pinned at its top.
    private static (ScrollRect scroll, RectTransform content, List<int> clicks) MakeList(UiFixture ui)
    {
        var view = ui.Widget("List", Vector2.Zero, new Vector2(200f, 100f));
        view.AddComponent(new Image { color = Color.gray });
        var contentGo = new GameObject("Content", view.transform);
        var content = contentGo.AddComponent(new RectTransform
        {
            anchorMin = new Vector2(0f, 1f),
            anchorMax = Vector2.One,
            pivot = new Vector2(0.5f, 1f),
            sizeDelta = new Vector2(0f, 400f),
            anchoredPosition = Vector2.Zero,
        });
        var clicks = new List<int>();
        for (var i = 0; i < 8; i++)
        {
            var row = new GameObject("Row " + i, contentGo.transform);
            row.AddComponent(new RectTransform { anchorMin = new Vector2(0f, 1f), anchorMax = Vector2.One, pivot = new Vector2(0.5f, 1f), sizeDelta = new Vector2(0f, 50f), anchoredPosition = new Vector2(0f, -50f * i) });
            row.AddComponent<Image>();
            // Each listener needs its own copy: the loop variable is shared by the lambdas and
            // would read 8 in all of them after the loop.
            var index = i;
            row.AddComponent<Button>().onClick.AddListener(() => clicks.Add(index));
        }
        var scroll = view.AddComponent(new ScrollRect { content = content, scrollSensitivity = 25f });
        return (scroll, content, clicks);
    }

    [Fact]
    public void WheelScrollsWithinTheEnds()
    {
        using var ui = new UiFixture();
        var (scroll, content, _) = MakeList(ui);
        ui.MoveTo(UiFixture.ScreenCentre);

        // Two notches at a sensitivity of 25 move the content 50 units.
        Input.SimulateScroll(new Vector2(0f, -2f));
        ui.harness.Step();
        Assert.Equal(50f, content.anchoredPosition.Y);

        // 40 notches ask for 1000 units, but the 400 tall content in a 100 tall viewport can
        // travel only 300.
        Input.SimulateScroll(new Vector2(0f, -40f));
        ui.harness.Step();
        Assert.Equal(300f, content.anchoredPosition.Y);
        Assert.Equal(0f, scroll.verticalNormalizedPosition);

        Input.SimulateScroll(new Vector2(0f, 40f));
        ui.harness.Step();
        Assert.Equal(0f, content.anchoredPosition.Y);
        Assert.Equal(1f, scroll.verticalNormalizedPosition);
    }

    [Fact]
    public void DragScrollsAndCancelsTheRowClick()
    {
        using var ui = new UiFixture();
        var (_, content, clicks) = MakeList(ui);

        ui.Press(new Vector2(640f, 330f));
        ui.MoveTo(new Vector2(640f, 360f));
        ui.MoveTo(new Vector2(640f, 400f));
        ui.Release(new Vector2(640f, 400f));

        // The whole way from the press counts, 400 - 330 = 70. Row 1 moves along to y 380..430 and
        // is still under the pointer at release, so only the drag keeps it from being clicked.
        Assert.Equal(70f, content.anchoredPosition.Y);
        Assert.Empty(clicks);
    }

    [Fact]
    public void RowsOutsideTheViewportAreClipped()
    {
        using var ui = new UiFixture();
        var (_, _, clicks) = MakeList(ui);

        // Row 2 lies just below the viewport, at y 260..310.
        ui.Click(new Vector2(640f, 290f));
        Assert.False(EventSystem.current.IsPointerOverGameObject());
        ui.Click(new Vector2(640f, 340f));

        Assert.Equal([1], clicks);
    }
}
