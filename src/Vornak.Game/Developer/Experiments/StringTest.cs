namespace Vornak.Developer;

/// <summary>An empty component to try things in.</summary>
public sealed class StringTest : Component;
