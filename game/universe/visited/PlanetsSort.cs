using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Universe.Visited;

/// <summary>The visited-planets list: gathered while the map is built, sorted newest first and laid out once, on the 10th physics step.</summary>
public sealed class PlanetsSort : Component
{
    public const int BuildStep = 10;
    public const float RowStep = 100f;
    public const float ContentMargin = 10f;

    public List<StarsSort> planets = new();
    public int n;
    public StarsSort[] pl = [];
    public GameObject? panel0;
    public RectTransform? rect;

    /// <summary>The star whose system the director shows; empty on the map and at a star.</summary>
    public string tekStar = "";

    public float y;
    public int j;

    public override void FixedUpdate()
    {
        if (++j != BuildStep) return;
        pl = new StarsSort[n];
        for (var i = 0; i < n && i < planets.Count; i++) pl[i] = planets[i];
        Sort(pl);
        y = 0f;
        if (panel0 is null) return;
        foreach (var record in pl)
        {
            var row = Instantiate(panel0, panel0.transform.parent);
            row.transform.localScale = panel0.transform.localScale;
            row.transform.localPosition = panel0.transform.localPosition - new Vector3(0f, y, 0f);
            y += RowStep;
            row.GetComponent<PlanetPanel>()?.NewPanel(record);
            row.SetActive(true);
        }
        if (rect is null) return;
        rect.sizeDelta = new Vector2(0f, pl.Length * RowStep + ContentMargin);
        rect.localPosition = Vector3.Zero;
    }

    /// <summary>Newest first; a bubble sort, so records of equal times keep their order.</summary>
    public static void Sort(StarsSort[] records)
    {
        for (var pass = 0; pass < records.Length; pass++)
            for (var i = 0; i + 1 < records.Length; i++)
                if (records[i].IsOlderThan(records[i + 1])) (records[i], records[i + 1]) = (records[i + 1], records[i]);
    }
}
