/*
 * Pairs a label, which starts empty rather than null, with a sprite that may be absent.
 */
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.UI;

/// <summary>One entry of a <see cref="Dropdown"/>.</summary>
[Serializable]
public sealed class OptionData
{
    public string text = "";
    public Sprite? image;

    public OptionData()
    {
    }

    public OptionData(string text) => this.text = text;
}
