namespace Vornak.Desktop;

/// <summary>A reason not to start that the player can put right, told in one line and without a stack.</summary>
public sealed class StartupException(string message) : Exception(message);
