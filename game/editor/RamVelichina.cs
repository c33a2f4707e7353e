using System.Globalization;
using Aquagenesis.Platform;

namespace Aquagenesis.Editor;

/// <summary>
/// One stat bar of the editor. It keeps its value as a number and only shows it as text, so adding shares
/// neither drifts with the shown digits nor depends on the culture's decimal separator.
/// </summary>
public sealed class RamVelichina : Component
{
    /// <summary>The bar's value.</summary>
    public float p;

    private Text? _text;

    public void Velichina(float value)
    {
        p = value;
        if (!_text.Exists()) _text = GetComponentInChildren<Text>();
        if (_text.Exists()) _text.text = value.ToString(CultureInfo.InvariantCulture);
    }
}
