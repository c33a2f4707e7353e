using Aquagenesis.Editor.Shape;
using Aquagenesis.Platform;

namespace Aquagenesis.Editor.Panels;

/// <summary>A picker button: a catalogue part (the shop preview), a body material or a part material swatch.</summary>
public sealed class ButtonObj : Component
{
    public int num;
    public GameObject? plashka;

    /// <summary>A part button: the shop preview of part <see cref="num"/>.</summary>
    public void Button()
    {
        Body()?.Button(num);
        Mark();
    }

    /// <summary>A body material swatch.</summary>
    public void MonstrButt()
    {
        Body()?.SmenaMateriala(num);
        Mark();
    }

    /// <summary>A part material swatch: material <see cref="num"/> on the chosen mesh group.</summary>
    public void CvetButton() => Svoictva.Find()?.SmenaMater0(num);

    private static MonstrChange? Body() => GameObject.Find(EditorNames.PartsRoot)?.GetComponent<MonstrChange>();

    private void Mark()
    {
        if (!plashka.Exists()) return;
        plashka.transform.SetParent(transform, false);
        plashka.transform.localPosition = System.Numerics.Vector3.Zero;
    }
}
