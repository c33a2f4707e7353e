namespace Aquagenesis.Water.Controls;

/// <summary>A steering direction: the differences <c>a</c>, <c>b</c>, their length <c>c</c> and the unit components.</summary>
public readonly record struct JoyDirection(float a, float b, float c, float sin, float cos);
