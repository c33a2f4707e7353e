using Aquagenesis.Platform.Core;

namespace Aquagenesis.Editor.Panels;

/// <summary>
/// The colour-slot buttons, on the part sliders group "Sliders": which mesh group of the chosen part the colour
/// and material pickers edit. The colour tabs and the panel's refresh choose the group through it too.
/// </summary>
public sealed class Sliders : Component
{
    public const string ObjectName = "Sliders";

    public void CvetSush() => CvetChast(1);

    public void ParSush() => CvetChast(1);

    public void ParChast() => CvetChast(1);

    public void CvetChast(int a) => Svoictva.Find()?.SmenaCveta(a);

    /// <summary>Mesh group <paramref name="a"/> through the scene's "Sliders"; a scene without it chooses nothing.</summary>
    public static void Choose(int a) => GameObject.Find(ObjectName)?.GetComponent<Sliders>()?.CvetChast(a);
}
