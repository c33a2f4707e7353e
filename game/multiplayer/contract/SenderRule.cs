namespace Aquagenesis.Multiplayer.Contract;

/// <summary>Who may send a call for it to run here.</summary>
public enum SenderRule
{
    /// <summary>Any player of the room.</summary>
    Member,

    /// <summary>Only the current master: orders that change the match for everyone.</summary>
    Master,

    /// <summary>Only the player whose creature it is (the creator of the view).</summary>
    CreaturePlayer,
}
