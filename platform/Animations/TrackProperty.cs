namespace Aquagenesis.Platform.Animations;

/// <summary>The local transform value a clip track drives.</summary>
internal enum TrackProperty
{
    Position,
    Rotation,
    Scale,
}
