namespace Vornak.Tools.Bench.Frames;

/// <summary>A part of a session, from the moment it began.</summary>
/// <param name="FullCollections">The gen2 collections until then, counted from the start.</param>
sealed record SessionMark(string Part, double Ms, int FullCollections);

/// <summary>What a session in the window noted, in milliseconds since the program began.</summary>
/// <param name="PresentsMs">When each frame reached the screen.</param>
/// <param name="FullCollections">The gen2 collections until each present.</param>
sealed record SessionLog(double[] PresentsMs, int[] FullCollections, List<SessionMark> Marks);
