namespace Vornak.Player;

/// <summary>What the server says of the game's version in a loaded record.</summary>
public static class UpdateState
{
    public const int Current = 0;
    public const int Updated = 1;
    public const int Required = 2;
}
