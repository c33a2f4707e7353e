/*
 * Checks objects built by the control templates: the stick's hidden start state and references,
 * and the stroke clip's end callback. Both cases build what they need and step the harness before
 * reading results.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates.Water.Controls;
using Aquagenesis.Water.Controls;

namespace Aquagenesis.Tests.Water.Controls;

public sealed class ControlTemplatesTests : IDisposable
{
    private readonly Harness _harness = new();

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void StickStartsHiddenAndLeavesThePointerToTheButtons()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var cursor = CursorTemplate.Create();

        var joy = JoystickTemplate.Create(canvas.transform, cursor);
        _harness.Step();

        Assert.Equal(JoystickTemplate.KnobName, joy.name);
        Assert.Same(cursor, joy.cursor);
        Assert.Equal(JoystickTemplate.BaseName, joy.obj!.name);
        Assert.Equal(0f, joy.im!.color.a);
        Assert.Equal(0f, joy.objIm!.color.a);
        Assert.False(joy.im.raycastTarget);
        Assert.False(joy.objIm.raycastTarget);
        // The stick registers itself in static fields, through which the rest of the game reads
        // it.
        Assert.Same(joy, Joy.joy0);
        Assert.Equal(64f, Joy.r0);
    }

    [Fact]
    public void StrokeEndsOncePerLoop()
    {
        var part = new GameObject("Part");
        // The clip is given this child by name, so the two strings must match.
        _ = new GameObject("Model", part.transform);
        var ends = part.AddComponent<EndCounter>();
        var stroke = StrokeClips.Add(part, "Model");

        stroke.Play();
        // The extra 0.1 seconds carries playback past the third end without reaching a fourth.
        _harness.StepSeconds(StrokeClips.Length * 3f + 0.1f);

        Assert.Equal(3, ends.count);
    }

    private sealed class EndCounter : Component
    {
        public int count;

        /// <summary>
        /// Nothing here calls this directly; the playing stroke does, on the object that carries
        /// the clip, so the name must stay.
        /// </summary>
        public void Stop() => count++;
    }
}
