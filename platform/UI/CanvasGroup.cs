using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.UI;

/// <summary>Fades a subtree of widgets and switches its input off as a whole.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the alpha of every widget below.</summary>
    public float alpha { get; set; } = 1f;

    /// <summary>When false, the controls below take no input.</summary>
    public bool interactable { get; set; } = true;

    /// <summary>When false, the widgets below are not hit by the pointer.</summary>
    public bool blocksRaycasts { get; set; } = true;

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var s = (CanvasGroup)source;
        alpha = s.alpha;
        interactable = s.interactable;
        blocksRaycasts = s.blocksRaycasts;
    }
}
