using System.Numerics;
using Aquagenesis.Abilities.Eyes;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Templates.Abilities.Eyes;
using Aquagenesis.Water.Swimming;

namespace Aquagenesis.Tests.Abilities.Eyes;

/// <summary>A creature root as the abilities see it: state, body, animator, swim driver, and the eyes' root template.</summary>
internal static class AbilityCreature
{
    public static GameObject Root(string name = "Bot", Vector3 position = default)
    {
        var root = new GameObject(name);
        root.transform.position = position;
        root.AddComponent<Rigidbody2D>();
        root.AddComponent(new Specifications { maxHp = 10f });
        root.AddComponent<Peredvig0>();
        root.AddComponent<Animator>();
        EyeRootTemplate.Equip(root);
        return root;
    }

    /// <summary>An eye part under the root with one pupil centred on its socket.</summary>
    public static Glaz EyePart(GameObject root, ChangeMaterial state)
    {
        var part = new GameObject("Eye", root.transform);
        part.AddComponent(state);
        part.AddComponent(new CircleCollider2D { radius = 0.5f });
        var socket = new GameObject("Socket", part.transform);
        var blink = new GameObject("Blink", part.transform);
        var holder = new GameObject("Pupils", part.transform);
        var pupil = new GameObject("Pupil", holder.transform);
        return pupil.AddComponent(new Glaz { rod = part, trans0 = socket.transform, blink = blink });
    }
}
