using Aquagenesis.Platform;

namespace Aquagenesis.Editor.Colors;

/// <summary>Switches the colour panel between the body's colours and the chosen part's group colours.</summary>
public sealed class ColorMode : Component
{
    public ColorGenerator? picker;
    public GameObject? bodySlots;
    public GameObject? partSlots;

    public override void Start() => Body();

    public void Body() => Set(true);

    public void Part() => Set(false);

    private void Set(bool body)
    {
        if (picker.Exists())
        {
            picker.waterRedactorTelo = body;
            picker.waterRedactorChast = !body;
        }
        bodySlots?.SetActive(body);
        partSlots?.SetActive(!body);
    }
}
