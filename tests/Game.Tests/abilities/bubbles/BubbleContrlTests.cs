/*
 * Drives a bubble part through its two event methods and checks the bubble it holds, the bubble it
 * lets go and the moment of release. BubblePart builds the creature root, swim driver, bubble
 * template and part by hand. Each test then steps the harness once before the first event.
 * NewBubble1 blows on the side at local Y −4 and NewBubble2 on the side at +4, and either one
 * first releases the bubble still held. The bubble movement tests start from the same builder, so
 * its rates feed their expected numbers too.
 */
using System.Numerics;
using Aquagenesis.Abilities.Bubbles;
using Aquagenesis.Creature;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water.Swimming;

namespace Aquagenesis.Tests.Abilities.Bubbles;

public sealed class BubbleContrlTests
{
    [Fact]
    public void EachEventReleasesTheBlownBubbleAndBlowsTheNextOnItsOwnSide()
    {
        using var harness = new Harness();
        var part = BubblePart(out _);
        harness.Step();

        part.NewBubble1();
        var first = part.bubble!;
        Assert.Equal(-4f, first.transform.localPosition.Y);
        Assert.Equal(-1f, TextureX(part));

        part.NewBubble1();
        Assert.NotSame(first, part.bubble);
        // Release moves the first bubble from local Y −4 to 0 and switches its BubbleMove on,
        // while a new bubble takes its place at −4.
        Assert.Equal(0f, first.transform.localPosition.Y);
        Assert.True(first.GetComponent<BubbleMove>()!.enabled);
        Assert.Equal(-4f, part.bubble!.transform.localPosition.Y);
        Assert.Equal(-1f, TextureX(part));

        part.NewBubble2();
        Assert.Equal(4f, part.bubble!.transform.localPosition.Y);
        Assert.Equal(1f, TextureX(part));
        // A held bubble has both its mover and its physics body off, so neither can carry it away
        // from the part before release.
        Assert.False(part.bubble.GetComponent<BubbleMove>()!.enabled);
        Assert.False(part.bubble.GetComponent<Rigidbody2D>()!.simulated);
    }

    // At the resting swim speed 0.1 the alpha rises 1 and the texture travels 2 per second: arrival at 0.5 s.
    [Fact]
    public void ABubbleSwellsAndIsReleasedWhenItsTextureArrives()
    {
        using var harness = new Harness();
        var part = BubblePart(out var pered);
        harness.Step();
        pered.animSpeed = 0.1f;
        part.NewBubble1();
        var bubble = part.bubble!;

        // 0.25 s at 1 per second gives alpha 0.25, while the texture has gone from −1 to −1 + 2 ×
        // 0.25 = −0.5, still short of 0.
        harness.StepSeconds(0.25f);
        Assert.True(part.activ);
        Assert.Equal(0.25f, part.a, 2);
        Assert.Equal(0.25f, part.mater!.color.a, 2);

        // The total is now 0.55 s, just past the arrival at 0.5 s, so the release comes without a
        // second event.
        harness.StepSeconds(0.3f);
        Assert.False(part.activ);
        Assert.True(bubble.GetComponent<BubbleMove>()!.enabled);
    }

    [Fact]
    public void WithoutASwimDriverThePartBlowsNothing()
    {
        using var harness = new Harness();
        var part = BubblePart(out var pered);
        // The driver goes before the first step, so the part runs without one from the start.
        EngineObject.DestroyImmediate(pered);
        harness.Step();

        part.NewBubble1();

        Assert.False(part.activ);
        Assert.Null(part.bubble);
    }

    /// <summary>A bubble part under a creature root; the bubble template fades at 1 per second once released.</summary>
    internal static BubbleContrl BubblePart(out Peredvig0 pered)
    {
        var root = new GameObject("Bot");
        pered = root.AddComponent<Peredvig0>();
        root.AddComponent(new Rigidbody2D { gravityScale = 0f });
        var template = GameObject.CreateTemplate("Bubble");
        template.AddComponent(new Rigidbody2D { gravityScale = 0f });
        template.AddComponent(new MeshRenderer { sharedMaterial = new Material(Material.UnlitShader) });
        var move = template.AddComponent(new BubbleMove { speedCol = -1f, speedSc = 0.5f, sc = new Vector3(1f) });
        move.tr = template.transform;
        move.rig = template.GetComponent<Rigidbody2D>();
        // Copies begin with the mover off. Release turns it on, and only then does the bubble
        // fade.
        move.enabled = false;
        var part = new GameObject("BubblePart", root.transform);
        return part.AddComponent(new BubbleContrl
        {
            bubble0 = template,
            sc00 = new Vector3(0.4063911f),
            speedCol = 1f,
            speedOff = 2f,
            speedPos = 10f,
        });
    }

    /// <summary>
    /// Horizontal offset of the main texture, which starts at −1 or 1 depending on the side and
    /// travels to 0.
    /// </summary>
    private static float TextureX(BubbleContrl part) => part.mater!.GetTextureOffset(CreatureNames.MainTexture).X;
}
