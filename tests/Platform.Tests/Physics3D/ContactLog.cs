/*
 * Records trigger callbacks in one static list shared by its instances, so a test can compare
 * their order across objects; the list outlives a test and has to be cleared between them.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;

namespace Aquagenesis.Tests.Platform.Physics3D;

/// <summary>Writes every trigger callback it receives as "object event other".</summary>
internal sealed class ContactLog : Component
{
    public static readonly List<string> Lines = new();

    public override void OnTriggerEnter(Collider other) => Lines.Add($"{name} enter {other.name}");
    public override void OnTriggerStay(Collider other) => Lines.Add($"{name} stay {other.name}");
    public override void OnTriggerExit(Collider other) => Lines.Add($"{name} exit {other.name}");
}
