using Aquagenesis.Editor.Shape;
using Aquagenesis.Editor.Startup;
using Aquagenesis.Editor.Stats;

namespace Aquagenesis.Editor.Panels;

/// <summary>Puts the statics of the editor's body, finishing and statistics back as a fresh process has them.</summary>
public static class EditorScreenStatics
{
    public static void Reset()
    {
        MonstrChange.ResetStatics();
        AllObjects.ResetStatics();
        StatsPanel.ResetStatics();
        RamVelichina.ResetStatics();
        Shop.Cansel.ResetStatics();
        Shop.Updt.ResetStatics();
        Svoictva.ResetStatics();
        Chast.ResetStatics();
        Category0.ResetStatics();
        Category.ResetStatics();
        CategoryCh.ResetStatics();
        ButtonObj.ResetStatics();
        Colors.ChooseColorPerehod.ResetStatics();
        Colors.LandColorSlots.ResetStatics();
    }
}
