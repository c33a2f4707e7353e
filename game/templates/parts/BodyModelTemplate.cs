using Aquagenesis.Creature.Body;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Platform.Assets;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Templates.Parts;

/// <summary>
/// The body model template "BodyModelParameters" and the body mesh it goes with, made once per process from the
/// same builder. The developer text form of the line data is kept as the asset "BodyModelParameters".
/// </summary>
public static class BodyModelTemplate
{
    [BuiltOnce]
    private static Mesh? _bodyMesh;
    [BuiltOnce]
    private static BodyModelParamaters.ModelLineParam[][]? _lines;
    [BuiltOnce]
    private static bool _registered;

    /// <summary>The shared body mesh every creature body copies at set-up.</summary>
    public static Mesh BodyMesh
    {
        get
        {
            EnsureBuilt();
            return _bodyMesh!;
        }
    }

    /// <summary>Makes the template loadable by name; safe to call again.</summary>
    public static void Register()
    {
        if (_registered) return;
        _registered = true;
        Resources.RegisterTemplate(ChastiTela.BodyModelTemplate, Create);
    }

    public static GameObject Create()
    {
        EnsureBuilt();
        var template = GameObject.CreateTemplate(ChastiTela.BodyModelTemplate);
        template.AddComponent(new BodyModelParamaters
        {
            bodyLines = _lines![0],
            topLines = _lines[1],
            bottomLines = _lines[2],
        });
        return template;
    }

    /// <summary>The line data in its developer text form, as the asset holds it.</summary>
    public static string TextForm()
    {
        EnsureBuilt();
        return BodyModelText.Write(_lines![0], _lines[1], _lines[2]);
    }

    private static void EnsureBuilt()
    {
        if (_bodyMesh is not null) return;
        var (mesh, body, top, bottom) = BodyMeshBuilder.Build();
        _bodyMesh = mesh;
        _lines = [body, top, bottom];
    }
}
