/*
 * Follows the floating gain text over the player through its life: attached and invisible, shown
 * by NewText, rising and fading, then switched off. The constructor builds the player, the text
 * and its icon once for each test, and the tests step fixed frames of 0.02 s so that the fade can
 * be counted exactly. The colour in col1 is static and therefore shared between texts, which the
 * last test depends on.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;

namespace Aquagenesis.Tests.Water;

public sealed class AddDnkTextTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);
    private readonly AddDnkText _text;
    private readonly TextMesh _mesh;
    private readonly SpriteRenderer _icon;
    private readonly GameObject _monstr;

    public AddDnkTextTests()
    {
        // The player object is created first because the text looks for its parent as soon as the
        // component is added, before any frame runs.
        _monstr = new GameObject("Monstr");
        var floating = new GameObject("AddDnkText");
        _mesh = floating.AddComponent<TextMesh>();
        _mesh.color = new Color(0.2f, 1f, 0.4f, 0.5f);
        _icon = new GameObject("Icon", floating.transform).AddComponent<SpriteRenderer>();
        _text = floating.AddComponent(new AddDnkText { icon = _icon });
    }

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void SetUpHangsTheTextOnThePlayerInvisible()
    {
        Assert.Same(_monstr.transform, _text.transform.parent);
        Assert.Equal(new Color(0.2f, 1f, 0.4f, 0f), _mesh.color);
        // The mesh starts with an alpha of 0.5, yet the kept colour has 1 and the mesh 0: the tint
        // is remembered opaque while the text itself is hidden.
        Assert.Equal(new Color(0.2f, 1f, 0.4f, 1f), AddDnkText.col1);
        Assert.False(_text.enabled);
    }

    // frame time 0.02 s: alpha 0.96^n, below 0.05 after 74 frames
    [Fact]
    public void GainRisesAndFadesThenTheObjectSwitchesOff()
    {
        // The player is turned a quarter so that the later rotation check means something: the
        // text must stay upright in the world although its parent is not.
        _monstr.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        _text.NewText("+2");

        Assert.Equal("+2", _mesh.text);
        Assert.Equal(1f, _mesh.color.a);
        Assert.Equal(new Vector3(1.5f, 1f, -2f), _text.transform.localPosition);

        // After 73 frames alpha is 0.96^73, about 0.0508 and just above the limit. One more frame
        // gives about 0.0488, and the object switches off.
        _harness.Step(73);

        Assert.True(_text.gameObject.activeSelf);
        Assert.True(_text.transform.localPosition.Y > 3f);
        Assert.Equal(_mesh.color, _icon.color);
        Assert.Equal(Quaternion.Identity, _text.transform.rotation);

        _harness.Step();

        Assert.False(_text.gameObject.activeSelf);
    }

    [Fact]
    public void SecondGainRestartsFromTheStartWithTheNewerNumber()
    {
        _text.NewText("+2");
        // Twenty frames bring alpha down to about 0.44, so a full alpha afterwards proves a
        // restart. The texts are replaced, not summed.
        _harness.Step(20);

        _text.NewText("+3");

        Assert.Equal("+3", _mesh.text);
        Assert.Equal(1f, _mesh.color.a);
        Assert.Equal(new Vector3(1.5f, 1f, -2f), _text.transform.localPosition);
    }

    [Fact]
    public void TextSwitchedOffBeforeItWokeStillShowsItsColour()
    {
        var late = new GameObject("Late");
        // Switched off before the component is added, the object has not run its set-up when
        // NewText is called. The colour must come from its own mesh, since col1 still holds the
        // one from the constructor's text.
        late.SetActive(false);
        var mesh = late.AddComponent<TextMesh>();
        mesh.color = new Color(1f, 0.5f, 0f, 0.2f);
        var text = late.AddComponent<AddDnkText>();

        text.NewText("+1");

        Assert.Equal(new Color(1f, 0.5f, 0f, 1f), mesh.color);
    }
}
