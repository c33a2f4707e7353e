/*
 * Checks how pointer input reaches buttons and event triggers, and how click bindings behave on
 * copied objects. Each test creates its own UiFixture, which supplies a canvas, a harness and
 * pointer actions, and disposes it at the end. Widgets are centred on the canvas unless a test
 * moves them aside, so a click on ScreenCentre reaches whichever lies on top there. Clicks are
 * counted through a closure from MakeButton or through a ClickCounter component.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Platform.UI;

public sealed class ButtonTests
{
    /// <summary>
    /// The label is a child that covers the whole button, so a click at the centre has to find its
    /// way from the text to its parent. The count is returned as a function because the caller
    /// needs its current value, not the value at creation.
    /// </summary>
    private static (Button button, Func<int> clicks) MakeButton(UiFixture ui)
    {
        var go = ui.Widget("Button", Vector2.Zero, new Vector2(100f, 40f));
        go.AddComponent<Image>();
        var label = UiFixture.Widget("Label", go.transform, Vector2.Zero, new Vector2(100f, 40f));
        label.AddComponent(new Text { text = "OK" });
        var button = go.AddComponent<Button>();
        var count = 0;
        button.onClick.AddListener(() => count++);
        return (button, () => count);
    }

    [Fact]
    public void ClickOnItsLabelFiresOnce()
    {
        using var ui = new UiFixture();
        var (_, clicks) = MakeButton(ui);

        ui.Click(UiFixture.ScreenCentre);
        // Extra frames after the release would expose a click that fires again.
        ui.harness.Step(3);

        Assert.Equal(1, clicks());
    }

    [Fact]
    public void ReleaseOffTheButtonIsNoClick()
    {
        using var ui = new UiFixture();
        var (button, clicks) = MakeButton(ui);

        ui.Press(UiFixture.ScreenCentre);
        // Confirms that the press did register, so the missing click below is due to the place of
        // the release.
        Assert.True(button.Pressed);
        ui.Release(new Vector2(100f, 100f));

        Assert.Equal(0, clicks());
        Assert.False(button.Pressed);
    }

    [Fact]
    public void DisabledButtonIgnoresClicks()
    {
        using var ui = new UiFixture();
        var (button, clicks) = MakeButton(ui);
        button.interactable = false;

        ui.Click(UiFixture.ScreenCentre);

        Assert.Equal(0, clicks());
    }

    [Fact]
    public void GroupWithoutInputStopsClicksButStillCoversThePointer()
    {
        using var ui = new UiFixture();
        var (button, clicks) = MakeButton(ui);
        // The group sits on the canvas, above the button, so its setting has to reach down the
        // hierarchy. The button's own interactable flag is left alone.
        ui.canvas.gameObject.AddComponent(new CanvasGroup { interactable = false, alpha = 0.5f });

        ui.Click(UiFixture.ScreenCentre);

        Assert.Equal(0, clicks());
        Assert.False(button.IsInteractable());
        // A button that takes no input still counts as being under the pointer.
        Assert.True(EventSystem.current.IsPointerOverGameObject());
    }

    [Fact]
    public void TopmostWidgetTakesTheClick()
    {
        using var ui = new UiFixture();
        var (_, clicks) = MakeButton(ui);
        // Added after the button on the same canvas, so it lies on top. It has no click handler,
        // yet it must stop the click from passing through.
        ui.Widget("Cover", Vector2.Zero, new Vector2(300f, 300f)).AddComponent<Image>();

        ui.Click(UiFixture.ScreenCentre);

        Assert.Equal(0, clicks());
    }

    [Fact]
    public void PointerTriggerReportsDownAndUp()
    {
        using var ui = new UiFixture();
        var go = ui.Widget("Control", Vector2.Zero, new Vector2(100f, 100f));
        go.AddComponent<Image>();
        var trigger = go.AddComponent<EventTrigger>();
        var log = new List<string>();
        trigger.onPointerDown.AddListener(() => log.Add("down"));
        trigger.onPointerUp.AddListener(() => log.Add("up"));

        ui.Press(UiFixture.ScreenCentre);
        ui.MoveTo(new Vector2(900f, 500f));
        // The pointer is well outside the 100 by 100 widget by now. The up event still goes to the
        // widget that was pressed, unlike a button's click, which needs the release on the button.
        ui.Release(new Vector2(900f, 500f));

        Assert.Equal(["down", "up"], log);
    }

    [Fact]
    public void CopyKeepsItsLooksAndCallsItsOwnCounter()
    {
        using var ui = new UiFixture();
        // Placed 300 units to the left, the template spans x -350 to -250 and stays clear of the
        // centre, where the copy is moved to take the click.
        var template = ui.Widget("Swatch", new Vector2(-300f, 0f), new Vector2(100f, 100f));
        template.AddComponent(new Image { type = ImageType.Filled, fillMethod = FillMethod.Vertical, fillAmount = 0.5f, color = Color.red, raycastTarget = true });
        var counter = template.AddComponent<ClickCounter>();
        // Binds a component and a method name. On instantiation the target must switch to the
        // copy's own counter, which the two hit counts below tell apart.
        template.AddComponent<Button>().onClick.Bind(counter, nameof(ClickCounter.Hit));

        var copy = EngineObject.Instantiate(template, ui.canvas.transform);
        copy.transform.localPosition = Vector3.Zero;
        ui.Click(UiFixture.ScreenCentre);

        var image = copy.GetComponent<Image>()!;
        Assert.Equal((ImageType.Filled, FillMethod.Vertical, 0.5f, Color.red), (image.type, image.fillMethod, image.fillAmount, image.color));
        Assert.Equal(1, copy.GetComponent<ClickCounter>()!.hits);
        Assert.Equal(0, counter.hits);
    }

    [Fact]
    public void ABindingWithANumberPassesItAndTheCopyKeepsIt()
    {
        using var ui = new UiFixture();
        var template = ui.Widget("Group", new Vector2(-300f, 0f), new Vector2(100f, 100f));
        template.AddComponent(new Image { raycastTarget = true });
        var counter = template.AddComponent<ClickCounter>();
        // The number 3 is stored with the binding and handed to Add on each click, so two clicks
        // on the copy make 6.
        template.AddComponent<Button>().onClick.Bind(counter, nameof(ClickCounter.Add), 3);

        var copy = EngineObject.Instantiate(template, ui.canvas.transform);
        copy.transform.localPosition = Vector3.Zero;
        ui.Click(UiFixture.ScreenCentre);
        ui.Click(UiFixture.ScreenCentre);

        Assert.Equal(6, copy.GetComponent<ClickCounter>()!.hits);
        Assert.Equal(0, counter.hits);
    }
}

/// <summary>
/// Click target for the copy tests. Being a component, it is cloned along with its object, which
/// gives a copied binding a counter of its own to point at.
/// </summary>
internal sealed class ClickCounter : Component
{
    public int hits;

    public void Hit() => hits++;

    public void Add(int n) => hits += n;
}
