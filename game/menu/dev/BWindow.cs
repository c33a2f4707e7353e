/*
 * Shows or hides the object in tr through two separate handlers; without an object both do
 * nothing.
 */
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Menu.Dev;

/// <summary>Opens and closes one window.</summary>
public sealed class BWindow : Component
{
    public GameObject? tr;

    public void OpenWindows()
    {
        if (tr.Exists()) tr.SetActive(true);
    }

    public void Close()
    {
        if (tr.Exists()) tr.SetActive(false);
    }
}
