using Aquagenesis.Platform.Core;

namespace Aquagenesis.Creature.Builder;

/// <summary>Switches on a component known only by its class name, for stages that may not carry it.</summary>
internal static class ComponentSwitch
{
    public static void Enable(GameObject go, string typeName)
    {
        foreach (var component in go.GetComponents<Component>())
            if (component.GetType().Name == typeName) component.enabled = true;
    }
}
