/*
 * Plays the tap scheme: a tap puts a mark in the water and the creature steers at full strength
 * until it is close enough. The mark is the shared static state, with a flag for an active target,
 * its position and, when food was hit, the transform it follows. Input goes through the fixture,
 * which steps a frame per action, while changes to creature or food need an extra step before they
 * show. Excluded screen areas keep a tap from setting a mark.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water.Controls;

namespace Aquagenesis.Tests.Water.Controls;

public sealed class TapTargetTests : IDisposable
{
    private const int FoodLayer = 9;
    private readonly ControlsFixture _stage = new(joystick: false);

    /// <summary>
    /// The pick mask has just bit 9 set, so only colliders on that layer can become a target.
    /// </summary>
    public TapTargetTests() => _stage.joy.layers = 1 << FoodLayer;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TapMarksTheWaterAndSteersAtFullStrengthUntilArrival()
    {
        _stage.Tap(ControlsFixture.Screen(3f, 4f));

        Assert.True(Joy.cel);
        Assert.False(Joy.down);
        Assert.Null(Joy.celObj);
        Assert.Equal(new Vector3(3f, 4f, Joy.MarkShownZ), Round(Joy.posCurs));
        Assert.Equal(Joy.posCurs, _stage.cursor.position);
        Assert.Equal(64f, Joy.r);
        // From the origin to (3, 4) the distance is 5, so sin = 4 / 5 and cos = 3 / 5.
        Assert.Equal(0.8f, Joy.sin, 4);
        Assert.Equal(0.6f, Joy.cos, 4);

        // Now about 1.41 units from the mark, which already counts as arrived.
        _stage.creature.position = new Vector3(2f, 3f, 0f);
        _stage.harness.Step();

        Assert.False(Joy.cel);
        Assert.Equal(0f, Joy.r);
        Assert.Equal(Joy.MarkArrivedZ, _stage.cursor.position.Z);
    }

    [Fact]
    public void MarkFollowsTheFingerAndArrivalWhileHeldOnlyStops()
    {
        // The mark is only about 0.71 units away, so strength is 0 at once, but the target stays
        // active while the button is held.
        _stage.Press(ControlsFixture.Screen(0.5f, 0.5f));

        Assert.True(Joy.cel);
        Assert.Equal(0f, Joy.r);

        // Without a release the mark moves along, and at 5 units the steering resumes.
        _stage.MoveTo(ControlsFixture.Screen(-5f, 0f));

        Assert.True(Joy.cel);
        Assert.Equal(64f, Joy.r);
        Assert.Equal(-1f, Joy.cos, 4);
        Assert.Equal(-5f, _stage.cursor.position.X, 3);
    }

    /// <summary>
    /// The limit applies per axis: (7, 7) is about 9.9 away, yet neither coordinate reaches 7.5.
    /// </summary>
    [Theory]
    [InlineData(7.5f, 0f, true)]
    [InlineData(0f, -7.5f, true)]
    [InlineData(7f, 7f, false)]
    public void FarFlagFromSevenAndAHalfCreatureScales(float x, float y, bool far)
    {
        _stage.creature.localScale = new Vector3(0.5f, 0.5f, 0.5f);
        // Offsets are in creature scales, so at scale 0.5 a value of 7.5 means 3.75 world units.
        // The tap on the screen centre marks the origin.
        _stage.creature.position = new Vector3(-x * 0.5f, -y * 0.5f, 0f);
        _stage.Tap(ControlsFixture.Centre);

        Assert.Equal(far, Joy.peredv);
    }

    [Fact]
    public void PickedFoodLeadsTheMarkUntilItLeavesPlay()
    {
        var food = Food(2f, 0f);

        // Lands 0.2 from the food's centre, inside its radius of 0.3, so the food is picked.
        _stage.Tap(ControlsFixture.Screen(2.2f, 0f));
        food.transform.position = new Vector3(4f, 1f, 0f);
        _stage.harness.Step();

        Assert.Same(food.transform, Joy.celObj);
        Assert.Equal(new Vector3(4f, 1f, Joy.MarkShownZ), _stage.cursor.position);

        // Deactivating is enough to end the chase; the object is not destroyed.
        food.SetActive(false);
        _stage.harness.Step();

        Assert.Null(Joy.celObj);
        Assert.False(Joy.cel);
        Assert.Equal(0f, Joy.r);
    }

    [Fact]
    public void ResetWithAnotherObjectKeepsThePick()
    {
        var food = Food(2f, 0f);
        _stage.Tap(ControlsFixture.Screen(2f, 0f));

        // A reset names the object that is gone, so one for a different object must not drop the
        // current pick.
        _stage.joy.Reset(new GameObject("Other"));

        Assert.Same(food.transform, Joy.celObj);

        _stage.joy.Reset(food);

        Assert.Null(Joy.celObj);
        Assert.False(_stage.joy.celB);
        Assert.Equal(Joy.MarkResetZ, _stage.cursor.position.Z);
        // The reset drops the pick and changes the mark's depth but leaves the target flag set.
        Assert.True(Joy.cel);
    }

    [Fact]
    public void TapInsideAnActiveExcludedAreaSetsNoMark()
    {
        var panel = new GameObject("Buttons");
        // The corners are compared with the tap in screen pixels, spanning (0, 0) to (200, 200).
        _stage.joy.ramki = [Corner(panel, 0f, 0f), Corner(panel, 200f, 200f)];

        _stage.Tap(new Vector2(100f, 100f));

        Assert.False(Joy.cel);

        // The same tap passes once the panel is hidden, which shows that the area alone blocked
        // it.
        panel.SetActive(false);
        _stage.Tap(new Vector2(100f, 100f));

        Assert.True(Joy.cel);
    }

    [Fact]
    public void HiddenStickStaysHiddenInTheTapScheme()
    {
        _stage.Tap(ControlsFixture.Screen(3f, 0f));

        Assert.Equal(0f, _stage.joy.im!.color.a);
        Assert.False(Joy.down);
    }

    private static GameObject Food(float x, float y)
    {
        // The layer must match the mask set in the constructor, or the tap would mark plain water.
        var food = new GameObject("Eda") { layer = FoodLayer };
        food.transform.position = new Vector3(x, y, 0f);
        food.AddComponent(new CircleCollider2D { radius = 0.3f, isTrigger = true });
        return food;
    }

    private static RectTransform Corner(GameObject parent, float x, float y)
    {
        var corner = new GameObject("Corner", parent.transform);
        var rect = corner.AddComponent<RectTransform>();
        rect.position = new Vector3(x, y, 0f);
        return rect;
    }

    /// <summary>
    /// Rounds away float error from the screen-to-world conversion in x and y. The depth is left as
    /// it is, so it must match its constant exactly.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), v.Z);
}
