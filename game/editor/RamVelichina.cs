using Aquagenesis.Editor.Stats;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Editor;

/// <summary>
/// One value display with a fill bar. It keeps its value as a number and only shows it as text, so adding shares
/// neither drifts with the shown digits nor depends on the culture's decimal separator.
/// </summary>
public sealed class RamVelichina : Component
{
    /// <summary>The creature level every bar's maximum follows; set by the editor's start-up.</summary>
    public static int level = 1;

    public Image? img;
    public Text? t;

    /// <summary>The bar's value.</summary>
    public float p;

    /// <summary>Maximum at level 1 of a square-root bar.</summary>
    public int p0;
    public bool vitals;
    public bool exp;

    public void Velichina(float value)
    {
        p = value;
        if (!t.Exists()) t = GetComponentInChildren<Text>();
        if (t.Exists())
        {
            var shown = Spauwn.PanelNumber(value);
            t.text = exp ? shown + " / " + StatRules.NextLevel(level) : shown;
        }
        if (img.Exists()) img.fillAmount = StatRules.Fill(value, StatRules.BarMaximum(vitals, p0, level));
    }

    public static void ResetStatics() => level = 1;
}
