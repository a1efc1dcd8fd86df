namespace Vornak.Lobby;

/// <summary>Shows an object until the player has shared the game.</summary>
public sealed class ActiveOnFacebookShare : AutoActiveWithCondition
{
    public override bool Condition => !Record.IsFacebookShared;
}
