namespace Aquagenesis.Editor;

/// <summary>What one attachment sweep found: whether the part now faces the body within reach, and whether any ray met it.</summary>
public readonly record struct SweepResult(bool Attached, bool BodyFound);
