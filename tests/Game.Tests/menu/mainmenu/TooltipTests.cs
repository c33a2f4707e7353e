/*
 * Tests the menu tooltip at two levels. The placement rules are called as plain functions with
 * hand-picked vectors, while the fading runs on a tooltip made from its template and stepped at
 * 0.02 seconds a frame. ViewText and NoView are static, so the tests reach the tooltip through
 * them and read the outcome from its text mesh and sprite. The last test covers a separate
 * component that copies a sprite's transparency to a caption.
 */
using System.Numerics;
using Aquagenesis.Menu.Mainmenu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates.Menu;
using Aquagenesis.Water;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Menu.Mainmenu;

/// <summary>The menu tooltip: the corner it takes, how it chases a dragged bubble, and how it fades.</summary>
public sealed class TooltipTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Past half the screen an axis gets a negative offset, otherwise a positive one. On a 1280 by
    /// 720 screen, x 1000 and y 600 turn (2, 1) into (-2, -1); the exact centre, 640 and 360,
    /// counts as the positive side.
    /// </summary>
    [Theory]
    [InlineData(1000f, 600f, -1f, -1f)]
    [InlineData(200f, 100f, 1f, 1f)]
    [InlineData(200f, 600f, 1f, -1f)]
    [InlineData(1000f, 100f, -1f, 1f)]
    [InlineData(640f, 360f, 1f, 1f)]
    public void TheTooltipTakesTheCornerFacingTheScreensCentre(float x, float y, float sx, float sy)
    {
        var offset = TooltipPlacement.Offset(new Vector2(x, y), new Vector2(1280f, 720f), new Vector3(2f, 1f, 0f));

        Assert.Equal(new Vector3(2f * sx, 1f * sy, 0f), offset);
    }

    //  offset length 1; the bubble's centre at 0; the tooltip at d:
    //  d 0.7 stays | d 1.0 moves on toward its old aim | d 1.2 turns to the centre
    [Theory]
    [InlineData(0.7f, false, false)]
    [InlineData(1f, true, false)]
    [InlineData(1.2f, true, true)]
    public void TheTooltipChasesOnlyABubbleDraggedAway(float d, bool moves, bool aimsAtCentre)
    {
        // The old aim lies far from the bubble's centre at zero, so the test can tell a kept aim
        // from one that was reset.
        var aim = new Vector3(5f, 0f, 0f);
        var position = new Vector3(d, 0f, 0f);

        var moved = TooltipPlacement.Chase(position, Vector3.Zero, new Vector3(1f, 0f, 0f), ref aim, 0.1f);

        Assert.Equal(moves, moved != position);
        Assert.Equal(aimsAtCentre, aim == Vector3.Zero);
    }

    /// <summary>
    /// Builds a camera, the tooltip and one bubble with a label, but runs no frame: a test must
    /// step the harness once before ViewText has any effect.
    /// </summary>
    private static (MainMenuPodskazka Tip, Transform Bubble) Scene()
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.AddComponent(new Camera { orthographic = true, orthographicSize = 7f });
        var tip = TooltipTemplate.Create();
        var bubble = new GameObject("Play");
        bubble.AddComponent<SpriteRenderer>();
        var label = new GameObject("Label", bubble.transform);
        // Ten pixels at ten pixels per unit make the label one world unit wide and high.
        label.AddComponent(new SpriteRenderer { sprite = Sprite.Create(new Texture2D(10, 10), new Rect(0f, 0f, 10f, 10f), new Vector2(0.5f, 0.5f), 10f) });
        label.AddComponent<BubbleColor>();
        return (tip, bubble.transform);
    }

    //  show ── 1/6 s ──> alpha 1 ... release ── 2/3 s ──> alpha 0
    [Fact]
    public void TheTooltipFadesInInASixthAndOutInTwoThirdsOfASecond()
    {
        var (tip, bubble) = Scene();
        _harness.Step();

        MainMenuPodskazka.ViewText("Одиночная игра", bubble);
        // Nine frames, just over the sixth of a second (about 0.167) that a full fade in needs.
        _harness.StepSeconds(0.18f);
        Assert.Equal(1f, tip.textMesh!.color.a);
        // The space in the caption has become a line break.
        Assert.Equal("Одиночная\nигра", tip.textMesh.text);
        MainMenuPodskazka.NoView();
        _harness.StepSeconds(0.4f);
        // After 0.4 of 0.667 seconds about 1 - 0.4 × 1.5 = 0.4 of the opacity is left; the range
        // allows for frame rounding.
        Assert.InRange(tip.textMesh.color.a, 0.3f, 0.45f);
        _harness.StepSeconds(0.3f);

        Assert.Equal(0f, tip.textMesh.color.a);
        Assert.Equal(0f, tip.sprite!.color.a);
    }

    [Fact]
    public void AHeldTooltipFadesByItselfAfterFiveSeconds()
    {
        var (tip, bubble) = Scene();
        _harness.Step();

        MainMenuPodskazka.ViewText("Играть", bubble);
        _harness.StepSeconds(4.9f);
        Assert.Equal(1f, tip.textMesh!.color.a);
        // This brings the total to 5.9 seconds, past the 5 seconds of holding plus the 0.667
        // seconds of fading.
        _harness.StepSeconds(1f);

        Assert.Equal(0f, tip.textMesh.color.a);
    }

    [Fact]
    public void ASecondShowJumpsToItsBubbleAndFadesInFromWhereItWas()
    {
        var (tip, bubble) = Scene();
        _harness.Step();
        MainMenuPodskazka.ViewText("Играть", bubble);
        _harness.StepSeconds(0.2f);
        MainMenuPodskazka.NoView();
        _harness.StepSeconds(0.2f);
        // The fade is only partly done here, at roughly 0.7, so the next show has a visible level
        // to rise from.
        var fading = tip.textMesh!.color.a;
        bubble.position = new Vector3(6f, 3f, 0f);

        MainMenuPodskazka.ViewText("Выход", bubble);
        _harness.Step();

        Assert.True(tip.textMesh.color.a > fading);
        // Depth is left out of the distance, and the 1.5 units leave room for the tooltip's offset
        // from the bubble's centre.
        Assert.True(Vector3.Distance(tip.transform.position with { Z = 0f }, new Vector3(6f, 3f, 0f)) < 1.5f);
    }

    [Fact]
    public void AShowBeforeTheTooltipStartedDoesNothing()
    {
        // No step follows, so the tooltip has not started and the call below must leave alfa at 0.
        var (_, bubble) = Scene();

        MainMenuPodskazka.ViewText("Играть", bubble);

        Assert.Equal(0f, MainMenuPodskazka.alfa);
    }

    [Fact]
    public void ACaptionTakesTheTransparencyOfItsSprite()
    {
        var bubble = new GameObject("Bubble");
        bubble.AddComponent(new SpriteRenderer { color = new Color(1f, 1f, 1f, 0.25f) });
        var caption = new GameObject("Caption", bubble.transform);
        var text = caption.AddComponent(new TextMesh { color = new Color(0.2f, 0.4f, 0.6f, 1f) });
        caption.AddComponent<TextColorInMainMenu>();

        _harness.Step();

        // Only the alpha comes from the parent sprite; the caption keeps its own red, green and
        // blue.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.25f), text.color);
    }
}
