namespace Aquagenesis.Multiplayer;

/// <summary>The arena's call and template names that no other subsystem already spells.</summary>
public static class MultiplayerNames
{
    public const string ValueSinc = "ValueSinc";
    public const string ParametriTela = "ParametriTela";
    public const string ChastTela = "ChastTela";
    public const string TravaRsp = "TravaRsp";
    public const string SendChatMessage = "SendChatMessage";
    public const string CreaturePrefix = "Monstr";
}
