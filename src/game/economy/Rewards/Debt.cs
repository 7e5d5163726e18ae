namespace Purlwick.Game.Economy;

/// <summary>
/// A payment that the game has promised and not yet made.
/// </summary>
/// <param name="Account">Whose debt it is: the account's payer knows how to settle it.</param>
/// <param name="Rewards">What it pays, as the player is shown it.</param>
/// <param name="Terms">Whatever else the account's payer needs to know, such as the level that earned it.</param>
public sealed record Debt(int Id, string Account, Reward[] Rewards, string Terms = "");
