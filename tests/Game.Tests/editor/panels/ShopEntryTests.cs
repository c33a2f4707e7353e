/*
 * Builds just the objects that a shop entry and the resize button look up by name, without opening
 * the editor scene. The constructor links an entry to a preview and the preview to a template
 * part, which is the chain the price travels along. Chel asks for the panel to move out, and later
 * harness steps let the entry fill the details once the panel is far enough away. That exchange
 * runs through the static members Svoictva.pos, Chast.smena and Chast.obj0, so their values matter
 * at the start of each test.
 */
using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Editor.Shop;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Editor.Panels;

/// <summary>The shop list's details entry and the tab-enlarging button.</summary>
public sealed class ShopEntryTests : IDisposable
{
    private readonly Harness _harness = new();
    private readonly GameObject _panel;
    private readonly Cube _record;
    private readonly Chast _entry;

    public ShopEntryTests()
    {
        _panel = new GameObject(Chast.DetailsPanel);
        foreach (var name in new[] { "Name", "Sposobn", "Cena", "Level0", "Special" }) new GameObject(name).AddComponent<Text>();
        // The distinct nonzero coordinates let a test tell whether a control was moved along X
        // only or placed at the origin.
        foreach (var name in new[] { "Cansel", "Delete", "Updt", "Chelusti" }) new GameObject(name).transform.localPosition = new Vector3(1f, 2f, 3f);
        var template = new GameObject("Zhalo");
        // The price starts at 40, unlike the entry's own 25, so a price written by the entry can
        // be recognised.
        _record = template.AddComponent(new Cube { dnk = 40 });
        var preview = new GameObject("ZhaloShop");
        preview.AddComponent(new Spawn { obj = template });
        _entry = new GameObject("Sting").AddComponent(new Chast { sposobn = "stings", special = "venom", chel = true, level1 = 2, chast = preview, dnk0 = 25 });
        _harness.Step();
        // Static, and so not tied to this instance; zeroing it after the first step gives the
        // tests a known target to compare with.
        Svoictva.pos = Vector3.Zero;
    }

    public void Dispose() => _harness.Dispose();

    private static string TextOf(string name) => GameObject.Find(name)!.GetComponent<Text>()!.text;

    [Fact]
    public void AnEntryWaitsForThePanelToBeOutThenFillsTheDetailsAndSendsThePartButtonsAway()
    {
        _entry.enabled = true;
        _entry.Chel();
        Assert.Equal(Chast.Aside, Svoictva.pos);

        // Exactly at the threshold the panel does not yet count as out, so the request stays
        // pending; one unit further, the next step fills the details.
        _panel.transform.localPosition = new Vector3(Chast.RefillPast, 0f, 0f);
        _harness.Step();
        Assert.True(Chast.smena);

        _panel.transform.localPosition = new Vector3(Chast.RefillPast + 1f, 0f, 0f);
        _harness.Step();

        Assert.False(Chast.smena);
        Assert.Same(_entry, Chast.obj0);
        Assert.Null(Chast.obj);
        Assert.Equal(Vector3.Zero, Svoictva.pos);
        Assert.Equal("Sting", TextOf("Name"));
        Assert.Equal("stings", TextOf("Sposobn"));
        Assert.EndsWith(": 2", TextOf("Level0"));
        Assert.Equal("venom", TextOf("Special"));
        // Only X is replaced, as the 2 and 3 from the constructor survive.
        foreach (var name in new[] { "Cansel", "Delete", "Updt" }) Assert.Equal(new Vector3(9999f, 2f, 3f), GameObject.Find(name)!.transform.localPosition);
        // The entry has chel set, which brings this object to the origin instead of sending it
        // away.
        Assert.Equal(Vector3.Zero, GameObject.Find("Chelusti")!.transform.localPosition);
        Assert.Null(Updt.obj);
    }

    [Fact]
    public void TheShownEntryAsksForNothingAgain()
    {
        // Marks the entry as already shown, so Chel must neither raise the request flag nor move
        // the panel's target.
        Chast.obj0 = _entry;

        _entry.Chel();

        Assert.False(Chast.smena);
        Assert.Equal(Vector3.Zero, Svoictva.pos);
    }

    [Theory]
    [InlineData(true, 25)]
    [InlineData(false, 0)]
    public void ADependentPriceHoldsOnlyWhileItsPartIsOnTheCreature(bool partPresent, int price)
    {
        // The name is the preview's own name followed by 1(Clone), which is how the entry
        // recognises its part on the creature. With it present the price is the entry's 25,
        // without it 0, and both the template part and the price line must follow.
        if (partPresent) _ = new GameObject("ZhaloShop1(Clone)");
        _entry.obz = true;
        _entry.enabled = true;
        Chast.obj0 = _entry;

        _harness.Step();

        Assert.Equal(price, _record.dnk);
        Assert.EndsWith(": " + price, TextOf("Cena"));
    }

    [Fact]
    public void TheResizeButtonEnlargesItsTabAndMovesItsFiveElementsAway()
    {
        var tab = new GameObject("Tab").AddComponent<ResizeProbe>();
        var elements = new GameObject[5];
        for (var i = 0; i < elements.Length; i++) elements[i] = new GameObject("t" + i);
        var button = new GameObject("Resize").AddComponent(new ResizeRedactorButton
        {
            tr = tab.gameObject,
            t1 = elements[0],
            t2 = elements[1],
            t3 = elements[2],
            t4 = elements[3],
            t5 = elements[4],
        });

        button.Resize();

        Assert.Equal(ResizeRedactorButton.Enlarged, tab.factor);
        Assert.All(elements, e => Assert.Equal(new Vector3(10000f, 0f, 0f), e.transform.position));
    }

    /// <summary>
    /// Receives the button's Resize call and keeps the factor, so the test can check it without a
    /// real tab strip.
    /// </summary>
    private sealed class ResizeProbe : Component
    {
        public float factor;

        public void Resize(float f) => factor = f;
    }
}
