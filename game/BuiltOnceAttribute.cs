namespace Aquagenesis;

/// <summary>
/// Marks a static that holds content built from code once per process (a mesh, a texture, a template): the
/// same in every run and only ever copied by play, so a reset of the process state keeps it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BuiltOnceAttribute : Attribute;
