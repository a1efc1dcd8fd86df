namespace Vornak.Lobby;

/// <summary>Shows an object after enough battles, or from a tutorial step on.</summary>
public sealed class ActiveByCountWithTutoIndex : ActiveByPlayCount
{
    public int tutoIndex;

    public override bool Condition => base.Condition || Record.tutorialIndex >= tutoIndex;
}
