using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Editor.Stats;

/// <summary>One achievement row of the creature's record: its name and level, its progress, and the bar that fills with it.</summary>
public sealed class PanelDos : Component
{
    public Text? LevelUkus;
    public Text? NextUkus;
    public Image? MaskImg;
}
