/*
 * Tests two scale animations on sprites: BubbleColor, which also takes its alpha from the parent's
 * sprite, and BubbleContrlMenu, which heads for a scale ten times the starting one. Both are
 * observed through the transform after harness steps.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Water.World;

public sealed class WobbleTests
{
    [Fact]
    public void LabelFadesWithItsParentAndBreathesWithinTenPercent()
    {
        using var h = new Harness();
        var button = new GameObject("Button");
        var parent = button.AddComponent(new SpriteRenderer { color = new Color(1f, 1f, 1f, 0.3f) });
        var label = new GameObject("Label", button.transform);
        var own = label.AddComponent(new SpriteRenderer { color = new Color(0.2f, 0.4f, 0.6f, 1f) });
        var wobble = label.AddComponent<BubbleColor>();

        for (var i = 0; i < 600; i++)
        {
            h.Step();
            var s = label.transform.localScale;
            // Checked on each of the 600 frames, since a brief overshoot would not show in the
            // final scale.
            Assert.InRange(s.X, 0.89f, 1.11f);
            Assert.InRange(s.Y, 0.89f, 1.11f);
            Assert.Equal(1f, s.Z);
        }

        // The label keeps its own red, green and blue; its alpha drops from 1 to the parent's 0.3.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.3f), own.color);
        Assert.NotEqual(wobble.scale0, wobble.cell);
    }

    [Fact]
    public void MenuBubbleFirstGrowsTenfold()
    {
        using var h = new Harness();
        var bubble = new GameObject("UiBubble");
        bubble.transform.localScale = new Vector3(0.1f, 0.1f, 0.1f);
        var wobble = bubble.AddComponent<BubbleContrlMenu>();
        var turn = bubble.transform.localRotation;

        h.Step();

        // The goal is 0.1 * 10 = 1 per axis, while the scale itself need only have begun to grow
        // after one frame.
        Assert.Equal(new Vector3(1f, 1f, 1f), wobble.cell);
        Assert.True(bubble.transform.localScale.X > 0.1f);
        Assert.Equal(turn, bubble.transform.localRotation);
    }
}
