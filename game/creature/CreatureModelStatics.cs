using Aquagenesis.Creature.Body;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.View;

namespace Aquagenesis.Creature;

/// <summary>Puts the creature model's process-wide statics back as a fresh process has them.</summary>
public static class CreatureModelStatics
{
    public static void Reset()
    {
        BodyModelParamaters.modelParam = null;
        BodyModelParamaters.forceKoefsBody = [];
        BodyModelParamaters.forceKoefsTop = [];
        BodyModelParamaters.forceKoefsBottom = [];
        ChastiTela.chasti = null;
        ChangeMaterial.chasti = null;
        Cube.ResetStatics();
        TestTex.tend = null;
    }
}
