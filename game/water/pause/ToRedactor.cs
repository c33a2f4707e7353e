using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Water.Pause;

/// <summary>The leave button's look: the white image comes up and the camera zooms in; leaving itself is the fade's.</summary>
public sealed class ToRedactor : Component
{
    public const string WhImg = "WhImg";

    public void GoR()
    {
        var image = GameObject.Find(WhImg)?.GetComponent<Image>();
        if (image.Exists()) image.enabled = true;
        Specifications.camSize1 = Specifications.camSize0 * 0.5f;
    }
}
