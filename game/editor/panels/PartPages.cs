using Aquagenesis.Platform;

namespace Aquagenesis.Editor.Panels;

/// <summary>The part picker's pages: one shown at a time, turned by the arrow buttons.</summary>
public sealed class PartPages : Component
{
    public GameObject[] pages = [];
    public Text? counter;
    public int page;

    public override void Start() => Show(page);

    public void Next() => Show((page + 1) % Math.Max(pages.Length, 1));

    public void Prev() => Show((page + pages.Length - 1) % Math.Max(pages.Length, 1));

    private void Show(int index)
    {
        page = index;
        for (var i = 0; i < pages.Length; i++) pages[i].SetActive(i == index);
        if (counter.Exists()) counter.text = (index + 1) + " / " + pages.Length;
    }
}
