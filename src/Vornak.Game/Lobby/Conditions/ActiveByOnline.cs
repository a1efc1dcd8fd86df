namespace Vornak.Lobby;

/// <summary>Shows an object only online.</summary>
public sealed class ActiveByOnline : AutoActiveWithCondition
{
    public override bool Condition => Init.IsConnectedInternet;
}
