using Aquagenesis.Abilities.Eyes;
using Aquagenesis.Abilities.Food;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Water.World;

/// <summary>
/// The frame-spread update queue: each frame it runs the queued step of one member of each list, in turn,
/// so the cost per frame stays flat however many objects have registered.
/// </summary>
public sealed class Ochered : Component
{
    private static readonly Action<BotMove> RunBotMove = static b => b.Update0();
    private static readonly Action<Glaz0> RunGlaz0 = static g => g.Update0();
    private static readonly Action<Eda> RunEda = static e => e.Update0();
    private static readonly Action<Bubble> RunBubble = static b => b.Update0();

    /// <summary>The queue of the current scene; members register through it.</summary>
    public static Ochered? ochered;

    public readonly List<BotMove> botMove2 = new();
    public readonly List<Glaz0> glaz02 = new();
    public readonly List<Eda> eda = new();
    public readonly List<Bubble> bubl2 = new();

    public int ibm;
    public int igl0;
    public int itr;
    public int ibu;

    public override void OnEnable() => ochered = this;

    public override void Start() => ochered = this;

    public override void Update()
    {
        // Creatures and eyes switched off leave their lists; food and scenery keep their turn while inactive.
        ibm = FrameSpread.Step(botMove2, ibm, true, RunBotMove);
        igl0 = FrameSpread.Step(glaz02, igl0, true, RunGlaz0);
        itr = FrameSpread.Step(eda, itr, false, RunEda);
        ibu = FrameSpread.Step(bubl2, ibu, false, RunBubble);
    }

    public static void ResetState() => ochered = null;
}
