namespace Vornak.Server.Accounts;

/// <summary>One player: the record that the game saves, and beside it what only the server may change.</summary>
sealed class Account
{
    public required int Id { get; init; }

    public required string Token { get; init; }

    public required PlayerRecord Record { get; set; }

    public required Ledger Ledger { get; init; }

    public string? SocialId { get; set; }

    public string Nickname { get; set; } = "";

    public int BanCode { get; set; }
}
