using System.Globalization;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Menu.Dev;

/// <summary>A frame-rate readout: frames per second of the last frame, into the text on its object.</summary>
public sealed class NewBehaviourScript4 : Component
{
    public Text? text;

    public override void Start() => text = GetComponent<Text>();

    public override void Update()
    {
        if (!text.Exists() || Time.deltaTime <= 0f) return;
        text.text = (1f / Time.deltaTime).ToString("0.0", CultureInfo.InvariantCulture);
    }
}
