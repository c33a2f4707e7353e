using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.UI;

/// <summary>A row of an open dropdown list (or the blocker behind it, index -1): a click chooses it and closes the list.</summary>
internal sealed class DropdownItem : Component, IPointerTarget
{
    internal Dropdown? owner;
    internal int index = -1;

    PointerEvents IPointerTarget.Handles => PointerEvents.Click;

    void IPointerTarget.OnPointer(PointerEvents kind, PointerEventData data)
    {
        if (!owner.Exists()) return;
        owner.Hide();
        if (index >= 0) owner.value = index;
    }
}
