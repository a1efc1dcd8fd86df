namespace Vornak.Lobby;

/// <summary>Shows an object after enough battles.</summary>
public class ActiveByPlayCount : ActiveByProgress
{
    public int minPlayCount;

    public override bool Condition => Record.playCount >= minPlayCount;
}
