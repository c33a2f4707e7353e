/*
 * Follows parts through the shop in a running editor scene, from preview to payment, upgrade, sale
 * or cancellation, and checks body recolouring as well. Each test starts from a new editor with a
 * balance of 15 that has run for two seconds. Buying only creates the part; payment happens in a
 * later frame, once razmesh is set and both requirements and balance allow it. The balance, the
 * amount awaiting cancellation and the selected part are static, so the order of the calls
 * matters.
 */
using Aquagenesis.Creature.Part;
using Aquagenesis.Editor;
using Aquagenesis.Editor.Colors;
using Aquagenesis.Editor.Shape;
using Aquagenesis.Editor.Shop;
using Aquagenesis.Editor.Startup;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Editor.Shop;

/// <summary>The shop in the editor scene: buy, pay on placing, upgrade, sell, cancel, recolour.</summary>
public sealed class ShopFlowTests : IDisposable
{
    /// <summary>
    /// An index for MonstrChange.Button, not a saved part id: the tail is 1 here but carries id 2
    /// in a save.
    /// </summary>
    private const int Tail = 1;
    private const int Jaw = 3;
    private readonly Harness _harness;

    public ShopFlowTests()
    {
        _harness = OpenEditor.On();
        _harness.StepSeconds(2f);
    }

    public void Dispose() => _harness.Dispose();

    private static MonstrChange Body => GameObject.Find("Monstr0")!.GetComponent<MonstrChange>()!;
    private static Updt Panels => GameObject.Find("Canvas")!.GetComponent<Updt>()!;

    /// <summary>
    /// Returns a part that is in the scene but not yet paid for. The frame between Button and Buy
    /// lets the preview run before it is pressed.
    /// </summary>
    private Cube Buy(int kind)
    {
        var preview = Body.Button(kind)!;
        _harness.Step();
        return preview.Buy()!;
    }

    [Fact]
    public void ANewPartIsPaidWhenPlacedUpgradedThenSoldForEverythingPaid()
    {
        var part = Buy(Tail);
        var (price, upgrade) = (part.dnk, part.dnkUpdt);

        // Buying alone leaves the balance at 15; the price is merely held in Cansel.dnk until the
        // part is placed.
        Assert.False(part.byuing);
        Assert.Equal(price, Cansel.dnk);
        Assert.Equal(15f, Spauwn.dnk);
        Assert.Contains(part, AllObjects.objects);

        // Setting razmesh directly replaces dragging the part into position. The next frame takes
        // the price and clears the amount held for cancelling.
        part.razmesh = true;
        _harness.Step();
        Assert.True(part.byuing);
        Assert.Equal(15f - price, Spauwn.dnk);
        Assert.Equal(0, Cansel.dnk);
        Assert.Equal((15f - price).ToString(System.Globalization.CultureInfo.InvariantCulture), GameObject.Find("DNK")!.GetComponent<Text>()!.text);

        // The panel works on whichever part Updt.obj points to, so this must come before Upd.
        Updt.obj = part;
        Panels.Upd();
        Assert.Equal(2, part.level);
        Assert.Equal(15f - price - upgrade, Spauwn.dnk);
        Assert.Equal(15f - price - upgrade, Prefs.GetFloat("dnk"));

        // Delete0 only opens the confirmation with the refund spelled out; Sell carries it out,
        // and one more frame passes before the part is checked as gone.
        Panels.Delete0();
        Assert.True(Panels.panel2!.activeSelf);
        Assert.EndsWith(": " + (price + upgrade), Panels.tcena2!.text);
        Panels.Sell();
        _harness.Step();

        Assert.Equal(15f, Spauwn.dnk);
        Assert.False(part.Exists());
        // Cancelling after the sale must not pay out a second time, so the balance stays at 15.
        GameObject.Find("Cansel")!.GetComponent<Cansel>()!.Delete();
        Assert.Equal(15f, Spauwn.dnk);
    }

    [Fact]
    public void AnUpgradeWithoutEnoughDnkShowsTheNoticeAndChangesNothing()
    {
        var part = Buy(Tail);
        part.razmesh = true;
        _harness.Step();
        // Lowered only after the part is paid for, and to one less than the upgrade costs, the
        // largest whole balance that must still be refused.
        Spauwn.dnk = part.dnkUpdt - 1;
        Updt.obj = part;

        Panels.Upd();

        Assert.Equal(1, part.level);
        Assert.Equal(part.dnkUpdt - 1, Spauwn.dnk);
        Assert.True(GameObject.Find("Nedostatok")!.GetComponent<Text>()!.enabled);
    }

    [Fact]
    public void CancellingAnUnpaidPartGivesNothingBack()
    {
        var part = Buy(Tail);

        GameObject.Find("Cansel")!.GetComponent<Cansel>()!.Delete();
        _harness.Step();

        Assert.False(part.Exists());
        Assert.Equal(15f, Spauwn.dnk);
        Assert.Equal(0, Cansel.dnk);
    }

    [Fact]
    public void APartBehindARequirementIsNeverPaid()
    {
        var part = Buy(Jaw);
        part.razmesh = true;
        _harness.Step(3);

        // Both flags are false because the unmet requirement is the reason for refusal, not the
        // balance. Three frames show that waiting does not get the part paid.
        Assert.False(part.good);
        Assert.False(part.nodnk);
        Assert.False(part.byuing);
        Assert.Equal(15f, Spauwn.dnk);
    }

    [Fact]
    public void APartShortOfDnkIsPaidOnceTheBalanceCoversIt()
    {
        Spauwn.dnk = 2f;
        var part = Buy(Tail);
        part.razmesh = true;
        _harness.Step();
        Assert.True(part.nodnk);
        Assert.False(part.byuing);

        // The part stays placed and is tested again each frame, so a raised balance is enough; no
        // second purchase or placement is needed.
        Spauwn.dnk = 20f;
        _harness.Step();

        Assert.True(part.byuing);
        Assert.Equal(20f - part.dnk, Spauwn.dnk);
    }

    [Fact]
    public void SecondPreviewPressWithdrawsAnUnplacedPart()
    {
        var first = Buy(Tail);
        var second = Buy(Tail);
        _harness.Step();

        Assert.False(first.Exists());
        Assert.True(second.Exists());
        Assert.Equal(15f, Spauwn.dnk);
    }

    [Fact]
    public void PickingABodyColourRecoloursTheBodyAndColourTwoLeavesThePartsAlone()
    {
        var picker = GameObject.Find("ColorsM")!.GetComponent<ColorGenerator>()!;
        var mouth = AllObjects.objects[1];
        picker.ChangeText(0.5f);
        Assert.Equal(new Color(0f, 1f, 1f), MonstrChange.Color1);
        Assert.Equal(new Color(0f, 1f, 1f), GameObject.Find("Monstr")!.GetComponent<Renderer>()!.sharedMaterial!.GetColor("_Color"));

        MonstrChange.colorNum = 1;
        var partLook = mouth.meshs1[0].GetComponent<Renderer>()!.sharedMaterial;
        // A third of the way along gives blue, where the usual hue circle has green, so the picker
        // runs through the hues in reverse. The halfway point is cyan in either direction.
        picker.ChangeText(1f / 3f);

        Assert.Equal(new Color(0f, 1f, 1f), MonstrChange.Color1);
        Assert.Equal(new Color(0f, 0f, 1f), MonstrChange.Color2);
        // Comparing the material instance shows that the second colour did not give the mouth a
        // new look.
        Assert.Same(partLook, mouth.meshs1[0].GetComponent<Renderer>()!.sharedMaterial);
    }
}
