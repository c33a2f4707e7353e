namespace Aquagenesis.Editor.Startup;

/// <summary>The scene finishing the editor opens: the water stage for planets, multiplayer for slot -2, the runner otherwise.</summary>
public static class NextScene
{
    public const int Water = 2;
    public const int Multiplayer = 4;
    public const int Runner = 5;

    public static int For(int slot) => slot >= 0 ? Water : slot == StartBalance.MultiplayerSlot ? Multiplayer : Runner;
}
