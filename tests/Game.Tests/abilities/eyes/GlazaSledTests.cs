/*
 * Checks sight through real trigger contacts: food inside the sight area reaches the controller's
 * list without a direct call to Enter. The physics steps report the contact, and the tests then
 * read Glaz0 for the target and the list.
 */
using System.Numerics;
using Aquagenesis.Abilities.Eyes;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Abilities.Eyes;

public sealed class GlazaSledTests
{
    [Fact]
    public void WhatEntersSightIsFollowedAndSleepClearsTheSight()
    {
        using var harness = new Harness();
        var player = new GameObject("Monstr");
        var bot = AbilityCreature.Root();
        var food = Food(new Vector3(2f, 0f, 0f));
        harness.Step(3);
        var eyes = bot.GetComponent<Glaz0>()!;

        Assert.Same(food, eyes.sledObj);

        // Moving the waker 100 units away makes Update0 put the creature to sleep. The food has
        // not moved, so only sleep can have emptied the list.
        player.transform.position = new Vector3(100f, 0f, 0f);
        eyes.Update0();
        harness.Step(2);

        Assert.Empty(eyes.gameObj);
        Assert.False(eyes.sled);
    }

    [Fact]
    public void ADeadCreatureSeesNothing()
    {
        using var harness = new Harness();
        _ = new GameObject("Monstr");
        var bot = AbilityCreature.Root();
        harness.Step();
        // Health drops to zero before the food appears, so the contact meets a creature that is
        // already dead.
        bot.GetComponent<Specifications>()!.hp = 0f;

        Food(new Vector3(2f, 0f, 0f));
        harness.Step(3);

        Assert.Empty(bot.GetComponent<Glaz0>()!.gameObj);
    }

    /// <summary>
    /// The body has no gravity and so stays where it is placed. The collider is a trigger, which
    /// reports contact without pushing.
    /// </summary>
    private static GameObject Food(Vector3 at)
    {
        var food = new GameObject("Food");
        food.transform.position = at;
        food.AddComponent(new Rigidbody2D { gravityScale = 0f });
        food.AddComponent(new CircleCollider2D { radius = 0.5f, isTrigger = true });
        return food;
    }
}
