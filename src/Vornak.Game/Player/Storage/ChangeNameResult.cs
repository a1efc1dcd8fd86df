namespace Vornak.Player;

/// <summary>How a request for a nickname ended.</summary>
public enum ChangeNameResult { Accepted, Used, Invalid, Refused, NoReply, Offline }
