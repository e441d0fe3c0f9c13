namespace Quenzar.Platform.Services;

/// <summary>
/// The online leaderboard of the cumulative score. The player is known by the device identifier
/// (no password), shows a chosen name, posts one statistic and reads the top of the table.
/// Requests are sent at once without waiting for earlier answers; a client holds those made while a login is
/// still unanswered and sends them once it has answered, so none reaches the service before the login.
/// </summary>
public interface ILeaderboardService : IPolledService
{
    /// <summary>True when the board is this computer's own, kept in the data folder; false for an online board shared by players.</summary>
    bool KeptOnThisComputer { get; }

    /// <param name="createAccount">Make the account when the identifier is new, instead of failing.</param>
    void Login(string customId, bool createAccount, ILeaderboardListener listener);

    /// <summary>Sets the name shown for this player; an empty name is sent as is and the service decides.</summary>
    void UpdateDisplayName(string displayName, ILeaderboardListener listener);

    void UpdateStatistic(string statisticName, int value, ILeaderboardListener listener);

    /// <summary>Asks for up to <paramref name="maxCount"/> entries in rank order from the zero-based <paramref name="startPosition"/>.</summary>
    void GetLeaderboard(string statisticName, int startPosition, int maxCount, ILeaderboardListener listener);
}
