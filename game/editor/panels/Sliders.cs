using Aquagenesis.Platform;

namespace Aquagenesis.Editor.Panels;

/// <summary>The colour-slot buttons: which mesh group of the chosen part the colour and material pickers edit.</summary>
public sealed class Sliders : Component
{
    public const string ObjectName = "Sliders";

    public void CvetSush() => CvetChast(1);

    public void ParSush() => CvetChast(1);

    public void ParChast() => CvetChast(1);

    public void CvetChast(int a) => Svoictva.Find()?.SmenaCveta(a);
}
