using Aquagenesis.Platform.Core;

namespace Aquagenesis.Land.Editor;

/// <summary>The land part templates, indexed by template number; the editor and the walking game both build from it.</summary>
public sealed class ChastiTelaLend : Component
{
    /// <summary>The holder of the scene that was enabled last.</summary>
    public static ChastiTelaLend? chastiTela;

    public List<GameObject> chasti = [];

    public override void OnEnable() => chastiTela = this;

    /// <summary>The template numbered <paramref name="id"/>, or none for a number outside the list.</summary>
    public GameObject? Template(int id) => id >= 0 && id < chasti.Count ? chasti[id] : null;

    public static void ResetState() => chastiTela = null;
}
