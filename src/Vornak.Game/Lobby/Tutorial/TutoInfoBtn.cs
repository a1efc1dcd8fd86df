namespace Vornak.Lobby;

/// <summary>An info button of the tutorial canvas.</summary>
public sealed class TutoInfoBtn : InfoBtn;
