/*
 * Holds the fixed table of stars and planets and copies it into the lists of a ListPlanets. The
 * table keeps each star whole, while the lists split it by field and run all planets together, so
 * a star's planets are found there only by counting through the stars before it. Both the order of
 * the table and the ids in it therefore matter, but differently: order decides list positions, ids
 * decide which save and surface belong to a planet.
 */
using System.Numerics;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Universe.Map;

/// <summary>
/// The stars of the map. Every id is a save slot and the seed of a planet's surface: once released, an id never
/// changes and is never reused. Ids start at 100, clear of the slots 0 to 5 that the difficulty bonus keys use.
/// </summary>
public static class StarCatalogue
{
    /// <summary>
    /// Each entry gives id, name, tint, map position and planet ids. A star's planets take the
    /// numbers right after its own, as 100 is followed by 101 to 105, and each star has one to
    /// five. Some numbers between stars, such as 116 and 122, are absent; since the table cannot
    /// tell whether an absent id was ever released, new entries are best numbered from 367, above
    /// the highest here. Positions lie within 340 of (0, 53) in X and Y, the centre DirectorFlights
    /// uses for its pan rim of 374, and between -39 and 40 in Z.
    /// </summary>
    public static readonly StarEntry[] Stars =
    [
        new(100, "Aldera", new Color(0.78f, 0.86f, 1.00f), new Vector3(-82f, -208f, 37f), [101, 102, 103, 104, 105]),
        new(106, "Brisa", new Color(1.00f, 0.84f, 0.52f), new Vector3(138f, 113f, 26f), [107, 108, 109]),
        new(110, "Calyx", new Color(1.00f, 0.98f, 0.92f), new Vector3(-136f, 194f, 25f), [111, 112]),
        new(113, "Dormund", new Color(0.62f, 0.74f, 1.00f), new Vector3(123f, -25f, -1f), [114, 115]),
        new(117, "Elvane", new Color(0.62f, 0.74f, 1.00f), new Vector3(79f, 8f, 6f), [118, 119, 120, 121]),
        new(123, "Fenra", new Color(0.78f, 0.86f, 1.00f), new Vector3(50f, -28f, 22f), [124, 125, 126, 127, 128]),
        new(131, "Galeth", new Color(1.00f, 0.70f, 0.40f), new Vector3(-161f, -192f, 39f), [132, 133]),
        new(136, "Hesper", new Color(1.00f, 0.84f, 0.52f), new Vector3(37f, 47f, 11f), [137, 138, 139]),
        new(140, "Irvane", new Color(1.00f, 0.70f, 0.40f), new Vector3(-130f, -58f, -13f), [141, 142, 143, 144, 145]),
        new(147, "Jorun", new Color(1.00f, 0.55f, 0.38f), new Vector3(200f, 196f, -9f), [148, 149, 150]),
        new(153, "Kestrel", new Color(1.00f, 0.98f, 0.92f), new Vector3(-1f, -134f, 34f), [154, 155, 156, 157, 158]),
        new(159, "Lumen", new Color(1.00f, 0.55f, 0.38f), new Vector3(-294f, -4f, -26f), [160, 161, 162, 163]),
        new(166, "Mirath", new Color(1.00f, 0.55f, 0.38f), new Vector3(-27f, 338f, 40f), [167, 168, 169, 170, 171]),
        new(173, "Nessa", new Color(1.00f, 0.55f, 0.38f), new Vector3(139f, 25f, -39f), [174, 175, 176, 177]),
        new(178, "Orrin", new Color(0.78f, 0.86f, 1.00f), new Vector3(-171f, 300f, 6f), [179, 180]),
        new(181, "Pallas", new Color(1.00f, 0.93f, 0.70f), new Vector3(-78f, 258f, -5f), [182, 183, 184, 185]),
        new(186, "Quillon", new Color(0.92f, 0.62f, 1.00f), new Vector3(-90f, 165f, 1f), [187, 188, 189]),
        new(192, "Rhosa", new Color(1.00f, 0.98f, 0.92f), new Vector3(118f, 267f, 21f), [193, 194, 195]),
        new(197, "Sable", new Color(0.78f, 0.86f, 1.00f), new Vector3(185f, 123f, -13f), [198, 199, 200]),
        new(201, "Talvi", new Color(0.92f, 0.62f, 1.00f), new Vector3(-3f, 168f, 4f), [202, 203]),
        new(204, "Umbra", new Color(0.62f, 0.74f, 1.00f), new Vector3(-87f, 322f, -3f), [205, 206, 207, 208]),
        new(209, "Vesper", new Color(1.00f, 0.98f, 0.92f), new Vector3(-209f, -72f, 33f), [210]),
        new(212, "Wrenna", new Color(0.92f, 0.62f, 1.00f), new Vector3(200f, -103f, 15f), [213, 214, 215, 216, 217]),
        new(218, "Xylo", new Color(0.92f, 0.62f, 1.00f), new Vector3(-216f, 189f, -3f), [219, 220, 221]),
        new(222, "Yseult", new Color(1.00f, 0.55f, 0.38f), new Vector3(-15f, -259f, 10f), [223, 224, 225, 226]),
        new(229, "Zephra", new Color(1.00f, 0.55f, 0.38f), new Vector3(58f, 204f, 27f), [230, 231, 232, 233, 234]),
        new(236, "Amaro", new Color(1.00f, 0.93f, 0.70f), new Vector3(138f, 363f, 28f), [237, 238, 239]),
        new(240, "Belen", new Color(0.62f, 0.74f, 1.00f), new Vector3(120f, 193f, -3f), [241, 242, 243]),
        new(246, "Corvo", new Color(1.00f, 0.55f, 0.38f), new Vector3(247f, 238f, 8f), [247]),
        new(248, "Dyrra", new Color(1.00f, 0.55f, 0.38f), new Vector3(309f, 113f, -1f), [249, 250, 251, 252, 253]),
        new(254, "Esmer", new Color(1.00f, 0.55f, 0.38f), new Vector3(-186f, 92f, 26f), [255, 256, 257]),
        new(258, "Fallow", new Color(1.00f, 0.84f, 0.52f), new Vector3(63f, -87f, -28f), [259, 260, 261, 262, 263]),
        new(264, "Gresk", new Color(1.00f, 0.98f, 0.92f), new Vector3(287f, 45f, 15f), [265, 266, 267, 268, 269]),
        new(270, "Halcyon", new Color(0.92f, 0.62f, 1.00f), new Vector3(228f, 281f, 9f), [271, 272, 273, 274, 275]),
        new(276, "Istra", new Color(0.92f, 0.62f, 1.00f), new Vector3(-133f, 14f, 17f), [277]),
        new(280, "Jessamy", new Color(1.00f, 0.93f, 0.70f), new Vector3(-285f, -105f, 2f), [281, 282, 283, 284]),
        new(285, "Korrin", new Color(1.00f, 0.55f, 0.38f), new Vector3(-252f, -134f, -22f), [286, 287, 288, 289, 290]),
        new(291, "Lyrenne", new Color(0.92f, 0.62f, 1.00f), new Vector3(-243f, -20f, 21f), [292, 293, 294]),
        new(296, "Morrow", new Color(1.00f, 0.84f, 0.52f), new Vector3(-52f, -93f, -27f), [297, 298, 299]),
        new(302, "Nadir", new Color(1.00f, 0.55f, 0.38f), new Vector3(-199f, 26f, 18f), [303, 304, 305, 306, 307]),
        new(308, "Ossory", new Color(1.00f, 0.55f, 0.38f), new Vector3(315f, -22f, -2f), [309, 310, 311, 312]),
        new(315, "Perrin", new Color(1.00f, 0.93f, 0.70f), new Vector3(-72f, 4f, 7f), [316, 317, 318, 319, 320]),
        new(321, "Quenby", new Color(1.00f, 0.84f, 0.52f), new Vector3(-237f, 134f, 13f), [322, 323, 324]),
        new(325, "Rill", new Color(0.78f, 0.86f, 1.00f), new Vector3(287f, -72f, 16f), [326]),
        new(327, "Sorrel", new Color(0.92f, 0.62f, 1.00f), new Vector3(312f, 184f, -12f), [328, 329, 330]),
        new(333, "Thessaly", new Color(0.92f, 0.62f, 1.00f), new Vector3(54f, 352f, 2f), [334, 335, 336, 337, 338]),
        new(341, "Ulric", new Color(1.00f, 0.55f, 0.38f), new Vector3(-13f, 228f, 27f), [342, 343, 344]),
        new(345, "Veil", new Color(0.78f, 0.86f, 1.00f), new Vector3(-109f, 80f, -37f), [346, 347, 348]),
        new(351, "Wintry", new Color(1.00f, 0.55f, 0.38f), new Vector3(136f, -155f, 12f), [352, 353, 354]),
        new(357, "Ysolde", new Color(0.62f, 0.74f, 1.00f), new Vector3(18f, -65f, 37f), [358]),
        new(361, "Zarin", new Color(0.92f, 0.62f, 1.00f), new Vector3(-129f, 267f, 11f), [362]),
        new(363, "Ardent", new Color(1.00f, 0.98f, 0.92f), new Vector3(-248f, 63f, 19f), [364, 365, 366]),
    ];

    /// <summary>Fills the map builder's parallel lists, star after star.</summary>
    public static void Apply(ListPlanets map)
    {
        // Appends without clearing, so the lists must be empty beforehand: a second call on the
        // same map would add every star and planet again. Adding a star at the end of the table
        // keeps the existing list positions, while inserting one in the middle shifts those of all
        // later stars and their planets, though their ids stay the same.
        foreach (var star in Stars)
        {
            // The first five lists get one item per star and share an index, but planetId gets one
            // per planet. A star's planets start there at the sum of the earlier planetInStar
            // counts: Calyx, at index 2, follows 5 planets of Aldera and 3 of Brisa, so its 111
            // and 112 sit at 8 and 9. The count must match the ids added, or every later star
            // would read its neighbour's planets.
            map.starId.Add(star.Id);
            map.starName.Add(star.Name);
            map.starColor.Add(star.Color);
            map.starPos.Add(star.Position);
            map.planetInStar.Add(star.Planets.Length);
            map.planetId.AddRange(star.Planets);
        }
    }
}
