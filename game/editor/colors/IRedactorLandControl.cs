using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Editor.Colors;

/// <summary>
/// What the colour picker hands to the land editor's hub when it serves the land editor: a picked colour for
/// the land body's chosen slot, or for the chosen land part and its mirror copy.
/// </summary>
public interface IRedactorLandControl
{
    /// <summary>The land body's colour "_Color" + <see cref="LandColorSlots.colorNum"/>.</summary>
    void SmenaCveta(Color c);

    /// <summary>The chosen land part's colour "_Color" + <see cref="LandColorSlots.colorNumChast"/>, and its mirror copy's.</summary>
    void SmenaCvetaChasti(Color c);
}
