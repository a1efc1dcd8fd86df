namespace Vornak.Server.Protocol;

/// <summary>A request that no sound client sends. It rolls the transaction back and is answered with an error.</summary>
sealed class InvalidRequestException(string reason) : Exception(reason);
