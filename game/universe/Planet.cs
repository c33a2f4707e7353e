using System.Globalization;
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Universe;

/// <summary>A star of the map: its id, its name and the ids of its planets, the star's own id first.</summary>
public sealed class Planet : Component
{
    /// <summary>Every star of the map, in catalogue order.</summary>
    public static readonly List<Planet> planets = new();

    public int id;
    public int[] idPlanets = [];
    public string str = "";

    /// <summary>Places and names the star, tints its sprites and lists it.</summary>
    public void SetPlanet(int id0, int[] idPlanets0, string str0, Vector3 position, Color color)
    {
        idPlanets = idPlanets0;
        id = id0;
        str = str0;
        transform.localPosition = position;
        planets.Add(this);
        // A star has nothing to do each frame.
        enabled = false;
        gameObject.SetActive(true);
        gameObject.name = UniverseNames.Star + id.ToString(CultureInfo.InvariantCulture);
        foreach (var sprite in GetComponentsInChildren<SpriteRenderer>(true)) sprite.color = color;
    }

    public static void ResetState() => planets.Clear();
}
